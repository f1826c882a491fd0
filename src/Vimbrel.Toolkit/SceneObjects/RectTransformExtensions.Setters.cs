namespace Vimbrel.Toolkit.SceneObjects;

public static partial class RectTransformExtensions
{
    public static void SetSizeDeltaX(this RectTransform rt, float x) => rt.SizeDelta = rt.SizeDelta.WithX(x);

    public static void SetSizeDeltaY(this RectTransform rt, float y) => rt.SizeDelta = rt.SizeDelta.WithY(y);

    public static void SetAnchorMinX(this RectTransform rt, float x) => rt.AnchorMin = rt.AnchorMin.WithX(x);

    public static void SetAnchorMinY(this RectTransform rt, float y) => rt.AnchorMin = rt.AnchorMin.WithY(y);

    public static void SetAnchorMaxX(this RectTransform rt, float x) => rt.AnchorMax = rt.AnchorMax.WithX(x);

    public static void SetAnchorMaxY(this RectTransform rt, float y) => rt.AnchorMax = rt.AnchorMax.WithY(y);

    public static void SetOffsetMinX(this RectTransform rt, float x) => rt.OffsetMin = rt.OffsetMin.WithX(x);

    public static void SetOffsetMinY(this RectTransform rt, float y) => rt.OffsetMin = rt.OffsetMin.WithY(y);

    public static void SetOffsetMaxX(this RectTransform rt, float x) => rt.OffsetMax = rt.OffsetMax.WithX(x);

    public static void SetOffsetMaxY(this RectTransform rt, float y) => rt.OffsetMax = rt.OffsetMax.WithY(y);

    public static void SetAnchoredPositionX(this RectTransform rt, float x) =>
        rt.AnchoredPosition = rt.AnchoredPosition.WithX(x);

    public static void SetAnchoredPositionY(this RectTransform rt, float y) =>
        rt.AnchoredPosition = rt.AnchoredPosition.WithY(y);

    public static void SetPivotX(this RectTransform rt, float x) => rt.Pivot = rt.Pivot.WithX(x);

    public static void SetPivotY(this RectTransform rt, float y) => rt.Pivot = rt.Pivot.WithY(y);

    public static void SetAnchoredPosition3DX(this RectTransform rt, float x) =>
        rt.AnchoredPosition3D = rt.AnchoredPosition3D.WithX(x);

    public static void SetAnchoredPosition3DY(this RectTransform rt, float y) =>
        rt.AnchoredPosition3D = rt.AnchoredPosition3D.WithY(y);

    public static void SetAnchoredPosition3DZ(this RectTransform rt, float z) =>
        rt.AnchoredPosition3D = rt.AnchoredPosition3D.WithZ(z);

    public static void SetAnchoredPosition3DXY(this RectTransform rt, float x, float y) =>
        rt.AnchoredPosition3D = rt.AnchoredPosition3D.WithXY(x, y);

    public static void SetAnchoredPosition3DXY(this RectTransform rt, Vector2 position) =>
        rt.SetAnchoredPosition3DXY(position.X, position.Y);

    public static void SetAnchoredPosition3DXZ(this RectTransform rt, float x, float z) =>
        rt.AnchoredPosition3D = rt.AnchoredPosition3D.WithXZ(x, z);

    public static void SetAnchoredPosition3DXZ(this RectTransform rt, Vector2 position) =>
        rt.SetAnchoredPosition3DXZ(position.X, position.Y);

    public static void SetAnchoredPosition3DYZ(this RectTransform rt, float y, float z) =>
        rt.AnchoredPosition3D = rt.AnchoredPosition3D.WithYZ(y, z);

    public static void SetAnchoredPosition3DYZ(this RectTransform rt, Vector2 position) =>
        rt.SetAnchoredPosition3DYZ(position.X, position.Y);

    public static Vector2 GetSize(this RectTransform rt) => rt.Size;

    public static float GetWidth(this RectTransform rt) => rt.Size.X;

    public static float GetHeight(this RectTransform rt) => rt.Size.Y;

    /// <summary>Grows or shrinks around the pivot, and keeps the anchors.</summary>
    public static void SetSize(this RectTransform rt, Vector2 newSize) => rt.SizeDelta += newSize - rt.Size;

    public static void SetSize(this RectTransform rt, float width, float height) =>
        rt.SetSize(new Vector2(width, height));

    public static void SetWidth(this RectTransform rt, float newSize) => rt.SetSizeAlong(Axis.Horizontal, newSize);

    public static void SetHeight(this RectTransform rt, float newSize) => rt.SetSizeAlong(Axis.Vertical, newSize);

    /// <summary>Moves the pivot within the rectangle, which stays where it is.</summary>
    public static void SetPivotOnly(this RectTransform rt, Vector2 pivot)
    {
        rt.AnchoredPosition += (pivot - rt.Pivot) * rt.SizeDelta;
        rt.Pivot = pivot;
    }

    public static void SetPivotOnly(this RectTransform rt, float x, float y) => rt.SetPivotOnly(new Vector2(x, y));

    public static void SetPivotOnlyX(this RectTransform rt, float x) => rt.SetPivotOnly(rt.Pivot.WithX(x));

    public static void SetPivotOnlyY(this RectTransform rt, float y) => rt.SetPivotOnly(rt.Pivot.WithY(y));

    /// <summary>Fills the parent.</summary>
    public static void Reset(this RectTransform rt) => rt.Stretch();

    public static void SetDefaultScale(this RectTransform rt) => rt.LocalScale = Vector3.One;
}
