namespace Vimbrel.Game.Ads;

/// <summary>The identifiers under which the ad network knows this game's ads.</summary>
/// <param name="Keyword">Sent with the request for a rewarded interstitial.</param>
public sealed record AdUnits(
    string Banner, string Interstitial, string Rewarded, string AppOpen, string RewardedInterstitial, string Keyword);
