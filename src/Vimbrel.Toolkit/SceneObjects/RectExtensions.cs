/*
 * Derives changed copies of rectangles, and measures and tests them. The one that is passed in
 * stays as it was, so the result has to be used. Moves end in WithPosition and size changes mostly
 * in WithSize, while overloads with a ref argument only forward to the plain ones. The methods
 * differ in which edges they hold still, and in whether a size may fall below 0.
 */
namespace Vimbrel.Toolkit.SceneObjects;

/// <summary>
/// Operations on rectangles as values. Where a name speaks of top, bottom, above or below, y grows downwards as on a
/// page: the top is the smaller y.
/// </summary>
public static partial class RectExtensions
{
    /// <summary>
    /// Moves the whole rectangle: the width is kept, so the far edge moves too. WithXMin is the one
    /// that holds the far edge.
    /// </summary>
    public static Rect WithX(this Rect rect, float x) => rect with { X = x };

    public static Rect WithY(this Rect rect, float y) => rect with { Y = y };

    public static Rect WithWidth(this Rect rect, float width) => rect with { Width = width };

    public static Rect WithHeight(this Rect rect, float height) => rect with { Height = height };

    public static Rect WithPosition(this Rect rect, float x, float y) => rect with { X = x, Y = y };

    public static Rect WithPosition(this Rect rect, Vector2 position) => new(position, rect.Size);

    /// <summary>
    /// A size of 10 by 4 centred on (20, 20) starts at (15, 18).
    /// </summary>
    public static Rect WithCenter(this Rect rect, Vector2 center) => rect.WithPosition(center - rect.Size / 2);

    public static Rect WithSize(this Rect rect, float width, float height) =>
        rect with { Width = width, Height = height };

    public static Rect WithSize(this Rect rect, Vector2 size) => new(rect.Min, size);

    /// <summary>
    /// Max is read from the old rectangle, so the far edge stays: from 2 to 10, an xMin of 4 leaves
    /// a width of 6. An xMin beyond 10 makes the width negative.
    /// </summary>
    public static Rect WithXMin(this Rect rect, float xMin) => rect with { X = xMin, Width = rect.Max.X - xMin };

    public static Rect WithYMin(this Rect rect, float yMin) => rect with { Y = yMin, Height = rect.Max.Y - yMin };

    /// <summary>Moves one corner and keeps the opposite one.</summary>
    public static Rect WithMin(this Rect rect, Vector2 min) => Rect.Between(min, rect.Max);

    /// <summary>
    /// Here the near edge stays and the width takes up the change, turning negative when xMax is
    /// less than X.
    /// </summary>
    public static Rect WithXMax(this Rect rect, float xMax) => rect.WithWidth(xMax - rect.X);

    public static Rect WithYMax(this Rect rect, float yMax) => rect.WithHeight(yMax - rect.Y);

    public static Rect WithMax(this Rect rect, Vector2 max) => Rect.Between(rect.Min, max);

    public static Rect TranslateX(this Rect rect, float x) => rect.Translate(x, 0);

    public static Rect TranslateY(this Rect rect, float y) => rect.Translate(0, y);

    public static Rect Translate(this Rect rect, float x, float y) => rect.WithPosition(rect.X + x, rect.Y + y);

    public static Rect Translate(this Rect rect, Vector2 amount) => rect.Translate(amount.X, amount.Y);

    public static Rect AddWidth(this Rect rect, int width) => rect.AddSize(width, 0);

    public static Rect AddHeight(this Rect rect, int height) => rect.AddSize(0, height);

    /// <summary>
    /// The near corner stays, so all growth shows at the far edges. Negative amounts shrink, with
    /// no stop at 0, unlike Inflate.
    /// </summary>
    public static Rect AddSize(this Rect rect, float width, float height) =>
        rect.WithSize(rect.Width + width, rect.Height + height);

    public static Rect AddSize(this Rect rect, Vector2 size) => rect.AddSize(size.X, size.Y);

    /// <summary>
    /// The area, in spite of its name. It is negative if just one side is.
    /// </summary>
    public static float Volume(this Rect rect) => rect.Width * rect.Height;

    /// <summary>
    /// Covers the gap between the two as well: 0 to 2 merged with 5 to 6 gives 0 to 6.
    /// </summary>
    public static Rect Merge(this Rect rect, Rect mergeWith) =>
        Rect.Between(Vector2.Min(rect.Min, mergeWith.Min), Vector2.Max(rect.Max, mergeWith.Max));

    /// <summary>
    /// Only reads the argument: the caller's variable is not changed.
    /// </summary>
    public static Rect Merge(this Rect rect, ref Rect mergeWith) => rect.Merge(mergeWith);

    /// <summary>Strictly: a shared edge is not inside.</summary>
    public static bool Contains(this Rect outer, Rect rect) =>
        Vector2.GreaterThanAll(rect.Min, outer.Min) && Vector2.LessThanAll(rect.Max, outer.Max);

    public static bool Contains(this Rect outer, ref Rect rect) => outer.Contains(rect);

    /// <summary>
    /// All four edges are inside. Call it through this class, or <see cref="Rect.Contains"/> answers.
    /// </summary>
    public static bool Contains(this Rect rect, Vector2 point) => rect.Intersects(new Rect(point, Vector2.Zero));

    /// <summary>
    /// Called in static form on purpose: rect.Contains(point) would pick the method of Rect itself,
    /// which comes before an extension.
    /// </summary>
    public static bool Contains(this Rect rect, ref Vector2 point) => Contains(rect, point);

    /// <summary>Touching edges count.</summary>
    public static bool Intersects(this Rect rect, Rect intersectsWith) =>
        Vector2.GreaterThanOrEqualAll(rect.Max, intersectsWith.Min)
        && Vector2.LessThanOrEqualAll(rect.Min, intersectsWith.Max);

    public static bool Intersects(this Rect rect, ref Rect intersectsWith) => rect.Intersects(intersectsWith);

    public static Vector2 Restrict(this Rect rect, Vector2 point) => point.Clamp(rect);

    /// <summary>
    /// Only x and y are restricted; z passes through.
    /// </summary>
    public static Vector3 Restrict(this Rect rect, in Vector3 point) => point.WithXY(point.XY.Clamp(rect));

    /// <summary>Grows on every side; shrinks no further than to nothing.</summary>
    public static Rect Inflate(this Rect rect, Vector2 amount) =>
        new(rect.Min - amount, Vector2.Max(rect.Size + 2 * amount, Vector2.Zero));

    public static Rect Pad(this Rect rect, float padding) => rect.Pad(padding, padding, padding, padding);

    /// <summary>
    /// The move alone would push the far edges out by left and top, so the size gives up both
    /// sides: from 0 to 100, a left of 10 and a right of 20 give 10 to 80. Padding larger than the
    /// size makes it negative, and negative padding grows the rectangle.
    /// </summary>
    public static Rect Pad(this Rect rect, float left, float top, float right, float bottom) =>
        rect.Translate(left, top).AddSize(-(left + right), -(top + bottom));
}
