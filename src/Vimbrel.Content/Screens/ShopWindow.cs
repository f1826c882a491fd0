/*
 * Builds the shop dialog and wires it to a store that makes test purchases. Build creates the
 * screen, the store and the fulfilment object first, then lays out a card whose nested calls fill
 * the screen's fields through out arguments. Shelf picks products by payout subtype, and ForSale
 * turns each into a tile with its own PurchaseButton. A completed purchase comes back through the
 * store's OnPurchaseComplete, to which both fulfilment and Confirmation listen.
 */
using Vimbrel.Content.Theme;
using Vimbrel.Game.FrontEnd.Screens;
using Vimbrel.Game.FrontEnd.Shop;
using Vimbrel.Game.Player;
using Vimbrel.Services.Store;
using static Vimbrel.Content.Screens.PlayerPieces;
using static Vimbrel.Content.Theme.Ui;

namespace Vimbrel.Content.Screens;

internal static class ShopWindow
{
    public static ShopScreen Build()
    {
        // Tab paints its tiles in the same Palette.Well, so change the two together to keep
        // unselected tabs one colour.
        var shop = new ShopScreen { originalColor = Palette.Well, selectedColor = Palette.Gold };
        var store = new DesktopStore();
        var fulfilment = new BuyingConsumables();
        // Bound before the card is built, and so ahead of the handler that Confirmation adds to
        // the same event.
        store.OnPurchaseComplete.Bind(fulfilment.OnPurchaseComplete);

        var card = WindowCard(
            TitleBar(
                "Shop",
                "shop",
                Confirmation(store),
                Balance(Economy.Currency.Coin),
                Balance(Economy.Currency.Gem),
                CloseButton(shop.Back)),
            Row(
                Tab("Coins", "coin", shop.OnClick_Coins).As(out shop.coinsButton),
                Tab("Gems", "gem", shop.OnClick_Gems).As(out shop.gemsButton),
                Tab("Offers", "gift", shop.OnClick_Offers).As(out shop.offersButton),
                Tab("Avatars", "avatar-0", shop.OnClick_Avatars).As(out shop.avatarButton)),
            Box(1024, 416,
                Shelf(store, "Coins", Pack).AsObject(out shop.coinsView),
                Shelf(store, "Gems", Pack).AsObject(out shop.gemsView),
                Shelf(store, "Offer", Offer).AsObject(out shop.offersView),
                AvatarShelf.Build().AsObject(out shop.avatarsView)).On(Palette.Well, radius: 24));
        // The card has set the shop's buttons and views by now, and PurchaseSheet sets the store's
        // labels and sheet before With attaches the store, so neither is attached with those
        // fields unset.
        return Dialog("Shop", shop.Back, card).Holding(PurchaseSheet(store))
            .With(store).With(fulfilment).SceneObject.Add(shop);
    }

    /// <summary>
    /// Beside the balances that a purchase changes, and not over the shelves: what was bought, for a moment, and that
    /// it is not saved, for as long as that is so.
    /// </summary>
    private static StackLayout Confirmation(DesktopStore store)
    {
        var bought = Heading("", 24).Tinted(Palette.Success);
        var notSaved = new UnsavedNote(
            Warning(17).OneLine(TextOverflow.Shrink).Aligned(Alignment.Right).Wide(440).As(out var warning),
            reason => $"Not saved: {reason}.",
            waitsForGain: true);
        var passing = new PassingText(bought);
        store.OnPurchaseComplete.Bind(product =>
        {
            passing.Say($"Purchased: {product.LocalizedTitle}");
            notSaved.Gained();
        });
        return Column(bought, warning).Spaced(0).Aligned(Alignment.Right)
            .With(passing).With(new HideEmptyLabel(bought)).With(notSaved);
    }

    private static Button Tab(string text, string icon, Action open) =>
        Tile(text, open, Palette.Well, Row(Picture(icon, 36), Heading(text, 24)).Spaced(12)).Sized(244, 60);

    /// <param name="store">Whose products are on it.</param>
    /// <param name="subtype">Of their payouts.</param>
    /// <param name="goods">Pictures a product, given its number on the shelf.</param>
    private static StackLayout Shelf(IStore store, string subtype, Func<Product, int, SceneItem> goods) =>
        Row([.. store.Products.Where(product => product.Payout.Subtype == subtype)
            .Select((product, index) => ForSale(store, product, goods(product, index + 1)))])
            .Stretching().Filling(16).Hidden();

    /// <summary>
    /// Title and price start empty and wait for OnProductFetched, so view is bound before purchase
    /// is attached to the tile. The tile's own action is null, since buying is left to purchase.
    /// </summary>
    private static Button ForSale(IStore store, Product product, SceneItem goods)
    {
        var view = new IAPButtonView { title = Heading("", 26), price = Heading("", 24).Tinted(Color.White) };
        var purchase = new PurchaseButton(store, product.Id);
        purchase.OnProductFetched.Bind(view.OnProductFetched);
        var content = Column(view.title, goods.Flexible(), Row(view.price).Sized(152, 52).On(Palette.Blue))
            .Padded(new Insets(0, 20)).Flexible();
        return Tile(product.Id, null, Color.White, content).Flexible().With(view).With(purchase);
    }

    /// <summary>
    /// The picture's name joins the subtype in lower case to the place on the shelf: the first
    /// product under "Coins" needs "coins-1". Reordering the store's products therefore changes
    /// their pictures.
    /// </summary>
    private static RectTransform Pack(Product product, int number) =>
        Box(176, 176, Picture($"{product.Payout.Subtype.ToLowerInvariant()}-{number}", 136).At(Alignment.Center));

    /// <summary>
    /// The payout's quantity is no amount here: it looks up the coins and gems to show in
    /// BuyingConsumables.Offers, so each offer needs an entry there.
    /// </summary>
    private static StackLayout Offer(Product product, int number)
    {
        var (coins, gems) = BuyingConsumables.Offers[product.Payout.Quantity];
        return Column(
            Picture($"offer-{number}", 168),
            Row(Amount("coin", coins), Amount("gem", gems)).Spaced(24)).Spaced(8);

        static StackLayout Amount(string icon, int count) => Row(Picture(icon, 36), Heading($"{count}", 26)).Spaced(8);
    }

    /// <summary>
    /// Hands its labels and its own object to the store through out arguments. The dialog and the
    /// Cancel button share store.Cancel, so both ways out end the purchase alike.
    /// </summary>
    private static FocusScope PurchaseSheet(DesktopStore store) =>
        Dialog("Purchase sheet", store.Cancel,
            Card("Test purchase",
                Row(Heading("", 28).As(out store.titleText), Spacer(), Heading("", 28).As(out store.priceText))
                    .Padded(24).On(Palette.Well),
                Body("This is a test purchase. No money is charged."),
                Row(Button("Cancel", store.Cancel).Wide(240), PrimaryButton("Buy", store.Confirm).Wide(240))))
            .AsObject(out store.sheet);
}
