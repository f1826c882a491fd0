namespace Vimbrel.Toolkit.SceneObjects;

public static class CanvasExtensions
{
    /// <summary>Shown and usable, or invisible and letting the pointer through.</summary>
    public static void SetCanvasState(this CanvasGroup canvas, bool setOn) =>
        (canvas.Alpha, canvas.Interactable, canvas.BlocksRaycasts) = (setOn ? 1 : 0, setOn, setOn);

    public static void SetState(this CanvasGroup canvas, bool isOn) => canvas.SetCanvasState(isOn);
}
