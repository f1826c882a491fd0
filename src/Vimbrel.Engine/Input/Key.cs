namespace Vimbrel.Engine.Input;

/// <summary>The keys that mean something. Typed characters arrive as text, not as keys.</summary>
public enum Key
{
    None,
    Return,
    KeypadEnter,
    Escape,
    Tab,
    Backspace,
    Delete,
    Home,
    End,
    Left,
    Right,
    Up,
    Down,

    // These four go by their place on the keyboard, whatever the layout prints on them.
    W,
    A,
    S,
    D,

    // The host makes these from its system's shortcuts, such as Ctrl+C.
    SelectAll,
    Copy,
    Cut,
    Paste,
}
