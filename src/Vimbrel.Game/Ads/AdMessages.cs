namespace Vimbrel.Game.Ads;

/// <summary>How the log speaks of one kind of ad. The capitals differ from line to line.</summary>
internal sealed record AdMessages(string Name, string NameWhenLoadFails, string NameWhenClosed)
{
    public static readonly AdMessages AppOpen = new("App open ad", "app open ad", "App open ad");
    public static readonly AdMessages Interstitial = new("Interstitial ad", "interstitial ad", "Interstitial ad");
    public static readonly AdMessages Rewarded = new("Rewarded ad", "Rewarded ad", "Rewarded Ad");

    public static readonly AdMessages RewardedInterstitial =
        new("Rewarded interstitial ad", "rewarded interstitial ad", "Rewarded interstitial ad");
}
