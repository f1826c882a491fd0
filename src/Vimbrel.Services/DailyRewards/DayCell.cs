namespace Vimbrel.Services.DailyRewards;

/// <summary>One day of the panel.</summary>
/// <param name="DueMark">Shown while this is the reward to claim.</param>
/// <param name="ClaimedMark">Shown once it has been claimed in this round.</param>
public sealed record DayCell(DailyReward Reward, SceneObject DueMark, SceneObject ClaimedMark);
