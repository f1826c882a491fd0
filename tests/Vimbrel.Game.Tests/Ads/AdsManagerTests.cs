/*
 * Checks the ads service against a network that runs inside the test host and can be told to fail.
 * The constructor starts the service and steps until an ad of each full-screen kind is held, so
 * tests begin by showing one. They then compare the host's log, whose order tells when an ad was
 * rewarded, closed and loaded again, or count what a callback paid. ClearLog drops the messages of
 * the start first, where a test compares the whole log.
 */
using Vimbrel.Game.Ads;
using Vimbrel.Services.Ads;

namespace Vimbrel.Game.Tests.Ads;

public sealed class AdsManagerTests : IDisposable
{
    /// <summary>
    /// The names turn up in the responses that are logged, which shows that each kind was loaded
    /// with its own unit.
    /// </summary>
    private static readonly AdUnits Units = new("banner", "interstitial", "rewarded", "open", "both", "keyword");

    private readonly TestHost host = new();
    private readonly AdsManager ads;

    public AdsManagerTests()
    {
        ads = new SceneObject("Service").Add(new AdsManager(AdSupport.AddBareNetwork(), Units));
        // Starting the network and loading take a few frames. With fewer steps a test could ask
        // for an ad that is not there yet.
        host.Step(3);
    }

    /// <summary>
    /// Each banner has a canvas under the network's object, and the canvas's first child has the
    /// banner's size. The query runs anew each time it is read, so it follows banners that come and
    /// go.
    /// </summary>
    private IEnumerable<Vector2> Banners =>
        host.Ads.Transform.Children.Select(canvas => ((RectTransform)canvas.Children[0]).Size);

    public void Dispose() => host.Dispose();

    [Fact]
    public void OnlyTheFirstServiceStartsTheNetworkAndLoadsEachKindOnce()
    {
        // The service has to outlive a change of scene, or the second one would find no instance
        // and take over.
        SceneLoader.Load(0);
        host.Step();
        var second = new SceneObject("Second").Add(new AdsManager(host.Ads, Units));
        host.Step(3);

        // The spare component removes itself but leaves its scene object, which may carry other
        // components.
        Assert.Equal((false, true), (second.IsAlive(), second.SceneObject.IsAlive()));
        Assert.Same(ads, AdsManager.Instance);
        Assert.True(host.Ads.RequestConfiguration.IsChildDirected);
        Assert.Equal([new Vector2(320, 50)], Banners);
        // All four loads begin before the first is answered, and each message occurs once although
        // two services were added.
        Assert.Equal(
            [
                "Loading the interstitial ad.", "Loading the app open ad.", "Loading the rewarded ad.",
                "Loading the rewarded interstitial ad.",
                $"Interstitial ad loaded with response : {new ResponseInfo("interstitial", "Blank")}",
                $"App open ad loaded with response : {new ResponseInfo("open", "Blank")}",
                $"Rewarded ad loaded with response : {new ResponseInfo("rewarded", "Blank")}",
                $"Rewarded interstitial ad loaded with response : {new ResponseInfo("both", "Blank")}",
            ],
            host.Messages.Skip(1));
    }

    [Fact]
    public void AWatchedRewardedAdPaysOnceAndIsReplaced()
    {
        host.ClearLog();
        // The callback writes to the log, so that its place among the network's messages is
        // checked too: after the reward and before the ad closes. The next ad is requested on
        // closing.
        ads.ShowRewardedAd(RewardType.Revive, () => Log.Info("revived"));
        host.WatchAd();

        Assert.Equal(
            [
                "Rewarded ad full screen content opened.", "Rewarded ad recorded an impression.",
                "Rewarded ad paid 0 USD.", "Rewarded ad rewarded the user. Type: Reward, amount: 1.", "revived",
                "Reward", "Rewarded Ad full screen content closed.", "Loading the rewarded ad.",
            ],
            host.Messages);
    }

    [Fact]
    public void ARewardedAdThatFailsPaysNothingAndALaterRequestRecovers()
    {
        List<string> paid = [];
        // The held ad fails to open and its replacement fails to load, which leaves the service
        // with no rewarded ad at all.
        host.Ads.FailingShows.Add(AdKind.Rewarded);
        host.Ads.FailingLoads.Add(AdKind.Rewarded);
        ads.ShowRewardedAd(RewardType.GetSpin, () => paid.Add("failed to open"));
        host.StepSeconds(1);
        host.ExpectError("Rewarded ad failed to open full screen content with error : The ad could not be displayed.");
        host.ExpectError("Rewarded ad failed to load an ad with error : No ad is available.");

        host.Ads.FailingShows.Clear();
        host.Ads.FailingLoads.Clear();
        // There is nothing to show, so this pays nothing, but it does request an ad. After the
        // step that ad is held, and the third call shows it.
        ads.ShowRewardedAd(RewardType.GetSpin, () => paid.Add("not loaded"));
        host.Step();
        ads.ShowRewardedAd(RewardType.GetSpin, () => paid.Add("watched"));
        host.WatchAd();
        Assert.Equal(["watched"], paid);
    }

