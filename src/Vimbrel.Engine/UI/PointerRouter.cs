/*
 * Hover compares the handlers under the pointer with those of the call before and reports only the
 * differences. Press takes two targets: pressed, the nearest node with a handler, gets down, up
 * and click, while dragged, the nearest drag handler, gets the moves and may be a node further up.
 * Move gives up the press once another node's drag gets going, and Release ends both.
 */
namespace Vimbrel.Engine.UI;

/// <summary>Turns the pointer's moves and presses into hovers, clicks and drags.</summary>
internal sealed class PointerRouter(Raycaster raycaster, DoublePressGuard doublePress)
{
    /// <summary>How many pixels a hand may slip and still mean the same place.</summary>
    public const float Jitter = 10;

    /// <summary>
    /// The two lists swap roles at each Hover, so the old handlers stay readable while the other
    /// list is refilled.
    /// </summary>
    private List<IPointerHandler> hovered = [];
    private List<IPointerHandler> hoveredBefore = [];
    private Transform? pressed;
    private Behaviour? dragged;
    /// <summary>
    /// Stays put while a slip is below Jitter, so small moves add up: 4 pixels and then 7 the same
    /// way count as 11.
    /// </summary>
    private Vector2 draggedTo;

    public Selectable? Hovered { get; private set; }

    public void Hover(Vector2 position)
    {
        var hit = raycaster.Cast(position);
        Hovered = hit?.FindInParents<Selectable>();
        (hovered, hoveredBefore) = (hoveredBefore, hovered);
        hovered.Clear();
        for (var node = hit?.Transform; node is not null; node = node.Parent)
        {
            AddHandlers(node, hovered);
        }

        // Exits go out before enters. With no hit the new list is empty, so everything hovered
        // before is told to exit.
        TellAllExcept(hoveredBefore, hovered, position, static (handler, at) => handler.OnPointerExit(at));
        TellAllExcept(hovered, hoveredBefore, position, static (handler, at) => handler.OnPointerEnter(at));
    }

    public void Press(Vector2 position)
    {
        // Ends a press that is still open, without a click, so a stray press that returns early
        // leaves nothing pressed or dragged.
        Release(position, mayClick: false);
        Hover(position);
        var target = PressTargetAt(position);
        if (doublePress.IsStray(Key.None, position, target))
        {
            return;
        }

        (pressed, draggedTo) = (target, position);
        dragged = raycaster.Cast(position)?.FindInParents<IDragHandler>() as Behaviour;
        Tell(pressed, position, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public void Move(Vector2 position)
    {
        if (dragged is not ({ IsActiveAndEnabled: true } and IDragHandler handler))
        {
            return;
        }

        // A node that is both pressed and dragged follows from the first pixel and keeps its
        // click. Otherwise the press ends at Jitter, which rules out a click later, and the first
        // drag includes the whole slip.
        if (pressed is not null && pressed != dragged.Transform)
        {
            if (Vector2.Distance(position, draggedTo) < Jitter)
            {
                return;
            }

            EndPress(position);
        }

        handler.OnDrag(new PointerEvent(position, position - draggedTo));
        draggedTo = position;
    }

    public void Release(Vector2 position, bool mayClick)
    {
        dragged = null;
        // EndPress stands first so that up is sent even when no click may follow, and before the
        // click. The target is then looked up afresh.
        if (EndPress(position) is { } released && mayClick && released == PressTargetAt(position))
        {
            Tell(released, position, static (handler, pointer) => handler.OnPointerClick(pointer));
        }
    }

    private static void AddHandlers(Transform node, List<IPointerHandler> handlers)
    {
        foreach (var component in node.SceneObject.ComponentList)
        {
            if (component is Behaviour { IsActiveAndEnabled: true } and IPointerHandler handler)
            {
                handlers.Add(handler);
            }
        }
    }

    private static void Tell(Transform? node, Vector2 position, Action<IPointerHandler, PointerEvent> call)
    {
        if (node is not null)
        {
            var handlers = new List<IPointerHandler>();
            AddHandlers(node, handlers);
            TellAllExcept(handlers, [], position, call);
        }
    }

    private static void TellAllExcept(
        List<IPointerHandler> handlers,
        List<IPointerHandler> except,
        Vector2 position,
        Action<IPointerHandler, PointerEvent> call)
    {
        foreach (var handler in handlers)
        {
            // Checked right before each call, as an earlier handler may have turned this one off.
            if (!except.Contains(handler) && handler is Behaviour { IsActiveAndEnabled: true })
            {
                Guarded.Call(static s => s.call(s.handler, new PointerEvent(s.position)), (call, handler, position));
            }
        }
    }

    private Transform? EndPress(Vector2 position)
    {
        // Cleared before the handlers run, so that none of them can find the press still open.
        var released = pressed;
        pressed = null;
        Tell(released, position, static (handler, pointer) => handler.OnPointerUp(pointer));
        return released;
    }

    private Transform? PressTargetAt(Vector2 position) =>
        (raycaster.Cast(position)?.FindInParents<IPointerHandler>() as Component)?.Transform;
}
