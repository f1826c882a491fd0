/*
 * Sets up advertising on one scene object, from a fixed set of unit names. CreateRunObjects is
 * meant to be called once in a run, as each call makes another set.
 */
using Vimbrel.Content.Screens;
using Vimbrel.Content.Theme;
using Vimbrel.Game.Ads;
using Vimbrel.Services.Ads;

namespace Vimbrel.Content.Scenes;

/// <summary>The ad network, the ad service and the ad break, which live for the whole run.</summary>
public static class Advertising
{
    private static readonly AdUnits Units = new(
        Banner: "house/banner",
        Interstitial: "house/interstitial",
        Rewarded: "house/rewarded",
        AppOpen: "house/app-open",
        RewardedInterstitial: "house/rewarded-interstitial",
        Keyword: "flying");

    public static void CreateRunObjects()
    {
        var ads = new SceneObject("Ads");
        var network = ads.Add(new HouseAdNetwork
        {
            FullScreenAds = HouseAds.FullScreen, Banners = HouseAds.Banners, CornerMargin = Ui.Margin,
        });
        // The manager is given the network that it works with, so the network has to be made
        // first.
        ads.Add(new AdsManager(network, Units));
        AdBreak.Add();
    }
}
