namespace Vimbrel.Engine.Input;

/// <summary>Something that happened to the window.</summary>
public readonly record struct HostEvent(HostEventKind Kind)
{
    /// <summary>
    /// Pixels from the bottom left; the new size for a resize; notches (up is positive) for the wheel.
    /// </summary>
    public Vector2 Position { get; init; }

    public Key Key { get; init; }

    public bool Shift { get; init; }

    /// <summary>
    /// Alt, Ctrl or the system key was held with the key. Such a press is meant for the system, and presses nothing.
    /// </summary>
    public bool IsChord { get; init; }

    /// <summary>The key has been held down, not pressed anew.</summary>
    public bool IsRepeat { get; init; }

    public string? Text { get; init; }
}
