/*
 * Turns a finished store purchase into coins or gems. OnPurchaseComplete picks the path by payout
 * type: a currency pack pays the payout's own quantity, while an offer's quantity is a key into
 * Offers, which gives both coins and gems. An unlisted pack or offer pays nothing and is logged,
 * and the wallet is saved at the end either way.
 */
using System.Globalization;
using Vimbrel.Game.Player;
using Vimbrel.Services.Store;

namespace Vimbrel.Game.FrontEnd.Shop;

/// <summary>Pays the store's completed purchases into the wallet.</summary>
public sealed class BuyingConsumables : Component
{
    private static readonly string[] Packs =
        ["coins50", "coins100", "coins150", "coins200", "coins250", "gems10", "gems20", "gems30", "gems40", "gems50"];

    /// <summary>What each offer holds, by its payout's quantity.</summary>
    public static IReadOnlyDictionary<double, (int Coins, int Gems)> Offers { get; } =
        new Dictionary<double, (int, int)> { [1] = (200, 10), [2] = (100, 20), [3] = (250, 30) };

    public void OnPurchaseComplete(Product product)
    {
        switch (product.Payout.Type)
        {
            case PayoutType.Currency: BuyingCurrency(product); break;
            case PayoutType.Other: BuyingOffer(product); break;
        }

        Economy.Instance.SaveToStorage();
    }

    private static void BuyingCurrency(Product product)
    {
        var currency = GetCurrencyFromPayout(product.Payout);
        double amount = Math.Round(product.Payout.Quantity);
        // The ID only has to be on the list; the amount is not read from it, so gems10 pays
        // whatever quantity its payout holds.
        if (Packs.Contains(product.Id))
        {
            // The range check keeps the cast from overflowing: a quantity beyond int, or NaN, pays
            // 0.
            Economy.Instance.EarnCurrency(currency, amount is >= int.MinValue and <= int.MaxValue ? (int)amount : 0);
        }
        else
        {
            Log.Error($"Invalid IAP ID: {product.Id}");
        }
    }

    private static void BuyingOffer(Product product)
    {
        // The quantity must equal a key of Offers exactly: 2 pays 100 coins and 20 gems, while 2.5
        // is logged as invalid.
        var payout = product.Payout;
        if (payout.Subtype != "Offer")
        {
            Log.Error($"Invalid Payout SubType ID: {payout.Subtype}");
        }
        else if (Offers.TryGetValue(payout.Quantity, out var offer))
        {
            Economy.Instance.EarnCurrency(Economy.Currency.Coin, offer.Coins);
            Economy.Instance.EarnCurrency(Economy.Currency.Gem, offer.Gems);
        }
        else
        {
            Log.Error(string.Create(CultureInfo.InvariantCulture, $"Invalid Payout Quantity ID: {payout.Quantity}"));
        }
    }

    private static Economy.Currency GetCurrencyFromPayout(Payout payout)
    {
        if (payout.Subtype is not ("Coins" or "Gems"))
        {
            Log.Error($"Invalid Currency SubType ID: {payout.Subtype}");
        }

        return payout.Subtype == "Gems" ? Economy.Currency.Gem : Economy.Currency.Coin;
    }
}
