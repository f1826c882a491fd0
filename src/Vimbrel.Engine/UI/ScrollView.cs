namespace Vimbrel.Engine.UI;

/// <summary>
/// Moves its content, a child that hangs from its top edge, by the wheel, by dragging, and to follow the keyboard's
/// focus. Give the object a <see cref="ClipMask"/>.
/// </summary>
public sealed class ScrollView(RectTransform content) : UiBehaviour, IDragHandler
{
    private const float WheelStep = 64;
    private const float RevealMargin = 8;

    public RectTransform Content => content;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>
    /// Shows which part of the content's height is in view, by its anchors; hidden when all of it is.
    /// </summary>
    public RectTransform? Thumb { get; set; }

    /// <summary>From (0, 0) when the content's bottom left is in view to (1, 1) for its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var share = Scrolled / Vector2.Max(Overhang, new Vector2(float.Epsilon));
            return new Vector2(share.X, 1 - share.Y);
        }

        set => Scrolled = Overhang * new Vector2(value.X, 1 - value.Y);
    }

    private Vector2 Overhang => Vector2.Max(content.Size - RectTransform.Size, Vector2.Zero);

    /// <summary>How much of the content is out of view to the left and above.</summary>
    private Vector2 Scrolled
    {
        get => content.AnchoredPosition * new Vector2(-1, 1);
        set => content.AnchoredPosition = Vector2.Clamp(value, Vector2.Zero, Overhang) * new Vector2(-1, 1);
    }

    public void OnDrag(PointerEvent pointer) => Shift(
        RectTransform.ScreenToLocal(pointer.Position) - RectTransform.ScreenToLocal(pointer.Position - pointer.Delta));

    /// <summary>Scrolls as little as it takes to bring a part of the content into view.</summary>
    public void Reveal(RectTransform part)
    {
        var view = RectTransform.Rect;
        var min = RectTransform.ScreenToLocal(part.ScreenRect.Min) - new Vector2(RevealMargin);
        var max = RectTransform.ScreenToLocal(part.ScreenRect.Max) + new Vector2(RevealMargin);
        Shift(Vector2.Max(view.Min - min, Vector2.Zero) + Vector2.Min(view.Max - max, Vector2.Zero));
    }

    internal void OnWheel(Vector2 notches) => Shift(-notches * WheelStep);

    protected override void OnLateUpdate()
    {
        // The content may have shrunk.
        Shift(Vector2.Zero);
        Thumb?.SceneObject.SetActive(Overhang.Y > 1);
        if (Thumb is not null && Overhang.Y > 1)
        {
            Thumb.AnchorMax = Thumb.AnchorMax with { Y = 1 - Scrolled.Y / content.Size.Y };
            Thumb.AnchorMin = Thumb.AnchorMin with { Y = (Overhang.Y - Scrolled.Y) / content.Size.Y };
        }
    }

    private void Shift(Vector2 by) => Scrolled += by * new Vector2(Horizontal ? -1 : 0, Vertical ? 1 : 0);
}
