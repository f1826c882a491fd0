using Vimbrel.Content.Aircraft;
using Vimbrel.Content.Theme;
using Vimbrel.Game.Match.Fliers;
using Vimbrel.Game.Match.Royale;
using static Vimbrel.Content.Theme.Ui;

namespace Vimbrel.Content.Screens.Match;

/// <summary>Sets the scoreboard's line for one flier in columns: place, colours, name and coins.</summary>
internal sealed class ScoreRow : Behaviour
{
    private const float NameSize = 15;
    private const string CoinsWord = " Coins :";

    private Label line = null!;
    private Label place = null!;
    private Label name = null!;
    private Label coins = null!;
    private Image badge = null!;
    private Image emblem = null!;
    private string shown = "";

    public static Template Template { get; } = new("Score row", Build);

    protected override void OnLateUpdate()
    {
        place.SetNumber(Transform.SiblingIndex + 1);
        if (line.Text == shown)
        {
            return;
        }

        shown = line.Text;
        int gap = shown.LastIndexOf(' ');
        string named = shown[..gap].TrimEnd();

        // The gold figure in its own column says what it counts, and the words would take the name's room.
        bool isLabelled = named.EndsWith(CoinsWord, StringComparison.Ordinal);
        (name.Text, coins.Text) = (isLabelled ? named[..^CoinsWord.Length] : named, shown[(gap + 1)..]);
        var livery = Flier().Get<Paintwork>().Livery;
        (badge.Color, emblem.Color) = (livery.Body, livery.Trim);
    }

    private static StackLayout Build()
    {
        var row = new ScoreRow { line = Body("") };
        row.line.Enabled = false;

        // A long name is cut short in its own row, so that it shrinks neither the rivals' names nor its own.
        row.name = Heading("", NameSize).Tinted(Color.White).Aligned(Alignment.Left).OneLine();
        row.name.IsRichText = false;
        return Row(
                row.line.Filling(),
                Heading("", 17).Tinted(Color.White).Wide(12).As(out row.place),
                Shape(Shapes.Circle, Color.White).Sized(28, 28).Holding(
                    Shape(Shapes.Circle, Color.White).Filling(2).As(out row.badge),
                    Picture("plane-top", 16).As(out row.emblem)),
                row.name.Flexible(),
                Heading("", 22).Tinted(Palette.Gold).Aligned(Alignment.Right).OneLine(TextOverflow.Shrink).Wide(32)
                    .As(out row.coins))
            .Spaced(8).Padded(new Insets(12, 0)).Tall(36).On(Color.Clear).With(new ScoreItem()).With(row);
    }

    private SceneObject Flier()
    {
        var board = FindInParents<Scoreboard>()!;
        int rival = board.enemyScoreItems.IndexOf(SceneObject);
        return rival < 0 ? PlayerSpawner.playerObject! : board.enemyObjects[rival];
    }
}
