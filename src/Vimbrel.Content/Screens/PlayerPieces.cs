using Vimbrel.Content.Theme;
using Vimbrel.Game.FrontEnd.Widgets;
using Vimbrel.Game.Player;
using static Vimbrel.Content.Theme.Ui;

namespace Vimbrel.Content.Screens;

/// <summary>Pieces that show the player and the wallet, and keep themselves up to date.</summary>
internal static class PlayerPieces
{
    public static Image Avatar(float size)
    {
        var picture = Picture("avatar-0", size);
        return picture.With(new AvatarHUD { image = picture });
    }

    /// <param name="nameText">The label that is to show the player's name.</param>
    /// <param name="width">Of the bar.</param>
    public static StackLayout LevelBar(Label nameText, float width)
    {
        var bar = new PlayerLevelBar { playerNameText = nameText };
        var number = Title("", 18).OneLine(TextOverflow.Shrink).Filling(new Insets(6, 0)).As(out bar.badgeText);
        var xp = Row(Heading("", 15).As(out bar.fillText), Heading("XP", 15)).Spaced(4).At(Alignment.Center);
        return Row(
                Picture("level-badge", 40).Holding(number),
                Bar(out bar.fillBar, Palette.Success, width, 24).Holding(xp))
            .Spaced(4).With(bar);
    }

    /// <param name="currency">Whose balance it shows.</param>
    /// <param name="trailing">After the number.</param>
    public static StackLayout Balance(Economy.Currency currency, params SceneItem[] trailing)
    {
        var counter = new HUDCounterEconomy { currency = currency };
        var icon = Picture(currency == Economy.Currency.Coin ? "coin" : "gem", 40).As(out counter.icon);
        var number = Heading("", 24).Tinted(Color.White).OneLine(TextOverflow.Shrink).Wide(80)
            .As(out counter.counterText);
        return Pill([icon, number, .. trailing]).Padded(new Insets(8, 6, 12, 6)).With(counter);
    }
}
