/*
 * Lays out the main menu around the aircraft on the backdrop: profile card, balances, two columns
 * of shortcuts and Play. The tiles call methods of one MainMenuScreen, which also holds the daily
 * rewards panel and the store listing, and small builders such as Shortcut and MailShortcut make
 * the repeated pieces. Build adds that behaviour to the finished screen's object and returns it.
 */
using Vimbrel.Content.Theme;
using Vimbrel.Content.World;
using Vimbrel.Game.FrontEnd.Mail;
using Vimbrel.Game.FrontEnd.Screens;
using Vimbrel.Game.Player;
using Vimbrel.Services.DailyRewards;
using Vimbrel.Services.Sharing;
using Vimbrel.Toolkit.Panels;
using static Vimbrel.Content.Screens.PlayerPieces;
using static Vimbrel.Content.Theme.Ui;

namespace Vimbrel.Content.Screens;

internal static class MainMenuHub
{
    private static readonly StoreListing Listing = new(WebHost: "store.example", ApplicationId: "com.fandaro.vimbrel");

    public static MainMenuScreen Build(MenuBackdrop backdrop, DailyRewardsPanel dailyRewards)
    {
        var menu = new MainMenuScreen { dailyRewards = dailyRewards, listing = Listing };
        // LineMessage.Instance is read when the event fires, not here, so it need not exist while
        // the menu is built.
        menu.OnShareUnavailable.Bind(() => LineMessage.Instance.Show("This device cannot share.", "Share"));
        menu.OnRateUnavailable.Bind(() => LineMessage.Instance.Show("This device has no store to open.", "Rate"));

        // Null stands where MenuScene.Step passes a back action, so this screen has none.
        var screen = Screen("Main menu", null,
            Picture("logo", 168).At(Alignment.Top, y: -8),
            Showcase.Stage(backdrop, 376).At(Alignment.Center, y: 8),
            PlayerCard(menu).At(Alignment.TopLeft),
            Column(
                Balance(Economy.Currency.Coin, TopUp("More coins", menu.ToShopScreen_Coins)),
                Balance(Economy.Currency.Gem, TopUp("More gems", menu.ToShopScreen_Gems)))
                .Spaced(8).At(Alignment.TopRight),
            Column(
                Shortcut("Shop", "shop", menu.ToShopScreen),
                Shortcut("Wheel", "wheel", menu.ShowSection_SpinWheel),
                Shortcut("Daily", "daily", menu.ShowSection_DailyRewards).Holding(Reminder(dailyRewards)),
                MailShortcut(menu)).At(Alignment.Left, y: -48),
            Column(
                Shortcut("Settings", "settings", menu.ToSettingsScreen),
                Shortcut("Share", "share", menu.OnClick_Share),
                Shortcut("Rate", "rate", menu.OnClick_RateUs)).At(Alignment.Right, y: -48),
            Tile("Play", menu.OnClick_Play, Palette.Gold,
                Row(Picture("play", 44).Tinted(Palette.Ink), Heading("Play", 48)), radius: 28)
                .Sized(320, 96).At(Alignment.Bottom, y: 16));
        return screen.With(new PopIn()).SceneObject.Add(menu);
    }

    private static Button PlayerCard(MainMenuScreen menu)
    {
        // LevelBar is given this label too, so it must exist before the bar.
        var name = Heading("", 22).OneLine().Aligned(Alignment.Left).Wide(184);
        var content = Row(Avatar(72), Column(name, LevelBar(name, 144)).Spaced(0))
            .Spaced(8).Padded(new Insets(8, 6, 16, 6));
        return Tile("Profile", menu.ToProfileScreen, Palette.Paper, content, radius: 24);
    }

    private static Button TopUp(string name, Action open) => GlyphButton(name, "plus", open, 40, Palette.Success);

    private static Button Shortcut(string text, string icon, Action open) =>
        Tile(text, open, Palette.Paper, Column(Picture(icon, 60), Heading(text, 18)).Spaced(0)).Sized(ShortcutSize, ShortcutSize);

    /// <summary>
    /// The text is a fixed 1; the daily rewards panel gets the badge's object as its reminder.
    /// </summary>
    private static Image Reminder(DailyRewardsPanel dailyRewards) =>
        Badge(Heading("1", 18).Tinted(Color.White).Filling()).AsObject(out dailyRewards.reminder);

    private static Button MailShortcut(MainMenuScreen menu)
    {
        // The view must exist before the badge is built, because the label inside goes straight
        // into its countText. The badge then becomes iconImage, and the view is attached to the
        // button itself, not to the badge.
        var view = menu.mailButtonView = new MailButtonView();
        view.iconImage = Badge(Heading("", 18).Tinted(Color.White).Filling().As(out view.countText));
        return Shortcut("Mail", "mail", menu.ToMailInboxScreen).Holding(view.iconImage).With(view);
    }
}
