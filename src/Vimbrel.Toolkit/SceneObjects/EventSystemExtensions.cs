namespace Vimbrel.Toolkit.SceneObjects;

public static class EventSystemExtensions
{
    /// <summary>True also when something else lies on top of the object. It must be on the UI layer.</summary>
    public static bool IsPointerOverUIElement(this EventSystem eventSystem, SceneObject gameObject) =>
        IsPointerOverUIElement(GetEventSystemRaycastResults(eventSystem), gameObject);

    private static List<Graphic> GetEventSystemRaycastResults(EventSystem eventSystem) =>
        eventSystem.RaycastAll(Mouse.Position);

    private static bool IsPointerOverUIElement(List<Graphic> eventSystemRaysastResults, SceneObject gameObject) =>
        gameObject.Layer == LayerTable.Named("UI")
        && eventSystemRaysastResults.Exists(hit => hit.SceneObject == gameObject);
}
