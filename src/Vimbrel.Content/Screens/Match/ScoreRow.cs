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

    /// <summary>Sizes of type that differ by less than this look alike.</summary>
    private const float SizeTolerance = 0.01f;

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
        ShareNameSize(Transform.Parent!);
        if (line.Text == shown)
        {
            return;
        }

        shown = line.Text;
        int gap = shown.LastIndexOf(' ');
        (name.Text, coins.Text) = (shown[..gap].TrimEnd(), shown[(gap + 1)..]);
        var livery = Flier().Get<Paintwork>().Livery;
        (badge.Color, emblem.Color) = (livery.Body, livery.Trim);
    }

    private static StackLayout Build()
    {
        var row = new ScoreRow { line = Body("") };
        row.line.Enabled = false;
        row.name = Heading("", NameSize).Tinted(Color.White).Aligned(Alignment.Left).OneLine(TextOverflow.Shrink);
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

    /// <summary>
    /// Gives the names on the board one size of type, so that the rows look even: the largest at which the longest
    /// of them fits. The room that a name is given moves with its size in the last digits, so the size moves only
    /// when the fit has moved by more than can be seen: chasing those digits would set the type anew, and so make a
    /// new picture, in every frame.
    /// </summary>
    private static void ShareNameSize(Transform board)
    {
        float size = FittingNameSize(board);
        bool isShared = true;
        for (int i = 0; i < board.Children.Count && isShared; i++)
        {
            isShared = board.Children[i].Find<ScoreRow>() is not { } row
                || MathF.Abs(row.name.FontSize - size) <= SizeTolerance;
        }

        for (int i = 0; i < board.Children.Count && !isShared; i++)
        {
            board.Children[i].Find<ScoreRow>()?.name.FontSize = size;
        }
    }

    private static float FittingNameSize(Transform board)
    {
        float fits = 1;
        for (int i = 0; i < board.Children.Count; i++)
        {
            if (board.Children[i].Find<ScoreRow>()?.name is { Text.Length: > 0 } other
                && other.RectTransform.Size.X > 0)
            {
                float natural = other.NaturalWidth * NameSize / other.FontSize;
                fits = Math.Min(fits, other.RectTransform.Size.X / Math.Max(natural, 1));
            }
        }

        return NameSize * fits;
    }

    private SceneObject Flier()
    {
        var board = FindInParents<Scoreboard>()!;
        int rival = board.enemyScoreItems.IndexOf(SceneObject);
        return rival < 0 ? PlayerSpawner.playerObject! : board.enemyObjects[rival];
    }
}
