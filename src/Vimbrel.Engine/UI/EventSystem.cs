namespace Vimbrel.Engine.UI;

/// <summary>Hands each frame's pointer and key events to the UI, in their order.</summary>
public sealed class EventSystem
{
    /// <summary>
    /// A second click or press within this time is dropped if the first has put something else under it. So a double
    /// click never answers a dialog unseen or skips a screen.
    /// </summary>
    public const float DoublePressSeconds = 0.3f;

    private readonly DoublePressGuard doublePress = new();
    private readonly InputState input;
    private readonly Raycaster raycaster;
    private readonly PointerRouter pointer;
    private readonly KeyRouter keys;

    internal EventSystem(UiSystem ui, InputState input)
    {
        this.input = input;
        Focus = new KeyboardFocus(ui);
        raycaster = new Raycaster(ui);
        pointer = new PointerRouter(raycaster, doublePress);
        keys = new KeyRouter(Focus, doublePress);
    }

    public static EventSystem Current => Runtime.Current.Ui.Events;

    /// <summary>The control that has the keyboard's focus.</summary>
    public Selectable? Selected { get => Focus.Selected; set => Focus.Selected = value; }

    /// <summary>The player used the keys last, rather than the pointer, and wants to see where the focus is.</summary>
    public bool ShowsFocus => Focus.IsShown;

    public FocusScope? TopScope => Focus.TopScope;

    internal KeyboardFocus Focus { get; }

    internal CursorShape Cursor => pointer.Hovered is { IsInteractable: true } control ? control.Cursor : default;

    /// <summary>The topmost graphic that stops the pointer at a point of the screen.</summary>
    public Graphic? Raycast(Vector2 screenPoint) => raycaster.Cast(screenPoint);

    /// <summary>Every graphic that could stop the pointer at a point of the screen, topmost first.</summary>
    public List<Graphic> RaycastAll(Vector2 screenPoint)
    {
        var all = new List<Graphic>();
        raycaster.Cast(screenPoint, all);
        return all;
    }

    /// <param name="takeover">Given in a frame that a takeover owns: what follows its end reaches nothing.</param>
    internal void Process(float delta, Suspension? takeover = null)
    {
        doublePress.Advance(delta);
        Focus.Settle();
        foreach (var hostEvent in input.Events)
        {
            if (takeover is { HasTakeover: false })
            {
                CancelPress();
                break;
            }

            Guarded.Call(static state => state.System.Route(state.Event), (System: this, Event: hostEvent));
            Focus.Settle();
        }

        pointer.Hover(input.Pointer);
    }

    internal void CancelPress() => pointer.Release(input.Pointer, mayClick: false);

    private void Route(in HostEvent hostEvent)
    {
        switch (hostEvent.Kind)
        {
            case HostEventKind.PointerMove:
                pointer.Move(hostEvent.Position);
                break;
            case HostEventKind.PointerDown:
                Focus.IsShown = false;
                pointer.Press(hostEvent.Position);
                break;
            case HostEventKind.PointerUp:
                pointer.Release(hostEvent.Position, mayClick: true);
                break;
            case HostEventKind.Wheel:
                Raycast(input.Pointer)?.FindInParents<ScrollView>()?.OnWheel(hostEvent.Position);
                break;
            case HostEventKind.Text when Selected is TextField { IsInteractable: true } textField:
                textField.Insert(hostEvent.Text ?? "");
                break;
            case HostEventKind.KeyDown when keys.Press(hostEvent):
                Focus.IsShown = true;
                input.Consume(hostEvent.Key);
                break;
            case HostEventKind.FocusLost or HostEventKind.Minimised:
                CancelPress();
                break;
        }
    }
}
