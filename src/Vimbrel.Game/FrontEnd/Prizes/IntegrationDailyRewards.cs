/*
 * While enabled, listens for claimed days, looks up each day's reward, credits it as coins or
 * gems, and saves the economy.
 */
using Vimbrel.Game.Player;
using Vimbrel.Services.DailyRewards;

namespace Vimbrel.Game.FrontEnd.Prizes;

/// <summary>Pays the claimed daily rewards into the wallet.</summary>
public sealed class IntegrationDailyRewards(IDailyRewards dailyRewards) : Behaviour
{
    public void OnClaimPrizeDailyRewards(int day)
    {
        var (unit, amount) = dailyRewards.GetReward(day);
        Log.Info($"{unit} = {amount}");
        // The unit must match exactly, including capitals; any other text pays nothing, and the
        // save below still runs.
        switch (unit)
        {
            case "Coins": Economy.Instance.EarnCurrency(Economy.Currency.Coin, amount); break;
            case "Gems": Economy.Instance.EarnCurrency(Economy.Currency.Gem, amount); break;
        }

        Economy.Instance.SaveToStorage();
    }

    protected override void OnEnable() => dailyRewards.Claimed += OnClaimPrizeDailyRewards;

    protected override void OnDisable() => dailyRewards.Claimed -= OnClaimPrizeDailyRewards;
}
