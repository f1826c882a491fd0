namespace Vimbrel.Engine.UI;

/// <summary>
/// A behaviour that the pointer can act on. A press goes to the nearest object with such a behaviour, at or above the
/// graphic under the pointer; entering and leaving are told to all of them.
/// </summary>
public interface IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer)
    {
    }

    void OnPointerExit(PointerEvent pointer)
    {
    }

    void OnPointerDown(PointerEvent pointer)
    {
    }

    /// <summary>The press has ended, wherever and however.</summary>
    void OnPointerUp(PointerEvent pointer)
    {
    }

    /// <summary>After the up, when the press has ended where it began.</summary>
    void OnPointerClick(PointerEvent pointer)
    {
    }
}
