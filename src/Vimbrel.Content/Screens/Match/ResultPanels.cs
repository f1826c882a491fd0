/*
 * Builds the dialogs that end a match, each from a heading, some figures and buttons wired to the
 * given GameplayUIManager. The public methods hand their content to Celebration or Consolation,
 * and both pass it through Emblazoned into a dialog. Figures are passed as functions, not values:
 * ResultText calls them when a label is enabled, so a panel can be built long before the match has
 * a result.
 */
using Vimbrel.Content.Theme;
using Vimbrel.Game.Match;
using Vimbrel.Game.Match.Arcade;
using Vimbrel.Game.Match.Coins;
using Vimbrel.Game.Player;
using static Vimbrel.Content.Theme.Ui;

namespace Vimbrel.Content.Screens.Match;

/// <summary>The dialogs that end a match. Escape does not close them.</summary>
public static class ResultPanels
{
    /// <summary>
    /// Besides the size of the picture, this sets how far it rises above the card, as Emblazoned
    /// subtracts it from the overlap.
    /// </summary>
    private const float EmblemSize = 136;

    /// <summary>
    /// Looked up at each use, so a figure reads the level that is current when its panel appears,
    /// not when it was built.
    /// </summary>
    private static Level Level => LevelManager.Instance.GetCurrentLevel();

    /// <summary>
    /// Time left repeats the text of the level's timer label, so it shows whatever the timer wrote
    /// last.
    /// </summary>
    public static FocusScope LevelWon(GameplayUIManager match) => Celebration(
        "Level won",
        Text(Heading(""), () => $"Level {GameManager.Instance.CurrentLevel} complete!"),
        Figures(
            Collected(),
            Figure("coins-2", "Reward", () => $"+{Level.coinReward}"),
            Figure("stopwatch", "Time left", () => $"{Level.timer.timerText.Text} s")),
        PrimaryButton("Next", match.OnClick_Next, "next"),
        SideBySide(Button("Retry", match.OnClick_Retry, "retry"), MainMenu(match)));

    /// <summary>
    /// The 10 seconds in the offer are fixed text, to be kept in step with what OnClick_Revive
    /// grants.
    /// </summary>
    public static FocusScope LevelLost(GameplayUIManager match) => Consolation(
        "Level lost",
        "stopwatch",
        Heading("Time's up!"),
        Figures(Figure("hoop", "Hoops", () => $"{Level.hoopCounter} / {Level.hoops.Count}", Palette.Blue), Collected()),
        Body("Watch a short ad to fly on with 10 seconds.", 20),
        PrimaryButton("Revive", match.OnClick_Revive, "video"),
        SideBySide(Button("Retry", match.OnClick_Retry, "retry"), MainMenu(match)));

    public static FocusScope RaceWon(GameplayUIManager match) =>
        Celebration("Race won", [Heading("You rule the sky!"), .. Standing(match)]);

    public static FocusScope RaceLost(GameplayUIManager match) =>
        Consolation("Race lost", "coins-3", [Heading("Outflown this time"), .. Standing(match)]);

    public static FocusScope CourseFinished(GameplayUIManager match) =>
        Celebration("Course finished", Heading("Course complete!"), Figures(Collected()), AnotherGo(match));

    /// <summary>
    /// Shared by both race results, which spread it after their own heading. The place is read from
    /// the manager on showing, so playerPosition must be final by then.
    /// </summary>
    private static SceneItem[] Standing(GameplayUIManager match) =>
    [
        Figures(Figure("flag", "Place", () => Ordinal(match.playerPosition), Palette.Blue), Collected()),
        AnotherGo(match),
    ];

    private static StackLayout AnotherGo(GameplayUIManager match) =>
        SideBySide(PrimaryButton("Retry", match.OnClick_Retry, "retry"), MainMenu(match));

    private static Button MainMenu(GameplayUIManager match) => Button("Main menu", match.OnClick_ToMainMenu, "home");

    private static string Ordinal(int place) => place switch { 1 => "1st", 2 => "2nd", 3 => "3rd", _ => $"{place}th" };

    private static FocusScope Celebration(string name, params SceneItem[] content)
    {
        var rays = Rays(440).At(Alignment.Center);
        return Dialog(name, back: null, Confetti.Build(), Emblazoned("trophy", content, rays));
    }

    private static FocusScope Consolation(string name, string emblem, params SceneItem[] content) =>
        Dialog(name, back: null, Emblazoned(emblem, content));

    /// <summary>A card with a picture astride its top edge, and perhaps a glow behind both.</summary>
    private static StackLayout Emblazoned(string emblem, SceneItem[] content, params SceneItem[] glow)
    {
        // The top padding of 56 is the part of the emblem that lies inside the card, and keeps the
        // heading clear of it.
        var card = Card(content).Stretching().Padded(new Insets(32, 56, 32, 32)).Wide(560).At(Alignment.Center, y: -64);
        // 56 - 136 = -80, so the picture starts 80 above the card's edge and reaches 56 below it.
        card.Holding(Picture(emblem, EmblemSize).At(Alignment.Top, y: 56 - EmblemSize));
        // A box without size is only an anchor: rays centred in it spread around a point 16 above
        // the edge, close to the emblem's centre at -80 + 68 = -12.
        var behind = Box(0, 0, glow).At(Alignment.Top, y: -16);
        card.Holding(behind);
        // Added last, the glow would be drawn over the card's content and the emblem; as first
        // sibling it lies behind them.
        behind.SiblingIndex = 0;
        return card;
    }

    /// <summary>
    /// With no width of their own, the pieces share the row evenly whatever they contain. Three
    /// figures in a 560 card get (560 - 64 - 16) / 3 = 160 each.
    /// </summary>
    private static StackLayout SideBySide(params SceneItem[] pieces) =>
        Row([.. pieces.Select(piece => piece.Wide(0).Flexible())]);

    /// <summary>What the match has earned, and under it, while saving fails, that it is not kept.</summary>
    private static StackLayout Figures(params SceneItem[] figures)
    {
        var notSaved = new UnsavedNote(Warning().As(out var warning), reason => $"This match is not saved: {reason}.");
        return Column(SideBySide(figures).Spaced(8), warning).Spaced(8).Stretching().With(notSaved);
    }

    private static StackLayout Collected() =>
        Figure("coin", "Collected", () => $"{Pocket.OfMatch.GetCurrency(Economy.Currency.Coin)}");

    /// <summary>
    /// The tint is nullable because a default argument must be a constant, which Color.White is
    /// not. White leaves the picture in its own colours.
    /// </summary>
    private static StackLayout Figure(string icon, string caption, Func<string> value, Color? tint = null)
    {
        var figure = Row(Picture(icon, 36).Tinted(tint ?? Color.White), Text(Heading("", 28), value)).Spaced(8);
        return Column(figure, Caption(caption)).Spaced(0).Padded(8).On(Palette.Well);
    }

    private static Label Text(Label label, Func<string> text) => label.With(new ResultText(text));
}
