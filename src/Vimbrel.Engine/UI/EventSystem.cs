namespace Vimbrel.Engine.UI;

/// <summary>Hands pointer and key events to the UI, and keeps the keyboard's focus.</summary>
public sealed class EventSystem
{
    /// <summary>
    /// A second click or press within this time is dropped if the first has put something else under it. So a double
    /// click never answers a dialog unseen or skips a screen.
    /// </summary>
    public const float DoublePressSeconds = 0.3f;

    private readonly UiSystem ui;
    private readonly InputState input;
    private readonly PointerRouter pointer;
    private Key repeatingKey;
    private (Key Key, Vector2 Position, object? Target) lastPress;
    private float sinceLastPress = DoublePressSeconds;

    internal EventSystem(UiSystem ui, InputState input) =>
        (this.ui, this.input, pointer) = (ui, input, new PointerRouter(this));

    public static EventSystem Current => Runtime.Current.Ui.Events;

    /// <summary>The control that has the keyboard's focus.</summary>
    public Selectable? Selected
    {
        get;
        set
        {
            var old = field;
            field = value;
            if (old != value)
            {
                old?.OnFocusMoved(gained: false);
                value?.OnFocusMoved(gained: true);
            }
        }
    }

    /// <summary>The player used the keys last, rather than the pointer, and wants to see where the focus is.</summary>
    public bool ShowsFocus
    {
        get;
        private set
        {
            field = value;
            Selected?.NotifyStateChanged();
        }
    }

    public FocusScope? TopScope { get; private set; }

    internal CursorShape Cursor => pointer.Hovered is { IsInteractable: true } control ? control.Cursor : default;

    /// <summary>The topmost graphic that stops the pointer at a point of the screen.</summary>
    public Graphic? Raycast(Vector2 screenPoint) => Raycast(screenPoint, all: null);

    /// <summary>Every graphic that could stop the pointer at a point of the screen, topmost first.</summary>
    public List<Graphic> RaycastAll(Vector2 screenPoint)
    {
        var all = new List<Graphic>();
        Raycast(screenPoint, all);
        return all;
    }

    internal void Process(float delta)
    {
        sinceLastPress += delta;
        SettleFocus();
        foreach (var hostEvent in input.Events)
        {
            Guarded.Call(static state => state.System.Route(state.Event), (System: this, Event: hostEvent));
            SettleFocus();
        }

        pointer.Hover(input.Pointer);
    }

    internal void CancelPress() => pointer.Release(input.Pointer, mayClick: false);

    /// <summary>Notes a press, and says whether it is the unmeant second half of a double press.</summary>
    internal bool IsStrayPress(Key key, Vector2 position, object? target)
    {
        bool isStray = sinceLastPress < DoublePressSeconds && lastPress.Target != target && lastPress.Key == key
            && Vector2.Distance(lastPress.Position, position) < PointerRouter.Jitter;
        if (!isStray)
        {
            (lastPress, sinceLastPress) = ((key, position, target), 0);
        }

        return isStray;
    }

    /// <summary>The controls that the keyboard can reach now.</summary>
    internal IEnumerable<Selectable> Reachable() =>
        (TopScope is null ? ui.Canvases : Enumerable.Repeat<Component>(TopScope, 1))
            .SelectMany(root => root.FindAllInChildren<Selectable>())
            .Where(control => control is { IsInteractable: true, TakesFocus: true });

    /// <summary>Keeps the focus on something that exists, inside the topmost scope.</summary>
    internal void SettleFocus()
    {
        var top = FindTopScope();
        if (top != TopScope)
        {
            // A key that was held for the scope beneath, to steer for instance, must not repeat into this one.
            (TopScope, repeatingKey) = (top, Key.None);
        }

        if (!CanHoldFocus(Selected))
        {
            Selected = top is not { Navigates: true } ? null
                : CanHoldFocus(top.Last) ? top.Last
                : CanHoldFocus(top.First) && top.First!.IsInteractable ? top.First
                : FirstUsable(top.Transform);
        }

        top?.Last = Selected;
    }

