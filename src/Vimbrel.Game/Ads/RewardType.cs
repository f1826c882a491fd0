namespace Vimbrel.Game.Ads;

/// <summary>What a rewarded ad is watched for.</summary>
public enum RewardType
{
    Revive,
    FreeCoins,
    Unlock_Levels,
    GetSpin,
}
