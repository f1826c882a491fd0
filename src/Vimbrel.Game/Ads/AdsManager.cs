/*
 * Owns the game's banners and one field for each full-screen kind. The first instance to start
 * becomes Instance, stays across scene loads and initializes the network, whose callback requests
 * a banner and loads all four full-screen kinds. The show methods use an ad only if it is held and
 * reports CanShow. Otherwise the interstitial and the rewarded ad start a load, the app-open ad
 * only logs, and the rewarded interstitial does nothing.
 */
using Vimbrel.Services.Ads;

namespace Vimbrel.Game.Ads;

/// <summary>Starts the ad network, keeps one ad of each full-screen kind loaded, and shows ads on request.</summary>
public sealed partial class AdsManager(IAdNetwork network, AdUnits units) : Behaviour
{
    private static readonly PerRun<AdsManager?> instance = new();

    private readonly List<IBannerView> allBanners = [];
    private IBannerView? bannerView;
    private RewardType _rewardType;
    private IFullScreenAd? appOpenAd;
    private IFullScreenAd? interstitial;
    private IFullScreenAd? rewardedAd;
    private IFullScreenAd? _rewardedInterstitialAd;

    /// <summary>The first one that started. Null until then.</summary>
    public static AdsManager Instance => instance.Value!;

    /// <summary>An app-open ad is loaded.</summary>
    public bool IsAdAvailable => appOpenAd is not null;

    /// <summary>
    /// Earlier banners stay as they are: bannerView moves on to the newest, while the list keeps
    /// them for destroyAllBanners.
    /// </summary>
    public void RequestBanner(AdPosition Pos, AdSize Size)
    {
        bannerView = network.CreateBanner(units.Banner, Size, Pos);
        bannerView.Load(new AdRequest());
        allBanners.Add(bannerView);
    }

    /// <summary>Destroys the banner that was requested last.</summary>
    public void destroyBanner() => bannerView?.Destroy();

    public void destroyAllBanners()
    {
        allBanners.ForEach(banner => banner.Destroy());
        allBanners.Clear();
    }

    /// <summary>
    /// An ad can be held and still not be showable; RequestInterstitial then destroys it and loads
    /// another. The new ad is not shown when it arrives, so the caller has to ask again.
    /// </summary>
    public void showInterstitial()
    {
        if (interstitial is { CanShow: true })
        {
            interstitial.Show();
        }
        else
        {
            Log.Error("Interstitial ad is not ready yet.");
            RequestInterstitial();
        }
    }

    public void ShowAppOpenAd()
    {
        if (appOpenAd is { CanShow: true })
        {
            Log.Info("Showing app open ad.");
            appOpenAd.Show();
        }
        else
        {
            Log.Error("App open ad is not ready yet.");
        }
    }

    /// <summary>Calls back only if the player earns the reward. With no ad ready, it only starts a new load.</summary>
    public void ShowRewardedAd(RewardType type, Action? OnReward)
    {
        _rewardType = type;
        if (rewardedAd is not { CanShow: true })
        {
            LoadRewardedAd();
            return;
        }

        rewardedAd.Show(reward =>
        {
            Grant(AdKind.Rewarded, reward, OnReward);
            if (!Enum.IsDefined(_rewardType))
            {
                throw new ArgumentOutOfRangeException(nameof(type), _rewardType, null);
            }
        });
    }

    public void ShowRewardedInterstitialAd(RewardType type)
    {
        if (_rewardedInterstitialAd is { CanShow: true })
        {
            _rewardedInterstitialAd.Show(reward => Grant(AdKind.RewardedInterstitial, reward, null));
        }
    }

    /// <summary>
    /// Testing IsAdAvailable first keeps a return to the foreground with no ad loaded from being
    /// logged as an error. An ad that is held but cannot be shown is still logged as one.
    /// </summary>
    public void OnAppStateChanged(AppState state)
    {
        Log.Info($"App State changed to : {state}");
        if (state == AppState.Foreground && IsAdAvailable)
        {
            ShowAppOpenAd();
        }
    }

    /// <summary>
    /// Runs before OnStart sorts out duplicates, so a second manager is subscribed too until it is
    /// destroyed. It has loaded no ad by then and only logs the change.
    /// </summary>
    protected override void OnCreate() => network.AppStateChanged += OnAppStateChanged;

    protected override void OnDestroy() => network.AppStateChanged -= OnAppStateChanged;

    protected override void OnStart()
    {
        if (instance.Value is not null)
        {
            Destroy();
            // Destroy does not end this method. Without the return, the duplicate would replace
            // Instance and initialize the network again.
            return;
        }

        instance.Value = this;
        SceneObject.KeepAcrossLoads();
        // Set ahead of Initialize because the first ad requests go out from its callback and must
        // come after the child-directed setting.
        network.RequestConfiguration = new RequestConfiguration(IsChildDirected: true);
        network.Initialize(status =>
        {
            Log.Info(status.ToString());
            RequestBanner(AdPosition.Bottom, AdSize.Banner);
            RequestInterstitial();
            LoadAppOpenAd();
            LoadRewardedAd();
            LoadRewardedInterstitialAd();
        });
    }

    /// <summary>
    /// The closing log line is written only if the callback returns normally; an exception from it
    /// goes on to the caller.
    /// </summary>
    private static void Grant(AdKind kind, AdReward reward, Action? onReward)
    {
        Log.Info($"{AdMessages.Of(kind).Name} rewarded the user. Type: {reward.Type}, amount: {reward.Amount}.");
        onReward?.Invoke();
        Log.Info("Reward");
    }
}
