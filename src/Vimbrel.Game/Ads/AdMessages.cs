using Vimbrel.Services.Ads;

namespace Vimbrel.Game.Ads;

/// <summary>How the log speaks of one kind of ad. The capitals differ from line to line.</summary>
internal readonly record struct AdMessages(string Name, string NameWhenLoadFails, string NameWhenClosed)
{
    public static AdMessages Of(AdKind kind) => kind switch
    {
        AdKind.AppOpen => new("App open ad", "app open ad", "App open ad"),
        AdKind.Interstitial => new("Interstitial ad", "interstitial ad", "Interstitial ad"),
        AdKind.Rewarded => new("Rewarded ad", "Rewarded ad", "Rewarded Ad"),
        AdKind.RewardedInterstitial =>
            new("Rewarded interstitial ad", "rewarded interstitial ad", "Rewarded interstitial ad"),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };
}
