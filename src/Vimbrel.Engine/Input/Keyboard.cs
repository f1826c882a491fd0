namespace Vimbrel.Engine.Input;

public static class Keyboard
{
    /// <summary>Down now, or tapped within this frame; not in a frame in which the UI has used it.</summary>
    public static bool IsHeld(Key key) => Runtime.Current.Input.IsHeld(key);

    /// <summary>Went down in this frame, and the UI had no use for it.</summary>
    public static bool WasPressed(Key key) => Runtime.Current.Input.WasPressed(key);
}
