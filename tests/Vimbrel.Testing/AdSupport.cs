using Vimbrel.Services.Ads;

namespace Vimbrel.Testing;

/// <summary>The running game's ad network, and a bare one for tests that have no screens.</summary>
public static class AdSupport
{
    extension(TestHost host)
    {
        /// <summary>Add a kind to its <c>FailingLoads</c> or <c>FailingShows</c> to make that fail.</summary>
        public HouseAdNetwork Ads => SceneObject.FindAny<HouseAdNetwork>()!;

        public bool IsAdShowing => host.Runtime.Suspension.HasTakeover;

        /// <summary>Lets the full-screen ad run to its end, and its callbacks arrive.</summary>
        public void WatchAd()
        {
            Assert.True(host.IsAdShowing, "No ad is showing.");
            host.StepUntil(() => !host.IsAdShowing);
            host.Step();
        }
    }

    /// <summary>Its full-screen ads are blank, and close by Escape.</summary>
    public static HouseAdNetwork AddBareNetwork()
    {
        var banner = new Template("Banner", () => RectTransform.Create("Plate", Canvas.Create("")).Parent!);
        var ads = new SceneObject("Ads");
        ads.KeepAcrossLoads();
        return ads.Add(new HouseAdNetwork
        {
            FullScreenAds = [new Template("Blank", BlankAd)],
            Banners = new Dictionary<AdSize, Template> { [AdSize.Banner] = banner, [AdSize.MediumRectangle] = banner },
        });
    }

    private static AdScreen BlankAd()
    {
        var canvas = Canvas.Create("").SceneObject;
        var screen = canvas.Add(new AdScreen
        {
            plainControls = RectTransform.Create("Plain", canvas).SceneObject,
            rewardControls = RectTransform.Create("Reward", canvas).SceneObject,
            secondsLeft = RectTransform.Create("Seconds", canvas).SceneObject.Add<Label>(),
            progress = canvas.Add<Image>(),
        });
        canvas.Add<FocusScope>().OnBack.Bind(screen.closeRequested.Invoke);
        return screen;
    }
}
