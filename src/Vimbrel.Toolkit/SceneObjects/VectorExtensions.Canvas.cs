using Vimbrel.Toolkit.Core;

namespace Vimbrel.Toolkit.SceneObjects;

public static partial class VectorExtensions
{
    /// <summary>
    /// Where to put something on the canvas so that it covers a point of the world; negative infinities when the point
    /// is not in front of the camera.
    /// </summary>
    public static Vector3 WorldToScreenPointInCanvas(this Vector3 worldPoint, Camera worldCamera, Canvas canvas)
    {
        var screen = worldCamera.WorldToScreen(worldPoint);
        return screen.Z <= 0 ? new Vector3(float.NegativeInfinity) : canvas.Mode switch
        {
            CanvasMode.Overlay => screen,
            CanvasMode.Camera => canvas.ScreenPointToLocalPointInRectangle(screen.XY),
            _ => throw new NotImplementedException("RenderMode not Supported."),
        };
    }

    /// <summary>Of the anchored position, unlike the form for a plain transform.</summary>
    public static void SetPositionX(this RectTransform rt, float x) => rt.SetAnchoredPositionX(x);

    /// <summary>Of the anchored position, unlike the form for a plain transform.</summary>
    public static void SetPositionY(this RectTransform rt, float y) => rt.SetAnchoredPositionY(y);

    public static void OffsetPositionX(this RectTransform rt, float x) =>
        rt.AnchoredPosition = rt.AnchoredPosition.OffsetX(x);

    public static void OffsetPositionY(this RectTransform rt, float y) =>
        rt.AnchoredPosition = rt.AnchoredPosition.OffsetY(y);
}
