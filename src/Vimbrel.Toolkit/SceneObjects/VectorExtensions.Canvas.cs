namespace Vimbrel.Toolkit.SceneObjects;

public static partial class VectorExtensions
{
    /// <summary>Of the anchored position, unlike the form for a plain transform.</summary>
    public static void SetPositionX(this RectTransform rt, float x) => rt.SetAnchoredPositionX(x);

    /// <summary>Of the anchored position, unlike the form for a plain transform.</summary>
    public static void SetPositionY(this RectTransform rt, float y) => rt.SetAnchoredPositionY(y);

    public static void OffsetPositionX(this RectTransform rt, float x) =>
        rt.AnchoredPosition = rt.AnchoredPosition.OffsetX(x);

    public static void OffsetPositionY(this RectTransform rt, float y) =>
        rt.AnchoredPosition = rt.AnchoredPosition.OffsetY(y);
}
