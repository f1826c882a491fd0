namespace Vimbrel.Engine.UI;

/// <summary>Narrows where the graphic on the same object can be hit.</summary>
public interface IRaycastFilter
{
    bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera);
}
