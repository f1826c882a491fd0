/*
 * Writes the balance on enabling, then lets the wallet call UpdateUI until disabling. The currency
 * has to stay the same in between, as both calls read it.
 */
using Vimbrel.Game.Player;

namespace Vimbrel.Game.FrontEnd.Widgets;

/// <summary>Follows one balance of the wallet.</summary>
public sealed class HUDCounterEconomy : HUDCounter
{
    public Economy.Currency currency;

    protected override void OnEnable()
    {
        UpdateUI(Economy.Instance.GetCurrency(currency));
        Economy.Instance.WatchCurrency(currency, UpdateUI);
    }

    protected override void OnDisable() => Economy.Instance?.UnWatchCurrency(currency, UpdateUI);

    private void UpdateUI(int balance) => counterText.SetNumber(balance);
}
