/*
 * Tells the ad formats apart; the two rewarded kinds make a house ad pay.
 */
namespace Vimbrel.Services.Ads;

public enum AdKind
{
    Banner,
    Interstitial,
    Rewarded,
    AppOpen,
    RewardedInterstitial,
}
