/*
 * Checks when the house network's ads open, report, reward and close, and that a banner can be
 * abandoned before it appears. Show loads a full-screen ad, runs the frame in which the load
 * completes, and records the ad's callbacks in the shared events list. Tests then move time
 * through the host and compare the order of those events.
 */
using Vimbrel.Services.Ads;

namespace Vimbrel.Services.Tests.Ads;

public sealed class HouseAdNetworkTests : IDisposable
{
    private readonly TestHost host = new(() => AdSupport.AddBareNetwork());
    private readonly List<string> events = [];

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(AdKind.Interstitial, 2, "opened impression paid closed")]
    [InlineData(AdKind.AppOpen, 2, "opened impression paid closed")]
    [InlineData(AdKind.Rewarded, 5, "opened impression paid reward closed")]
    [InlineData(AdKind.RewardedInterstitial, 5, "opened impression paid reward closed")]
    public void AnAdHoldsTheGameForItsTimeAndReportsInLaterFrames(AdKind kind, float seconds, string expected)
    {
        var ad = Show(kind);
        // The game's clock must stand still while the ad is up, so it serves as proof that the
        // game is held.
        float shownAt = Clock.RealTime;
        // Show returns before anything is reported, because callbacks come in later frames.
        Assert.Empty(events);
        Assert.False(ad.CanShow);

        // Stops 0.1 seconds before the end, and the next step goes 0.1 past it, so the ad must
        // close between the two.
        host.StepSeconds(seconds - 0.1f);
        Assert.True(host.IsAdShowing);
        Assert.Equal(shownAt, Clock.RealTime);

        host.StepSeconds(0.2f);
        Assert.True(Clock.RealTime > shownAt);
        Assert.Equal(expected.Split(' '), events);
        Assert.Null(SceneObject.FindAny<AdScreen>(includeInactive: true));
    }

    [Fact]
    public void ARewardIsNotEarnedByClosingEarlyNorWhileTheWindowIsAway()
    {
        Show(AdKind.Rewarded);
        host.Send(HostEventKind.Minimised);
        // Time spent minimised does not count towards the five seconds a reward takes. After the
        // restore only 4.8 have been watched, so Escape closes the ad without a reward.
        host.StepSeconds(10);
        host.Send(HostEventKind.Restored);
        host.StepSeconds(4.8f);
        host.Press(Key.Escape);
        host.StepSeconds(1);

        Assert.Equal(["opened", "impression", "paid", "closed"], events);
    }

    /// <summary>
    /// Both ads write to the same list. The first "failed" is the app-open ad, refused while the
    /// interstitial is up. The last is the interstitial itself, which cannot be shown again once it
    /// has closed.
    /// </summary>
    [Fact]
    public void AnAdFailsToOpenOverAnotherOrASecondTime()
    {
        var first = Show(AdKind.Interstitial);
        Show(AdKind.AppOpen);
        host.WatchAd();
        first.Show();
        host.Step();

        Assert.Equal(["opened", "impression", "paid", "failed", "closed", "failed"], events);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ABannerThatIsDestroyedWhileLoadingOrFailsToLoadNeverAppears(bool destroyed, bool fails)
    {
        var banner = host.Ads.CreateBanner("unit", AdSize.Banner, AdPosition.Bottom);
        banner.Load(new AdRequest());
        if (destroyed)
        {
            banner.Destroy();
        }

        if (fails)
        {
            // Set after Load but before the frame that completes it, so the request already under
            // way fails.
            host.Ads.FailingLoads.Add(AdKind.Banner);
        }

        host.Step();
        Assert.Empty(host.Ads.Transform.Children);
    }

    private IFullScreenAd Show(AdKind kind)
    {
        IFullScreenAd? ad = null;
        host.Ads.Load(kind, "unit", new AdRequest(), (loaded, _) => ad = loaded);
        // The load must not call back at once. The ad arrives during the next frame, which is why
        // it can be used as non-null below.
        Assert.Null(ad);
        host.Step();

        ad!.Opened += () => events.Add("opened");
        ad.ImpressionRecorded += () => events.Add("impression");
        ad.Paid += _ => events.Add("paid");
        ad.Closed += () => events.Add("closed");
        ad.FailedToOpen += _ => events.Add("failed");
        ad.Show(_ => events.Add("reward"));
        return ad;
    }
}
