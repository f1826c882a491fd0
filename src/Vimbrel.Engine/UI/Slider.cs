/*
 * The pointer and the arrow keys both end in the Value setter, which clamps, and on a change
 * updates the fill before it tells the listeners. A press is handled as a drag too, so the value
 * jumps to the pointer at once.
 */
namespace Vimbrel.Engine.UI;

/// <summary>A value from 0 at the left of its rectangle to 1 at the right.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    private const float KeyStep = 0.1f;

    /// <summary>Filled as far as the value.</summary>
    public Image? Fill { get; set; }

    public UiEvent<float> OnValueChanged { get; } = new();

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (field != value)
            {
                field = value;
                Fill?.FillAmount = value;
                OnValueChanged.Invoke(value);
            }
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsInteractable && RectTransform.Rect is { Width: > 0 } track)
        {
            // The left edge lies at a negative X unless the pivot is there: with a width of 200
            // and a middle pivot, a local X of 50 gives (50 + 100) / 200 = 0.75.
            Value = (RectTransform.ScreenToLocal(pointer.Position).X - track.X) / track.Width;
        }
    }

    internal override bool OnKey(Key key, bool shift)
    {
        Value += key switch { Key.Left => -KeyStep, Key.Right => KeyStep, _ => 0 };
        // The arrows count as used even at either end, where the value cannot move.
        return key is Key.Left or Key.Right;
    }

    protected override void OnEnable() => Fill?.FillAmount = Value;
}
