using Vimbrel.Content.Art;

namespace Vimbrel.Content.Theme;

/// <summary>
/// The themed pieces that screens are put together from; import it with <c>using static</c>. A piece takes the size of
/// its content unless <see cref="Modifiers"/> say otherwise. Sizes are units of a 1280x720 screen.
/// </summary>
public static partial class Ui
{
    /// <summary>The height at the bottom of every screen that is kept clear for the banner.</summary>
    public const float BannerStrip = 56;

    public const float Margin = 24;

    /// <summary>The side of the main menu's shortcuts, which stand in a column at each side.</summary>
    public const float ShortcutSize = 104;

    public const float CardRadius = 28;

    public static Canvas Canvas(string name, int layer, params SceneItem[] children) =>
        Engine.UI.Canvas.Create(name, layer).Holding(children);

    /// <summary>Fills its parent and draws nothing. Its children are placed with <c>At</c>.</summary>
    public static RectTransform Group(string name, params SceneItem[] children) =>
        RectTransform.Create(name).Filling().Holding(children);

    /// <summary>Fills the screen but for the margins and the banner's strip, and holds the keyboard's focus.</summary>
    /// <param name="back">What Escape does.</param>
    public static FocusScope Screen(string name, Action? back, params SceneItem[] children) =>
        Scope(Group(name, children).Filling(new Insets(Margin, Margin, Margin, BannerStrip)), back);

    /// <summary>
    /// Dims and blocks all that is under it, and pops its content up in the middle. It starts hidden: activate it.
    /// </summary>
    /// <param name="back">What Escape does.</param>
    public static FocusScope Dialog(string name, Action? back, params SceneItem[] content)
    {
        var stage = Group("Stage", content).Filling(new Insets(0, 0, 0, BannerStrip)).With(new PopIn()).With(new Stage());
        return Scope(Group(name, stage).With(new Image()).With(new FadeIn()), back).Hidden();
    }

    public static StackLayout Row(params SceneItem[] children) =>
        Piece("Row", new StackLayout(Axis.Horizontal) { Spacing = 16 }).Holding(children);

    public static StackLayout Column(params SceneItem[] children) =>
        Piece("Column", new StackLayout(Axis.Vertical) { Spacing = 16 }).Holding(children);

    public static GridLayout Grid(int columns, params SceneItem[] children) =>
        Piece("Grid", new GridLayout(columns) { Spacing = 16 }).Holding(children);

    /// <summary>Empty room of a fixed size, which can hold children placed with <c>At</c>.</summary>
    public static RectTransform Box(float width, float height, params SceneItem[] children) =>
        RectTransform.Create("Box").Sized(width, height).Holding(children);

    /// <summary>Pushes its neighbours in a row or column apart.</summary>
    public static RectTransform Spacer() => Box(0, 0).Flexible();

    /// <summary>A column on a rounded card with a soft shadow. Its children are centred.</summary>
    public static StackLayout Card(params SceneItem[] children)
    {
        var shadow = Shape(Shapes.Shadow(CardRadius), Palette.Ink with { A = 0.35f });
        shadow.FillsCenter = false;
        var paper = Shape(Shapes.Rounded(CardRadius), Palette.Paper);
        paper.IsRaycastTarget = true;
        const float reach = Shapes.ShadowReach;
        return Column([shadow.Filling(new Insets(-reach, 6 - reach, -reach, -6 - reach)), paper.Filling(), .. children])
            .Padded(32).Named("Card");
    }

    /// <summary>A card under a heading, whose children all take its width.</summary>
    public static StackLayout Card(string title, params SceneItem[] children) =>
        Card([Heading(title), .. children]).Stretching();

    /// <summary>A row on dark glass, for white text over the world.</summary>
    public static StackLayout Pill(params SceneItem[] children) =>
        Row(children).Spaced(8).Padded(new Insets(16, 8)).On(Palette.Glass, radius: 24);

    /// <summary>Large white lettering with an outline, over the world.</summary>
    public static Label Title(string text, float size = 48) => Lettering(text, size, FontWeight.ExtraBold).Outlined();

    public static Label Heading(string text, float size = 36) => Lettering(text, size, FontWeight.ExtraBold);

    public static Label Body(string text, float size = 22) => Lettering(text, size, FontWeight.Regular);

    public static Label Caption(string text, float size = 17) =>
        Lettering(text, size, FontWeight.Bold).Tinted(Palette.SoftInk);

    /// <summary>One of the <see cref="Pictures"/>, at this height and in its own proportions.</summary>
    public static Image Picture(string name, float height)
    {
        var sprite = Pictures.Get(name);
        return Piece(name, new Image { Sprite = sprite, PreservesAspect = true, IsRaycastTarget = false })
            .Sized(height * sprite.Size.X / sprite.Size.Y, height);
    }

    /// <summary>One of the <see cref="Shapes"/>, or plain colour for none. The pointer passes through it.</summary>
    public static Image Shape(Sprite? shape, Color color) =>
        Piece("Shape", new Image { Sprite = shape, Color = color, IsRaycastTarget = false });

    /// <summary>A rounded track with a fill that grows from the left.</summary>
    public static Image Bar(out Image fill, Color color, float width, float height = 20)
    {
        fill = Shape(Shapes.Rounded(height / 2), color).Filling().Named("Fill");
        return Shape(Shapes.Rounded(height / 2), Palette.Ink with { A = 0.16f }).Sized(width, height).Holding(fill);
    }

    private static Label Lettering(string text, float size, FontWeight weight) =>
        Piece("Label", new Label { Text = text, FontSize = size, Weight = weight, Color = Palette.Ink });

    private static T Piece<T>(string name, T component)
        where T : Component => RectTransform.Create(name).With(new ContentFitter()).SceneObject.Add(component);

    private static FocusScope Scope(RectTransform root, Action? back)
    {
        var scope = root.SceneObject.Add<FocusScope>();
        if (back is not null)
        {
            scope.OnBack.Bind(back);
        }

        // The gold button is what Enter should press.
        scope.First = root.FindAllInChildren<Button>().Find(button => button.Image.Color == Palette.Gold);
        return scope;
    }
}
