namespace Vimbrel.Engine.UI;

/// <summary>Which control the keys go to, and how the arrows move on from it.</summary>
internal sealed class KeyboardFocus(UiSystem ui)
{
    private static readonly Vector2[] Directions = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    public event Action? ScopeChanged;

    public Selectable? Selected
    {
        get;
        set
        {
            var old = field;
            field = value;
            if (old != value)
            {
                old?.NotifyStateChanged();
                value?.NotifyStateChanged();
            }
        }
    }

    public bool IsShown
    {
        get;
        set
        {
            field = value;
            Selected?.NotifyStateChanged();
        }
    }

    public FocusScope? TopScope { get; private set; }

    /// <summary>Keeps the focus on something that exists, inside the topmost scope.</summary>
    public void Settle()
    {
        var top = FindTopScope();
        if (top != TopScope)
        {
            TopScope = top;
            ScopeChanged?.Invoke();
        }

        if (!CanHoldFocus(Selected))
        {
            Selected = top is not { Navigates: true } ? null
                : CanHoldFocus(top.Last) ? top.Last
                : CanHoldFocus(top.First) && top.First!.IsInteractable ? top.First
                : FirstUsable(top.Transform);

            // A list must not jump under the pointer of a player who sees no focus.
            if (IsShown)
            {
                RevealSelected();
            }
        }

        top?.Last = Selected;
    }

    /// <summary>Says whether there was a focus to move, even if it had nowhere to go.</summary>
    public bool Move(Vector2 direction)
    {
        if (Selected is not { } from)
        {
            return false;
        }

        bool isStranded = !from.IsInteractable && HasNoNeighbour(from);
        (isStranded ? Reachable().FirstOrDefault() : FindNeighbour(from, direction))?.Select();
        RevealSelected();
        return true;
    }

    /// <summary>The rows that a scroll view hides come before whatever stands in their place outside it.</summary>
    public Selectable? FindNeighbour(Selectable from, Vector2 direction)
    {
        ui.UpdateLayout();
        var own = from.RectTransform.ScreenRect;
        var list = from.FindInParents<ScrollView>();
        return Reachable()
            .Select(control => (Control: control, Effort: Effort(own, control.RectTransform.ScreenRect, direction)))
            .Where(candidate => candidate.Effort is not null)
            .OrderBy(candidate => list is not null && !candidate.Control.Transform.IsInside(list.Transform))
            .ThenBy(candidate => candidate.Effort)
            .FirstOrDefault().Control;
    }

    /// <summary>Straying sideways costs more than going far. Null for what does not lie that way.</summary>
    private static float? Effort(Rect from, Rect to, Vector2 direction)
    {
        var along = Vector2.Abs(direction);
        var across = Vector2.One - along;
        var offset = to.Center - from.Center;
        var gap = Vector2.Max(Vector2.Abs(offset) - (from.Size + to.Size) / 2, Vector2.Zero);
        return Vector2.Dot(offset, direction) > Vector2.Dot(Vector2.Max(from.Size, to.Size), along) / 2
            ? Vector2.Dot(gap, along + 4 * across) + Vector2.Dot(Vector2.Abs(offset), across) / 10
            : null;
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
        var found = node.Find<Selectable>() is { IsReachableByKeys: true } own ? own : null;
        for (int i = 0; found is null && i < node.ChildList.Count; i++)
        {
            found = node.ChildList[i].SceneObject.ActiveSelf ? FirstUsable(node.ChildList[i]) : null;
        }

        return found;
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

    private IEnumerable<Selectable> Reachable() =>
        (TopScope is null ? ui.Canvases : Enumerable.Repeat<Component>(TopScope, 1))
            .SelectMany(root => root.FindAllInChildren<Selectable>())
            .Where(control => control.IsReachableByKeys);

    private void RevealSelected()
    {
        if (Selected?.FindInParents<ScrollView>() is { } list)
        {
            ui.UpdateLayout();
            list.Reveal(Selected.RectTransform);
        }
    }

    private bool HasNoNeighbour(Selectable control) => Directions.All(way => FindNeighbour(control, way) is null);
}