    /// <summary>Stops at the first hit, unless there is a list to add them all to.</summary>
    private static Graphic? Raycast(RectTransform rect, Vector2 point, List<Graphic>? all)
    {
        if (rect.Find<CanvasGroup>()?.BlocksRaycasts == false
            || (rect.Find<ClipMask>() is not null && !rect.ContainsScreenPoint(point)))
        {
            return null;
        }

        for (int i = rect.ChildList.Count - 1; i >= 0; i--)
        {
            if (rect.ChildList[i] is RectTransform { SceneObject.ActiveSelf: true } child
                && Raycast(child, point, all) is { } hit)
            {
                return hit;
            }
        }

        if (rect.Find<Graphic>() is not { IsActiveAndEnabled: true, IsRaycastTarget: true } graphic
            || !rect.ContainsScreenPoint(point)
            || !PassesFilter(rect, point))
        {
            return null;
        }

        all?.Add(graphic);
        return all is null ? graphic : null;
    }

    private static bool PassesFilter(RectTransform rect, Vector2 point)
    {
        try
        {
            return rect.Find<IRaycastFilter>()?.IsRaycastLocationValid(point, eventCamera: null) != false;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, rect);
            return false;
        }
    }

    private static FocusScope? FindTopScope(Transform node)
    {
        for (int i = node.ChildList.Count - 1; i >= 0; i--)
        {
            if (node.ChildList[i].SceneObject.ActiveSelf && FindTopScope(node.ChildList[i]) is { } scope)
            {
                return scope;
            }
        }

        return node.Find<FocusScope>() is { IsActiveAndEnabled: true } own ? own : null;
    }

    private static Selectable? FirstUsable(Transform node)
    {
        var found = node.Find<Selectable>() is { IsInteractable: true, TakesFocus: true } own ? own : null;
        for (int i = 0; found is null && i < node.ChildList.Count; i++)
        {
            found = node.ChildList[i].SceneObject.ActiveSelf ? FirstUsable(node.ChildList[i]) : null;
        }

        return found;
    }

    private Graphic? Raycast(Vector2 screenPoint, List<Graphic>? all)
    {
        ui.UpdateLayout();
        for (int i = ui.Canvases.Count - 1; i >= 0; i--)
        {
            if (Raycast(ui.Canvases[i].RectTransform, screenPoint, all) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private FocusScope? FindTopScope()
    {
        FocusScope? top = null;
        for (int i = ui.Canvases.Count - 1; top is null && i >= 0; i--)
        {
            top = FindTopScope(ui.Canvases[i].Transform);
        }

        return top;
    }

    // A control that turns itself off keeps the focus, or the next Enter would land on a neighbour.
    private bool CanHoldFocus(Selectable? control) => control is { IsActiveAndEnabled: true, TakesFocus: true }
        && (TopScope is null || (TopScope.Navigates && control.Transform.IsInside(TopScope.Transform)));

    private void Route(in HostEvent hostEvent)
    {
        switch (hostEvent.Kind)
        {
            case HostEventKind.PointerMove:
                pointer.Move(hostEvent.Position);
                break;
            case HostEventKind.PointerDown:
                ShowsFocus = false;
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
            case HostEventKind.KeyDown when !hostEvent.IsRepeat || hostEvent.Key == repeatingKey:
                if (RouteKey(hostEvent.Key, hostEvent.Shift) || TopScope is { BlocksKeys: true })
                {
                    ShowsFocus = true;
                    input.Consume(hostEvent.Key);
                }

                break;
        }
    }

    private bool RouteKey(Key key, bool shift)
    {
        bool commits = key is Key.Return or Key.KeypadEnter or Key.Escape;
        repeatingKey = commits ? Key.None : key;
        if (IsStrayPress(key, default, key == Key.Escape ? TopScope : Selected) && commits)
        {
            return true;
        }

        if (Selected is { IsInteractable: true } control && control.OnKey(key, shift))
        {
            return true;
        }

        if (key == Key.Escape && TopScope is { OnBack.IsEmpty: false })
        {
            TopScope.OnBack.Invoke();
            return true;
        }

        var direction = key switch
        {
            Key.Left => -Vector2.UnitX,
            Key.Right => Vector2.UnitX,
            Key.Up => Vector2.UnitY,
            Key.Down => -Vector2.UnitY,
            _ => Vector2.Zero,
        };
        if (direction == Vector2.Zero || Selected is null)
        {
            return false;
        }

        sinceLastPress = DoublePressSeconds;
        Selected.FindNeighbour(direction)?.Select();
        Selected.FindInParents<ScrollView>()?.Reveal(Selected.RectTransform);
        return true;
    }
}
