/*
 * Describes one day's prize; the panel looks it up by day, and its listener pays.
 */
namespace Vimbrel.Services.DailyRewards;

public sealed record DailyReward(string Unit, int Amount);
