/*
 * Turns a drag into a deflection that the base rig reads each update; with no drag, the keys
 * steer.
 */
namespace Vimbrel.Services.Controls;

/// <summary>An on-screen stick, dragged with the pointer.</summary>
public sealed class TouchRig : ControlRig, IPointerHandler, IDragHandler
{
    private Vector2? dragged;

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    /// <summary>
    /// With a Travel of 50, a pointer 25 units right of the centre gives 0.5; Steering clamps
    /// anything beyond 1.
    /// </summary>
    public void OnDrag(PointerEvent pointer) =>
        dragged = (RectTransform.ScreenToLocal(pointer.Position) - RectTransform.Rect.Center) / Travel;

    public void OnPointerUp(PointerEvent pointer) => dragged = null;

    protected override void OnDisable()
    {
        dragged = null;
        base.OnDisable();
    }

    private protected override Vector2? ReadPointer() => dragged;
}
