/*
 * Checks what a completed purchase adds to the player's coins and gems, and how a product's title
 * is shown on its button. Payouts are handed straight to the purchase handler without a store, and
 * balances are read from disk, which proves that they were saved and not just held in memory.
 */
using Vimbrel.Game.FrontEnd.Shop;
using Vimbrel.Game.Tests.Player;
using Vimbrel.Services.Store;

namespace Vimbrel.Game.Tests.FrontEnd;

public sealed class PurchaseTests : PlayerTest
{
    /// <summary>
    /// The subtype picks the currency, so coins50 can pay gems. Fractions are dropped, 2.5 paying
    /// 2, while a huge or undefined quantity pays nothing. An offer is worth 50 coins and 10 gems,
    /// so two pay 100 and 20, but 1.5 is refused.
    /// </summary>
    [Theory]
    [InlineData("gems30", PayoutType.Currency, "Gems", 30, 0, 30, null)]
    [InlineData("coins50", PayoutType.Currency, "Gems", 2.5, 0, 2, null)]
    [InlineData("coins50", PayoutType.Currency, "Coins", 1e12, 0, 0, null)]
    [InlineData("coins50", PayoutType.Currency, "Coins", double.NaN, 0, 0, null)]
    [InlineData("gems10", PayoutType.Currency, "Stars", 10, 10, 0, "Invalid Currency SubType ID: Stars")]
    [InlineData("coins60", PayoutType.Currency, "Coins", 60, 0, 0, "Invalid IAP ID: coins60")]
    [InlineData("any", PayoutType.Other, "Offer", 2, 100, 20, null)]
    [InlineData("any", PayoutType.Other, "Offer", 1.5, 0, 0, "Invalid Payout Quantity ID: 1.5")]
    [InlineData("any", PayoutType.Other, "Deal", 1, 0, 0, "Invalid Payout SubType ID: Deal")]
    [InlineData("coins50", PayoutType.Item, "Coins", 50, 0, 0, null)]
    public void PaysWhatThePayoutSaysAndAlwaysSaves(
        string id, PayoutType type, string subtype, double quantity, int coins, int gems, string? error)
    {
        Host.Start();

        Bare.Piece<BuyingConsumables>()
            .OnPurchaseComplete(new Product(id, "", "", new Payout(type, subtype, quantity)));

        // Even a refused payout leaves a balance on disk, written as 0.
        Assert.Equal(($"{coins}", $"{gems}"), (OnDisk("Economy_Coin"), OnDisk("Economy_Gem")));
        if (error is not null)
        {
            Host.ExpectError(error);
        }
    }

    [Fact]
    public void EverythingInTheCatalogueIsHonoured()
    {
        Host.Start();

        Catalogue.Products.ToList().ForEach(Bare.Piece<BuyingConsumables>().OnPurchaseComplete);

        // These are totals over the whole catalogue, so they change with any product added there.
        Assert.Equal(($"{750 + 550}", $"{150 + 60}"), (OnDisk("Economy_Coin"), OnDisk("Economy_Gem")));
    }

    [Fact]
    public void AButtonDropsTheApplicationsNameFromTheTitle()
    {
        Host.Start();
        var view = new IAPButtonView { title = Bare.Piece<Label>() };

        // The with expression makes a changed copy, which leaves the shared catalogue as it was.
        view.OnProductFetched(Catalogue.Products[0] with { LocalizedTitle = "50 Coins (Vimbrel : Fandaro)" });

        Assert.Equal("50 Coins", view.title.Text);
    }
}
