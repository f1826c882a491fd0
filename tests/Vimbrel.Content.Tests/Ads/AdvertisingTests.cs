/*
 * Checks how the ad break, the full-screen ads and the banner behave over a menu with a Play
 * button. The constructor starts a small game whose one scene is that menu; xUnit makes a new
 * instance for every case, so the host and both counters start fresh. The plays field counts
 * clicks that reach the button, and KeyCounter the frames in which the menu sees Return or Escape.
 */
using Vimbrel.Content.Scenes;
using Vimbrel.Content.Theme;
using Vimbrel.Game.Ads;

namespace Vimbrel.Content.Tests.Ads;

public sealed class AdvertisingTests : IDisposable
{
    private readonly TestHost host;
    private readonly KeyCounter keys = new();
    private int plays;

    public AdvertisingTests()
    {
        host = new TestHost(new GameDefinition
        {
            CreateRunObjects = Advertising.CreateRunObjects,
            Scenes = [new("Menu", BuildMenu)],
        });
        host.Start();
        host.Step();
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("Enter")]
    [InlineData("Escape")]
    [InlineData("button")]
    [InlineData("picture")]
    public void NothingReachesTheMenuThroughTheBreakOrTheAdNotEvenThePressThatClosesIt(string closer)
    {
        var play = TestHost.CenterOf(host.Control("Play"));
        host.Click(play);
        host.StepSeconds(0.4f);
        // These three inputs come while the break is up. If one got through, the counts compared
        // at the end would differ.
        host.Click(play);
        host.Press(Key.Return);
        host.Press(Key.Escape);
        Assert.True(host.Shows("Ad break"));

        host.StepUntil(() => host.IsAdShowing);
        Action close = closer switch
        {
            "Enter" => () => host.Press(Key.Return),
            "Escape" => () => host.Press(Key.Escape),
            "button" => () => host.Click("Close"),
            _ => () => host.Click(play),
        };
        close();
        Assert.False(host.IsAdShowing);

        // Two more frames, so that a closing press passed on late would still be counted. The one
        // play is the click that opened the break.
        host.Step(2);
        Assert.Equal((1, 0), (plays, keys.Presses));
        Assert.True(host.CanClick("Play"));
    }

    [Fact]
    public void ARewardedAdCountsDownAndOnlyItsButtonGivesUpTheReward()
    {
        bool earned = false;
        AdsManager.Instance.ShowRewardedAd(RewardType.GetSpin, () => earned = true);
        host.StepSeconds(2.5f);
        host.Click(new Vector2(640, 360));
        // The countdown is still up, so the click on the picture has not closed the ad.
        Assert.Contains("3", host.Texts);
        Assert.False(host.CanClick("Close"));

        host.Click("Skip reward");
        host.StepSeconds(5);
        Assert.False(earned);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(3440, 1440)]
    public void TheBannerStaysCentredInsideItsStrip(int width, int height)
    {
        host.Resize(width, height);
        var canvas = host.Ads.FindInChildren<Canvas>()!;
        var banner = ((RectTransform)canvas.Transform.Children[0]).ScreenRect;

        Assert.Equal(width / 2f, banner.Center.X, tolerance: 0.5f);
        // Centre plus half the height is the banner's far edge; if that is at least one height,
        // the near edge is not below 0. The strip is scaled from canvas units to the pixels of the
        // rectangle.
        Assert.InRange(banner.Center.Y + banner.Height / 2, banner.Height, Ui.BannerStrip * canvas.ScaleFactor);
    }

    private void BuildMenu()
    {
        var play = Ui.PrimaryButton("Play", () =>
        {
            plays++;
            AdsIntermissionScreen.Instance.Show(null);
        });
        Ui.Canvas("Menu", Layers.Scene, Ui.Screen("Menu", null, play.At(Alignment.Left))).With(keys);
    }

    private sealed class KeyCounter : Behaviour
    {
        public int Presses { get; private set; }

        /// <summary>
        /// Both keys in one frame add one, not two.
        /// </summary>
        protected override void OnUpdate() =>
            Presses += Keyboard.WasPressed(Key.Return) || Keyboard.WasPressed(Key.Escape) ? 1 : 0;
    }
}
