namespace Vimbrel.Engine.UI;

/// <summary>
/// A control that the pointer can press and the keyboard can focus. How it looks is up to a listener.
/// </summary>
public abstract class Selectable : UiBehaviour, IPointerHandler
{
    /// <summary>Hover, press, focus or <see cref="Interactable"/> may have changed.</summary>
    public event Action? StateChanged;

    /// <summary>The control's face, which game code may tint.</summary>
    public Image Image { get => field ?? Get<Image>(); set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            NotifyStateChanged();
        }
    } = true;

    /// <summary>False leaves the control to the pointer.</summary>
    public bool TakesFocus { get; set; } = true;

    /// <summary>It is enabled and interactable, and no canvas group above it says otherwise.</summary>
    public bool IsInteractable => Interactable && IsActiveAndEnabled && GroupsAllow(Transform);

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    public bool IsSelected => EventSystem.Current.Selected == this;

    internal bool IsReachableByKeys => TakesFocus && IsInteractable;

    internal virtual CursorShape Cursor => CursorShape.Hand;

    /// <summary>Takes the keyboard's focus.</summary>
    public void Select() => EventSystem.Current.Selected = this;

    /// <summary>The next control in this direction that the keys can reach, or null.</summary>
    public Selectable? FindNeighbour(Vector2 direction) => EventSystem.Current.Focus.FindNeighbour(this, direction);

    public void OnPointerEnter(PointerEvent pointer) => SetState(hovered: true, IsPressed);

    public void OnPointerExit(PointerEvent pointer) => SetState(hovered: false, IsPressed);

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (IsReachableByKeys)
        {
            Select();
        }

        SetState(IsHovered, pressed: IsInteractable);
    }

    public void OnPointerUp(PointerEvent pointer) => SetState(IsHovered, pressed: false);

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            Activate();
        }
    }

    internal void NotifyStateChanged()
    {
        // The focus and the pointer leave a control only after it was destroyed, when it has no look left to update.
        if (!IsDestroyed)
        {
            Guarded.Raise(StateChanged, static listener => listener());
        }
    }

    /// <summary>Says whether the focused control has used the key.</summary>
    internal virtual bool OnKey(Key key, bool shift) => key is Key.Return or Key.KeypadEnter && Activate();

    protected override void OnDisable() => SetState(hovered: false, pressed: false);

    /// <summary>Does what a click or Enter means, and says whether they mean anything.</summary>
    private protected virtual bool Activate() => false;

    private static bool GroupsAllow(Transform? node) =>
        node is null || (node.Find<CanvasGroup>()?.Interactable != false && GroupsAllow(node.Parent));

    private void SetState(bool hovered, bool pressed)
    {
        (IsHovered, IsPressed) = (hovered, pressed);
        NotifyStateChanged();
    }
}
