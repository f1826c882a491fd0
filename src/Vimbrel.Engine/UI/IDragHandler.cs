namespace Vimbrel.Engine.UI;

/// <summary>
/// Follows the pointer while it is pressed. Above the pressed control, it takes the press away from it.
/// </summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}
