namespace Vimbrel.Engine.Input;

public static class Keyboard
{
    /// <summary>Down now, or pressed and let go again within this frame.</summary>
    public static bool IsHeld(Key key) => Runtime.Current.Input.IsHeld(key);

    /// <summary>Went down in this frame, and the UI had no use for it.</summary>
    public static bool WasPressed(Key key) => Runtime.Current.Input.WasPressed(key);
}
