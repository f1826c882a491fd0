/*
 * Places the edges of a RectTransform by their offsets from its anchors. Left and bottom belong to
 * the minimum offset, right and top to the maximum, and y grows upwards. All setters end in
 * SetLeft, SetRight, SetTop or SetBottom, and differ in what they count the distance from and in
 * its sign.
 */
namespace Vimbrel.Toolkit.SceneObjects;

public static partial class RectTransformExtensions
{
    public static void SetLeft(this RectTransform rt, float x) => rt.SetOffsetMinX(x);

    /// <summary>
    /// Takes the raw offset, so a positive x lies outside the anchor; Right turns the sign round.
    /// </summary>
    public static void SetRight(this RectTransform rt, float x) => rt.SetOffsetMaxX(x);

    public static void SetTop(this RectTransform rt, float y) => rt.SetOffsetMaxY(y);

    public static void SetBottom(this RectTransform rt, float y) => rt.SetOffsetMinY(y);

    /// <summary>A positive distance puts the edge inwards of its anchor.</summary>
    public static void Left(this RectTransform rt, float distance) => rt.SetLeft(distance);

    /// <summary>
    /// A distance of 10 becomes an offset of -10, which is 10 inside the right anchor.
    /// </summary>
    public static void Right(this RectTransform rt, float distance) => rt.SetRight(-distance);

    public static void Top(this RectTransform rt, float distance) => rt.SetTop(-distance);

    public static void Bottom(this RectTransform rt, float distance) => rt.SetBottom(distance);

    /// <summary>
    /// Only x is the edge; y is that of the anchored position.
    /// </summary>
    public static Vector2 GetLeft(this RectTransform rt) => rt.AnchoredPosition.WithX(rt.OffsetMin.X);

    public static Vector2 GetRight(this RectTransform rt) => rt.AnchoredPosition.WithX(rt.OffsetMax.X);

    public static Vector2 GetTop(this RectTransform rt) => rt.AnchoredPosition.WithY(rt.OffsetMax.Y);

    public static Vector2 GetBottom(this RectTransform rt) => rt.AnchoredPosition.WithY(rt.OffsetMin.Y);

    /// <summary>Puts the edge where it would be with other anchors, without changing its own.</summary>
    public static void SetLeftFrom(this RectTransform rt, MinMax01 anchor, float distance) =>
        rt.SetLeft(rt.AnchorToParentSpace(anchor.min - rt.AnchorMin).X + distance);

    /// <summary>
    /// Offsets count from the rectangle's own anchor, so the way to the other one is added: from 1
    /// to 0.5 in a parent 200 wide is -100, and a distance of -10 makes -110. The sign is that of
    /// SetRight, so inwards is negative. The own anchors are read at the call and must be set
    /// before it.
    /// </summary>
    public static void SetRightFrom(this RectTransform rt, MinMax01 anchor, float distance) =>
        rt.SetRight(rt.AnchorToParentSpace(anchor.max - rt.AnchorMax).X + distance);

    public static void SetTopFrom(this RectTransform rt, MinMax01 anchor, float distance) =>
        rt.SetTop(rt.AnchorToParentSpace(anchor.max - rt.AnchorMax).Y + distance);

    public static void SetBottomFrom(this RectTransform rt, MinMax01 anchor, float distance) =>
        rt.SetBottom(rt.AnchorToParentSpace(anchor.min - rt.AnchorMin).Y + distance);

    /// <summary>
    /// Counts from the anchored position, not from where the edge is now: at x 30, a distance of
    /// -20 gives an offset of 10.
    /// </summary>
    public static void SetRelativeLeft(this RectTransform rt, float distance) =>
        rt.SetLeft(rt.AnchoredPosition.X + distance);

    public static void SetRelativeRight(this RectTransform rt, float distance) =>
        rt.SetRight(rt.AnchoredPosition.X + distance);

    /// <summary>
    /// The sign is not turned round as in Top: a positive distance goes up.
    /// </summary>
    public static void SetRelativeTop(this RectTransform rt, float distance) =>
        rt.SetTop(rt.AnchoredPosition.Y + distance);

    public static void SetRelativeBottom(this RectTransform rt, float distance) =>
        rt.SetBottom(rt.AnchoredPosition.Y + distance);
}
