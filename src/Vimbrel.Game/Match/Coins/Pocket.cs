using Vimbrel.Game.Player;

namespace Vimbrel.Game.Match.Coins;

public static class Pocket
{
    /// <summary>What the match collects into: the first pocket that registered with the wallet.</summary>
    public static SubEconomy OfMatch => Economy.Instance.subEconomies[0];
}
