namespace Vimbrel.Engine.Input;

public static class Mouse
{
    /// <summary>Pixels from the bottom left of the window; outside it until the pointer has first moved.</summary>
    public static Vector2 Position => Runtime.Current.Input.Pointer;
}
