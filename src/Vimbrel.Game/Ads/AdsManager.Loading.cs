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
        Load(AdKind.Interstitial, units.Interstitial, new AdRequest(), AdMessages.Interstitial, ad =>
            RegisterEventHandlers(interstitial = ad, AdMessages.Interstitial, RequestInterstitial));
    }

    public void LoadRewardedAd()
    {
        Discard(ref rewardedAd);
        Load(AdKind.Rewarded, units.Rewarded, new AdRequest(), AdMessages.Rewarded, ad =>
            RegisterEventHandlers(rewardedAd = ad, AdMessages.Rewarded, LoadRewardedAd));
    }

    public void LoadAppOpenAd()
    {
        Discard(ref appOpenAd);
        Load(AdKind.AppOpen, _adUnitIdAPPOPen, new AdRequest(), AdMessages.AppOpen, ad =>
            RegisterEventHandlers(appOpenAd = ad, AdMessages.AppOpen, LoadAppOpenAd));
    }

    /// <summary>This kind gets no handlers, so it is not loaded again by itself.</summary>
    public void LoadRewardedInterstitialAd()
    {
        Discard(ref _rewardedInterstitialAd);
        var request = new AdRequest { Keywords = [units.Keyword] };
        Load(AdKind.RewardedInterstitial, _adUnitId, request, AdMessages.RewardedInterstitial, ad =>
            _rewardedInterstitialAd = ad);
    }

    private static void Discard(ref IFullScreenAd? held)
    {
        held?.Destroy();
        held = null;
    }

    private static void RegisterEventHandlers(IFullScreenAd ad, AdMessages messages, Action reload)
    {
        ad.Paid += value => Log.Info($"{messages.Name} paid {value.Value} {value.CurrencyCode}.");
        ad.ImpressionRecorded += () => Log.Info($"{messages.Name} recorded an impression.");
        ad.Clicked += () => Log.Info($"{messages.Name} was clicked.");
        ad.Opened += () => Log.Info($"{messages.Name} full screen content opened.");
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

    private void Load(AdKind kind, string unitId, AdRequest request, AdMessages messages, Action<IFullScreenAd> hold)
    {
        Log.Info($"Loading the {messages.Name.ToLowerInvariant()}.");
        network.Load(kind, unitId, request, (ad, error) =>
        {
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
