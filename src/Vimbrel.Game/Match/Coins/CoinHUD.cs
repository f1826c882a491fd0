/*
 * Shows the pocket's coins on enabling, and then each count that the pocket reports.
 */
using Vimbrel.Game.Player;

namespace Vimbrel.Game.Match.Coins;

/// <summary>Shows how many coins the player has collected in this match.</summary>
public sealed class CoinHUD : Behaviour
{
    public Label coinText = null!;

    /// <summary>
    /// Kept so that OnDisable unwatches the very pocket that OnEnable watched, without asking the
    /// wallet again.
    /// </summary>
    private SubEconomy? pocket;

    protected override void OnEnable()
    {
        pocket = Pocket.OfMatch;
        Show(pocket.GetCurrency(Economy.Currency.Coin));
        pocket.WatchCurrency(Economy.Currency.Coin, Show);
    }

    protected override void OnDisable() => pocket?.UnWatchCurrency(Economy.Currency.Coin, Show);

    private void Show(int coins) => coinText.SetNumber(coins);
}
