/*
 * Fills the four ad fields that the show methods read. A load method first destroys the ad it
 * holds, then gives Load a callback that stores the new one, so the field stays null from the
 * request until a load succeeds. For interstitial, rewarded and app-open ads, the callback also
 * attaches the handlers that start the next load.
 */
using Vimbrel.Services.Ads;

namespace Vimbrel.Game.Ads;

// A kind is loaded again once its ad has closed or has failed to open. A failed load is not retried.
public sealed partial class AdsManager
{
    private readonly string _adUnitIdAPPOPen = units.AppOpen;
    private readonly string _adUnitId = units.RewardedInterstitial;

    public void RequestInterstitial()
    {
        Discard(ref interstitial);
        Load(AdKind.Interstitial, units.Interstitial, new AdRequest(), ad => RegisterEventHandlers(interstitial = ad));
    }

    public void LoadRewardedAd()
    {
        Discard(ref rewardedAd);
        Load(AdKind.Rewarded, units.Rewarded, new AdRequest(), ad => RegisterEventHandlers(rewardedAd = ad));
    }

    public void LoadAppOpenAd()
    {
        Discard(ref appOpenAd);
        Load(AdKind.AppOpen, _adUnitIdAPPOPen, new AdRequest(), ad => RegisterEventHandlers(appOpenAd = ad));
    }

    /// <summary>This kind gets no handlers, so it is not loaded again by itself.</summary>
    public void LoadRewardedInterstitialAd()
    {
        Discard(ref _rewardedInterstitialAd);
        var request = new AdRequest { Keywords = [units.Keyword] };
        Load(AdKind.RewardedInterstitial, _adUnitId, request, ad => _rewardedInterstitialAd = ad);
    }

    /// <summary>Logs the ad's events, and loads its kind again when it is over.</summary>
    public void RegisterEventHandlers(IFullScreenAd ad)
    {
        var messages = AdMessages.Of(ad.Kind);
        // AdMessages.Of has already thrown for an undefined kind, so the last arm is reached only
        // by a rewarded interstitial.
        Action reload = ad.Kind switch
        {
            AdKind.Interstitial => RequestInterstitial,
            AdKind.Rewarded => LoadRewardedAd,
            AdKind.AppOpen => LoadAppOpenAd,
            _ => LoadRewardedInterstitialAd,
        };

        ad.Paid += value => Log.Info($"{messages.Name} paid {value.Value} {value.CurrencyCode}.");
        ad.ImpressionRecorded += () => Log.Info($"{messages.Name} recorded an impression.");
        ad.Clicked += () => Log.Info($"{messages.Name} was clicked.");
        ad.Opened += () => Log.Info($"{messages.Name} full screen content opened.");
        // The field still holds the closed ad at this point; the reload destroys it and empties
        // the field before it asks for the next one.
        ad.Closed += () =>
        {
            Log.Info($"{messages.NameWhenClosed} full screen content closed.");
            reload();
        };
        ad.FailedToOpen += error =>
        {
            Log.Error($"{messages.Name} failed to open full screen content with error : {error}");
            reload();
        };
    }

    /// <summary>
    /// Takes the field by reference in order to empty it: a destroyed ad left there would still
    /// make IsAdAvailable true. With nothing held, as on the first load, it changes nothing.
    /// </summary>
    private static void Discard(ref IFullScreenAd? held)
    {
        held?.Destroy();
        held = null;
    }

    private void Load(AdKind kind, string unitId, AdRequest request, Action<IFullScreenAd> hold)
    {
        var messages = AdMessages.Of(kind);
        Log.Info($"Loading the {messages.Name.ToLowerInvariant()}.");
        network.Load(kind, unitId, request, (ad, error) =>
        {
            // A missing ad or an error alone is enough to count as a failure. The hold callback is
            // then skipped, and the field stays null until a load method is called again.
            if (ad is null || error is not null)
            {
                Log.Error($"{messages.NameWhenLoadFails} failed to load an ad with error : {error}");
                return;
            }

            Log.Info($"{messages.Name} loaded with response : {ad.Response}");
            hold(ad);
        });
    }
}
