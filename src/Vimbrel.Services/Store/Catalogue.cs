/*
 * Builds the fixed product list once, which DesktopStore then hands out as it is. Ids are derived
 * from the arguments and PurchaseButton looks products up by them, so changing an amount or number
 * changes an id.
 */
namespace Vimbrel.Services.Store;

/// <summary>What the desktop store sells.</summary>
public static class Catalogue
{
    public static IReadOnlyList<Product> Products { get; } =
    [
        Pack("Coins", 50, "$0.99"),
        Pack("Coins", 100, "$1.79"),
        Pack("Coins", 150, "$2.49"),
        Pack("Coins", 200, "$2.99"),
        Pack("Coins", 250, "$3.49"),
        Pack("Gems", 10, "$0.99"),
        Pack("Gems", 20, "$1.89"),
        Pack("Gems", 30, "$2.69"),
        Pack("Gems", 40, "$3.39"),
        Pack("Gems", 50, "$3.99"),
        Offer(1, "Rookie Bundle", "$2.99"),
        Offer(2, "Pilot Bundle", "$3.19"),
        Offer(3, "Ace Bundle", "$4.99"),
    ];

    /// <summary>
    /// Coins with 50 gives the id coins50, the title "50 Coins" and a payout of 50.
    /// </summary>
    private static Product Pack(string currency, int amount, string price) => new(
        $"{currency.ToLowerInvariant()}{amount}",
        $"{amount} {currency}",
        price,
        new Payout(PayoutType.Currency, currency, amount));

    /// <summary>
    /// The payout's quantity is the offer's number, not an amount: offer 2 carries 2.
    /// </summary>
    private static Product Offer(int number, string title, string price) =>
        new($"offer{number}", title, price, new Payout(PayoutType.Other, "Offer", number));
}
