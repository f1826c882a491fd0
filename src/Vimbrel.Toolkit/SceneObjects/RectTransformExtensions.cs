namespace Vimbrel.Toolkit.SceneObjects;

/// <summary>
/// Placing and measuring UI rectangles. Whatever reads the parent's rectangle needs a parent that has one.
/// </summary>
public static partial class RectTransformExtensions
{
    public static RectTransform? GetRectTransform(this Component component) =>
        component.ThrowIfGone().Transform as RectTransform;

    public static RectTransform? GetRectTransform(this SceneObject gameObject) =>
        gameObject.ThrowIfGone().Transform as RectTransform;

    public static RectTransform? GetParent(this RectTransform rt) => rt.Parent as RectTransform;

    /// <summary>The outermost canvas on it or above it, which must exist.</summary>
    public static Canvas GetRootCanvas(this RectTransform rt)
    {
        var canvas = rt.FindInParents<Canvas>()!;
        while (canvas.Transform.Parent?.FindInParents<Canvas>() is { } outer)
        {
            canvas = outer;
        }

        return canvas;
    }

    /// <summary>In pixels from the bottom left, taking its nearest canvas to cover the screen.</summary>
    public static Rect GetScreenRect(this RectTransform rt)
    {
        var (own, canvas) = (Span(rt), Span(rt.FindInParents<Canvas>()!.RectTransform));
        var scale = Runtime.Current.ScreenSize / canvas.Size;
        return new Rect((own.Min - canvas.Min) * scale, own.Size * scale);

        static Rect Span(RectTransform of) => new(
            WorldCorner(of, Vector2.Zero),
            new Vector2(WorldCorner(of, Vector2.UnitX).X, WorldCorner(of, Vector2.UnitY).Y)
                - WorldCorner(of, Vector2.Zero));
    }

    /// <summary>In pixels from the top left of the screen.</summary>
    public static Rect ToScreenSpace(this RectTransform rt)
    {
        var size = rt.Size * rt.LossyScale.XY;
        var rect = new Rect(rt.Position.XY - size * rt.Pivot, size);
        return rect.WithY(Runtime.Current.ScreenSize.Y - rect.Max.Y);
    }

    public static Rect RectTransformToScreenSpace(this RectTransform rt) => rt.ToScreenSpace();

    public static Rect GetWorldRect(this RectTransform transform) =>
        new(WorldCorner(transform.ThrowIfGone(), Vector2.Zero), transform.Size * transform.LossyScale.XY);

    /// <summary>Its scaled size delta around its position: right for a middle pivot and anchors in a point.</summary>
    public static Rect WorldRect(this RectTransform rt) =>
        new Rect(Vector2.Zero, rt.SizeDelta * rt.LossyScale.XY).WithCenter(rt.Position.XY);

    /// <summary>Compares their <see cref="WorldRect"/>s. Edges that only touch do not overlap.</summary>
    /// <param name="allowInverse">First turns a rectangle of negative width or height around.</param>
    public static bool Overlaps(this RectTransform rt, RectTransform other, bool allowInverse = false)
    {
        var (a, b) = (Upright(rt.WorldRect()), Upright(other.WorldRect()));
        return Vector2.GreaterThanAll(a.Max, b.Min) && Vector2.LessThanAll(a.Min, b.Max);

        Rect Upright(Rect rect) => allowInverse ? new Rect(Vector2.Min(rect.Min, rect.Max), rect.Size.Abs()) : rect;
    }

    /// <summary>The anchored position that would put the pivot of <paramref name="to"/> on this one's.</summary>
    public static Vector2 switchToRectTransform(this RectTransform from, RectTransform to) =>
        to.AnchoredPosition + to.InverseTransformPoint(from.Position.ZeroZ()).XY;

    private static Rect ParentRect(RectTransform rt) => rt.GetParent()!.Rect;

    private static Vector2 WorldCorner(RectTransform rt, Vector2 corner) =>
        rt.TransformPoint(rt.Rect.At(corner).ToVector3()).XY;
}
