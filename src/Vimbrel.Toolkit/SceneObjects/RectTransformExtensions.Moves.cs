namespace Vimbrel.Toolkit.SceneObjects;

public static partial class RectTransformExtensions
{
    /// <summary>Puts the pivot so far inside that edge of a parent whose own pivot is in its middle.</summary>
    public static void MoveLeft(this RectTransform rt, float left = 0) =>
        rt.SetAnchoredPositionX(ToMinEdges(rt).X + left);

    public static void MoveRight(this RectTransform rt, float right = 0) =>
        rt.SetAnchoredPositionX(ToMaxEdges(rt).X - right);

    public static void MoveTop(this RectTransform rt, float top = 0) => rt.SetAnchoredPositionY(ToMaxEdges(rt).Y - top);

    public static void MoveBottom(this RectTransform rt, float bottom = 0) =>
        rt.SetAnchoredPositionY(ToMinEdges(rt).Y + bottom);

    public static void MoveLeftInside(this RectTransform rt, float distance = 0) =>
        rt.MoveLeft(distance + rt.Size.X / 2);

    public static void MoveRightInside(this RectTransform rt, float distance = 0) =>
        rt.MoveRight(distance + rt.Size.X / 2);

    public static void MoveTopInside(this RectTransform rt, float distance = 0) => rt.MoveTop(distance + rt.Size.Y / 2);

    public static void MoveBottomInside(this RectTransform rt, float distance = 0) =>
        rt.MoveBottom(distance + rt.Size.Y / 2);

    public static void MoveLeftOutside(this RectTransform rt, float distance = 0) =>
        rt.MoveLeft(distance - rt.Size.X / 2);

    public static void MoveRightOutside(this RectTransform rt, float distance = 0) =>
        rt.MoveRight(distance - rt.Size.X / 2);

    public static void MoveTopOutside(this RectTransform rt, float distance = 0) =>
        rt.MoveTop(distance - rt.Size.Y / 2);

    public static void MoveBottomOutside(this RectTransform rt, float distance = 0) =>
        rt.MoveBottom(distance - rt.Size.Y / 2);

    public static void Move(this RectTransform rt, float x, float y)
    {
        rt.MoveLeft(x);
        rt.MoveBottom(y);
    }

    public static void Move(this RectTransform rt, Vector2 point) => rt.Move(point.X, point.Y);

    public static void MoveInside(this RectTransform rt, float x, float y)
    {
        rt.MoveLeftInside(x);
        rt.MoveBottomInside(y);
    }

    public static void MoveInside(this RectTransform rt, Vector2 point) => rt.MoveInside(point.X, point.Y);

    public static void MoveOutside(this RectTransform rt, float x, float y)
    {
        rt.MoveLeftOutside(x);
        rt.MoveBottomOutside(y);
    }

    public static void MoveOutside(this RectTransform rt, Vector2 point) => rt.MoveOutside(point.X, point.Y);

    /// <summary>Puts it where it would be with other anchors, without changing its own.</summary>
    public static void MoveFrom(this RectTransform rt, MinMax01 anchor, Vector2 point) =>
        rt.AnchoredPosition = rt.AnchorToParentSpace(anchor.AnchorOrigin() - rt.AnchorOrigin()) + point;

    public static void MoveFrom(this RectTransform rt, MinMax01 anchor, float x, float y) =>
        rt.MoveFrom(anchor, new Vector2(x, y));

    /// <summary>In the parent's space, as are the corners' positions.</summary>
    public static void SetPositionOfPivot(this RectTransform rt, Vector2 newPos) => rt.SetLocalPositionXY(newPos);

    public static void SetLeftBottomPosition(this RectTransform rt, Vector2 newPos) =>
        rt.SetPositionOfPivot(newPos - rt.Rect.At(Vector2.Zero));

    public static void SetLeftTopPosition(this RectTransform rt, Vector2 newPos) =>
        rt.SetPositionOfPivot(newPos - rt.Rect.At(Vector2.UnitY));

    public static void SetRightBottomPosition(this RectTransform rt, Vector2 newPos) =>
        rt.SetPositionOfPivot(newPos - rt.Rect.At(Vector2.UnitX));

    public static void SetRightTopPosition(this RectTransform rt, Vector2 newPos) =>
        rt.SetPositionOfPivot(newPos - rt.Rect.At(Vector2.One));

    private static Vector2 ToMinEdges(RectTransform rt) => ParentRect(rt).Min * (rt.AnchorMin + rt.AnchorMax);

    private static Vector2 ToMaxEdges(RectTransform rt) =>
        ParentRect(rt).Max * (new Vector2(2) - rt.AnchorMin - rt.AnchorMax);
}
