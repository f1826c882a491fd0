/*
 * Shows, hides, toggles and tests layers in a camera's culling mask, with the layer given by index
 * or by name. Changes go through the two SetLayerVisibility overloads, which read the mask, work
 * out a new one and assign it back. The toggles first ask IsLayerShown and then pass on the
 * opposite.
 */
namespace Vimbrel.Toolkit.SceneObjects;

public static partial class CameraExtensions
{
    public static void ShowLayer(this Camera camera, int layerIndex) =>
        camera.SetLayerVisibility(layerIndex, show: true);

    public static void HideLayer(this Camera camera, int layerIndex) =>
        camera.SetLayerVisibility(layerIndex, show: false);

    public static void ToggleLayerVisibility(this Camera camera, int layerIndex) =>
        camera.SetLayerVisibility(layerIndex, !camera.IsLayerShown(layerIndex));

    public static bool IsLayerShown(this Camera camera, int layerIndex) => camera.CullingMask.Has(layerIndex);

    /// <summary>
    /// With hands back a mask, and only the assignment brings it to the camera.
    /// </summary>
    public static void SetLayerVisibility(this Camera camera, int layerIndex, bool show) =>
        camera.CullingMask = camera.CullingMask.With(layerIndex, show);

    public static void ShowLayer(this Camera camera, string layerName) =>
        camera.SetLayerVisibility(layerName, show: true);

    public static void HideLayer(this Camera camera, string layerName) =>
        camera.SetLayerVisibility(layerName, show: false);

    /// <summary>
    /// For a name that no layer bears, IsLayerShown gives false, so this asks to show it, which
    /// leaves the mask as it was.
    /// </summary>
    public static void ToggleLayerVisibility(this Camera camera, string layerName) =>
        camera.SetLayerVisibility(layerName, !camera.IsLayerShown(layerName));

    /// <summary>False for a name that no layer bears.</summary>
    public static bool IsLayerShown(this Camera camera, string layerName) =>
        (camera.CullingMask & LayerMaskExtension.NamesToMask(layerName)) != 0;

    /// <summary>A name that no layer bears changes nothing.</summary>
    public static void SetLayerVisibility(this Camera camera, string layerName, bool show) =>
        camera.CullingMask =
            show ? camera.CullingMask.AddToMask(layerName) : camera.CullingMask.RemoveFromMask(layerName);
}