    [Fact]
    public void RestoringTheWindowShowsTheAppOpenAdIfOneIsHeld()
    {
        // Neither losing and regaining focus nor minimising may show an ad; only the restoring
        // below does.
        host.Send(HostEventKind.FocusLost);
        host.Send(HostEventKind.FocusGained);
        host.Send(HostEventKind.Minimised);
        Assert.False(host.IsAdShowing);

        // Set before the held ad is shown, so that the load which follows its closing fails and
        // the second restoring finds none. Then only the two changes of state are logged.
        host.Ads.FailingLoads.Add(AdKind.AppOpen);
        host.Send(HostEventKind.Restored);
        host.WatchAd();
        host.Step();
        host.ExpectError("app open ad failed to load an ad with error : ");

        host.ClearLog();
        host.Send(HostEventKind.Minimised);
        host.Send(HostEventKind.Restored);
        Assert.Equal(["App State changed to : Background", "App State changed to : Foreground"], host.Messages);
    }

    [Fact]
    public void TheRewardedInterstitialIsNotLoadedAgain()
    {
        host.ClearLog();
        ads.ShowRewardedInterstitialAd(RewardType.FreeCoins);
        host.WatchAd();
        host.Step();
        // The one ad was used up and closing it requested no other, so this call shows nothing and
        // logs nothing.
        ads.ShowRewardedInterstitialAd(RewardType.FreeCoins);

        Assert.False(host.IsAdShowing);
        Assert.Equal(["Rewarded interstitial ad rewarded the user. Type: Reward, amount: 1.", "Reward"], host.Messages);
    }

    [Theory]
    [InlineData(AdKind.Interstitial, "Interstitial ad", "Loading the interstitial ad.")]
    [InlineData(AdKind.AppOpen, "App open ad", "Loading the app open ad.")]
    [InlineData(AdKind.RewardedInterstitial, "Rewarded interstitial ad", "Loading the rewarded interstitial ad.")]
    public void AnAdWithHandlersLoadsItsOwnKindAgainWhenItCloses(AdKind kind, string name, string loading)
    {
        // Loads straight from the network, past the service, so that RegisterEventHandlers is
        // tested on an ad that the service did not load itself. The ad is not null here because no
        // load was told to fail.
        host.Ads.Load(kind, "unit", new AdRequest(), (ad, _) =>
        {
            ads.RegisterEventHandlers(ad!);
            ad!.Show();
        });
        host.Step();
        host.WatchAd();

        Assert.Equal([$"{name} full screen content closed.", loading], host.Messages.TakeLast(2));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBreakGoesOnAfterASecondWithOrWithoutAnAd(bool isReady)
    {
        if (!isReady)
        {
            host.Ads.FailingLoads.Add(AdKind.Interstitial);
            // Requesting again gives up the ad that was loaded at the start, and the new load
            // fails, so none is ready.
            ads.RequestInterstitial();
        }

        var overlay = new SceneObject("Overlay");
        overlay.SetActive(false);
        int continued = 0;
        new SceneObject("Break").Add(new AdsIntermissionScreen { elements = overlay }).Show(() => continued++);
        // 0.9 and then 1.1 seconds lie on either side of the one-second wait.
        host.StepSeconds(0.9f);
        Assert.Equal((true, 0, false), (overlay.IsActive, continued, host.IsAdShowing));

        host.StepSeconds(0.2f);
        // The game goes on at once, even while the ad is still showing, and the overlay is hidden
        // either way.
        Assert.Equal((false, 1, isReady), (overlay.IsActive, continued, host.IsAdShowing));
        host.ExpectError("Interstitial ad is not ready yet.", isReady ? 0 : 1);
        // One failure comes from the request above, the other from a further load once the break
        // found no ad ready.
        host.ExpectError("interstitial ad failed to load", isReady ? 0 : 2);
    }

    [Fact]
    public void AHoldersRectangleGoesWithItsSceneAndTheBottomBannerStays()
    {
        new SceneObject("Holder").Add<ShowAd>();
        host.Step();
        Assert.Equal([new Vector2(320, 50), new Vector2(300, 250)], Banners);

        // The holder goes with its scene and takes its rectangle along, while the bottom banner
        // belongs to the service, which stays.
        SceneLoader.Load(0);
        host.Step();
        Assert.Equal([new Vector2(320, 50)], Banners);

        ads.destroyAllBanners();
        host.Step();
        Assert.Empty(Banners);
    }
}
