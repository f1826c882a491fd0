namespace Vimbrel.Toolkit.Widgets;

/// <summary>An index into <see cref="ToastUI.colors"/>.</summary>
public enum ToastColor
{
    Black,
    Red,
    Purple,
    Magenta,
    Blue,
    Green,
    Yellow,
    Orange,
}
