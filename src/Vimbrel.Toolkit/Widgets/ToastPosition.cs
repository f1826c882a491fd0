namespace Vimbrel.Toolkit.Widgets;

/// <summary>In the order of <see cref="Alignment"/>, to which it is cast.</summary>
public enum ToastPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
