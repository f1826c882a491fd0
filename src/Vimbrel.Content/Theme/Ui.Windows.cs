namespace Vimbrel.Content.Theme;

public static partial class Ui
{
    /// <summary>A dialog of one card, under a title and a button that closes it, as Escape does.</summary>
    public static FocusScope Window(string title, string icon, Action close, params SceneItem[] children) =>
        Dialog(title, close, WindowCard(TitleBar(title, icon, CloseButton(close)), children));

    public static StackLayout WindowCard(SceneItem titleBar, params SceneItem[] children) =>
        Card([titleBar, .. children]).Stretching().Padded(new Insets(32, 24, 32, 32));

    /// <param name="title">At the left.</param>
    /// <param name="icon">Before the title.</param>
    /// <param name="trailing">At the right.</param>
    public static StackLayout TitleBar(string title, string icon, params SceneItem[] trailing) =>
        Row([Picture(icon, 52), Heading(title), Spacer(), .. trailing]);

    public static Button CloseButton(Action close) => GlyphButton("Close", "close", close, 52, Palette.Danger);

    /// <summary>The keyboard's focus starts here.</summary>
    public static FocusScope Focusing(this FocusScope scope, Selectable first)
    {
        scope.First = first;
        return scope;
    }

    public static Image Rays(float size) => Picture("rays", size).Tinted(Palette.Gold).Turning(20);

    /// <summary>Slowly turning rays behind a prize.</summary>
    public static RectTransform Glory(float size, SceneItem prize) =>
        Box(size, size, Rays(size), prize.At(Alignment.Center));

    /// <summary>A red dot for the top right corner of a button that has news.</summary>
    public static Image Badge(params SceneItem[] content) =>
        Shape(Shapes.Circle, Color.White).Sized(36, 36).At(Alignment.TopRight, -12, -12)
            .Holding([Shape(Shapes.Circle, Palette.Danger).Filling(3), .. content]);

    /// <summary>Marks what is chosen or done.</summary>
    public static Image Tick(float size) =>
        Shape(Shapes.Circle, Palette.Success).Sized(size, size)
            .Holding(Picture("check", size * 0.6f).At(Alignment.Center));
}
