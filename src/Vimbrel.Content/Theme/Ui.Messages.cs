namespace Vimbrel.Content.Theme;

public static partial class Ui
{
    /// <summary>A dialog of one centred card, behind which the game sees no key press at all.</summary>
    /// <param name="back">What Escape does.</param>
    public static FocusScope Modal(string name, Action? back, StackLayout card)
    {
        var scope = Dialog(name, back, card.At(Alignment.Center));
        scope.BlocksKeys = true;
        return scope;
    }

    /// <summary>Danger, dark enough to read as small text on a card.</summary>
    public static readonly Color WarningInk = Color.Lerp(Palette.Danger, Palette.Ink, 0.25f);

    /// <summary>An empty line in the colour of danger, for a window to say that what it confirms is not saved.</summary>
    public static Label Warning(float size = 20) => Caption("", size).Tinted(WarningInk);

    public static Image Spinner(float size) => Picture("spinner", size).Tinted(Palette.Blue).Turning(360);
}
