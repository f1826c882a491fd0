namespace Vimbrel.Testing;

// What a player does. Post and Hold run no frame; the others run one, after any that a patient player waits.
public partial class TestHost
{
    private (Key Key, Vector2 Position) lastPress;
    private float sinceLastPress = float.PositiveInfinity;

    /// <summary>
    /// A patient player lets some frames pass before clicking the same place or pressing Enter again.
    /// </summary>
    public bool IsPatient { get; set; } = true;

    public void Post(HostEventKind kind, Vector2 position = default) =>
        Runtime.Post(new HostEvent(kind) { Position = position });

    public void Send(HostEventKind kind, Vector2 position = default)
    {
        Post(kind, position);
        Step();
    }

    public void Resize(int width, int height) => Send(HostEventKind.Resized, new Vector2(width, height));

    /// <summary>Presses and releases within one frame.</summary>
    public void Click(Vector2 position)
    {
        AvoidDoublePress(Key.None, position);
        Post(HostEventKind.PointerMove, position);
        Post(HostEventKind.PointerDown, position);
        Send(HostEventKind.PointerUp, position);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        AvoidDoublePress(Key.None, from);
        Post(HostEventKind.PointerDown, from);
        Post(HostEventKind.PointerMove, to);
        Send(HostEventKind.PointerUp, to);
    }

    public void Hold(Key key, bool down = true) =>
        Runtime.Post(new HostEvent(down ? HostEventKind.KeyDown : HostEventKind.KeyUp) { Key = key });

    /// <summary>Presses and releases within one frame; a chord is pressed with Alt, Ctrl or the system key.</summary>
    public void Press(Key key, bool shift = false, bool chord = false)
    {
        AvoidDoublePress(key, default);
        Runtime.Post(new HostEvent(HostEventKind.KeyDown) { Key = key, Shift = shift, IsChord = chord });
        Hold(key, down: false);
        Step();
    }

    public void Type(string text)
    {
        Runtime.Post(new HostEvent(HostEventKind.Text) { Text = text });
        Step();
    }

    private void AvoidDoublePress(Key key, Vector2 position)
    {
        bool isRepeat = key is Key.None or Key.Return or Key.KeypadEnter or Key.Escape
            && key == lastPress.Key && Vector2.Distance(position, lastPress.Position) < 16;
        while (IsPatient && isRepeat && sinceLastPress <= EventSystem.DoublePressSeconds)
        {
            Step();
        }

        (lastPress, sinceLastPress) = ((key, position), 0);
    }
}
