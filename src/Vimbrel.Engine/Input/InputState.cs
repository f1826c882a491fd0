namespace Vimbrel.Engine.Input;

/// <summary>This frame's input, both as the events in their order and as state to ask about.</summary>
internal sealed class InputState
{
    /// <summary>Room from the start, so that the first key of a match allocates nothing.</summary>
    private const int Room = 16;

    private readonly HashSet<Key> held = new(Room);
    private readonly HashSet<Key> pressed = new(Room);
    private readonly HashSet<Key> used = new(Room);

    public List<HostEvent> Events { get; } = new(Room);

    public Vector2 Pointer { get; private set; } = new(-1, -1);

    public bool IsHeld(Key key) => (held.Contains(key) || pressed.Contains(key)) && !used.Contains(key);

    public bool WasPressed(Key key) => pressed.Contains(key) && !used.Contains(key);

    public void BeginFrame()
    {
        Events.Clear();
        pressed.Clear();
        used.Clear();
    }

    public void Apply(in HostEvent input)
    {
        Events.Add(input);
        switch (input.Kind)
        {
            case HostEventKind.PointerMove or HostEventKind.PointerDown or HostEventKind.PointerUp:
                Pointer = input.Position;
                break;
            case HostEventKind.KeyDown:
                // A chord, such as Alt+Enter, still steers but never counts as a press.
                held.Add(input.Key);
                if (!input.IsRepeat && !input.IsChord)
                {
                    pressed.Add(input.Key);
                }

                break;
            case HostEventKind.KeyUp:
                held.Remove(input.Key);
                break;
            case HostEventKind.FocusLost or HostEventKind.Minimised:
                // Such a window is never told that its keys were let go.
                held.Clear();
                break;
        }
    }

    /// <summary>Hides a key that the UI has used from the queries of this frame.</summary>
    public void Consume(Key key) => used.Add(key);
}
