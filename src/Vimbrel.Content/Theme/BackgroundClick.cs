namespace Vimbrel.Content.Theme;

/// <summary>Reports a click on its own picture, such as a dialog's dimmed ground, and on nothing above it.</summary>
public sealed class BackgroundClick(Action onClick) : Behaviour, IPointerHandler
{
    public void OnPointerClick(PointerEvent pointer)
    {
        if (EventSystem.Current.Raycast(pointer.Position)?.SceneObject == SceneObject)
        {
            onClick();
        }
    }
}
