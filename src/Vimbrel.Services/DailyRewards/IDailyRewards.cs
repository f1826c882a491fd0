namespace Vimbrel.Services.DailyRewards;

/// <summary>A round of rewards, of which the player may claim one each day. Days count from 1.</summary>
public interface IDailyRewards
{
    /// <summary>Raised with the day, once its claim is on record. The listener pays it.</summary>
    event Action<int>? Claimed;

    DailyReward GetReward(int day);

    void Show();
}
