/*
 * Limits vectors to ranges and finds their largest or smallest component. Every Clamp overload
 * ends in Hold, applied to each component separately; the forms taking vectors, a Rect or four
 * numbers pass through ClampX and ClampY on the way. For three components the search runs through
 * CompareAllComponents, whose wanted argument, Greater or Less, decides between largest and
 * smallest. Ties go to the lower index.
 */
using Vimbrel.Toolkit.Core;

namespace Vimbrel.Toolkit.SceneObjects;

public static partial class VectorExtensions
{
    /// <summary>
    /// Compare tests CompareTo for equality with these values, not just for its sign. That works
    /// for int and float, whose CompareTo returns exactly -1, 0 or 1; a component type returning
    /// other magnitudes would never match.
    /// </summary>
    private const int Greater = 1;
    private const int Less = -1;

    /// <summary>
    /// Crossed bounds do not throw: with min 10 and max 0, a component of 5 becomes 10 and one of
    /// 20 becomes 0. A component that is not a number fails both tests and passes through.
    /// </summary>
    public static Vector2 Clamp(this Vector2 vector, float min, float max) =>
        new(Hold(vector.X, min, max), Hold(vector.Y, min, max));

    public static Vector2Int Clamp(this Vector2Int vector, int min, int max) =>
        new(Hold(vector.X, min, max), Hold(vector.Y, min, max));

    public static Vector3 Clamp(this Vector3 vector, float min, float max) =>
        new(Hold(vector.X, min, max), Hold(vector.Y, min, max), Hold(vector.Z, min, max));

    public static Vector3Int Clamp(this Vector3Int vector, int min, int max) =>
        new(Hold(vector.X, min, max), Hold(vector.Y, min, max), Hold(vector.Z, min, max));

    public static Vector2 Clamp01(this Vector2 vector) => vector.Clamp(0, 1);

    public static Vector3 Clamp01(this Vector3 vector) => vector.Clamp(0, 1);

    public static Vector2 Clamp(this Vector2 vector, Vector2 min, Vector2 max) =>
        vector.Clamp(min.X, min.Y, max.X, max.Y);

    public static Vector2 Clamp(this Vector2 vector, Rect rect) => vector.Clamp(rect.Min, rect.Max);

    /// <summary>
    /// Both lower bounds come first, then both upper ones, not a pair for each axis.
    /// </summary>
    public static Vector2 Clamp(this Vector2 vector, float xMin, float yMin, float xMax, float yMax) =>
        vector.ClampX(xMin, xMax).ClampY(yMin, yMax);

    public static Vector2 ClampX(this Vector2 vector, float min, float max) => vector.WithX(Hold(vector.X, min, max));

    public static Vector2 ClampY(this Vector2 vector, float min, float max) => vector.WithY(Hold(vector.Y, min, max));

    public static Vector3 ClampX(this Vector3 vector, float min, float max) => vector.WithX(Hold(vector.X, min, max));

    public static Vector3 ClampY(this Vector3 vector, float min, float max) => vector.WithY(Hold(vector.Y, min, max));

    /// <summary>A zero vector stays zero, having no direction to grow in.</summary>
    public static Vector2 ClampMagnitude(this Vector2 vector, float min, float max) =>
        vector.ToVector3().ClampMagnitude(min, max).XY;

    /// <summary>A zero vector stays zero, having no direction to grow in.</summary>
    public static Vector3 ClampMagnitude(this Vector3 vector, float min, float max) =>
        vector.LengthSquared() < min * min ? vector.Normalized * min
        : vector.LengthSquared() > max * max ? vector.Normalized * max
        : vector;

    public static int MaxComponentIndex(this Vector2 vector) => vector.X >= vector.Y ? 0 : 1;

    public static int MaxComponentIndex(this Vector3 vector) =>
        CompareAllComponents([vector.X, vector.Y, vector.Z], Greater);

    /// <summary>
    /// Signs count, so this is not the longest component: (-5, 2) gives 2.
    /// </summary>
    public static float MaxComponent(this Vector2 vector) => vector[vector.MaxComponentIndex()];

    public static float MaxComponent(this Vector3 vector) => vector[vector.MaxComponentIndex()];

    /// <summary>
    /// The strict comparison keeps index 0 when both are equal.
    /// </summary>
    public static (int Index, int Value) MaxComponent(this Vector2Int vector) =>
        vector.Y > vector.X ? (1, vector.Y) : (0, vector.X);

    public static (int Index, float Value) MaxComponent(this Vector3Int vector) => Extreme(vector, Greater);

    public static int MinComponentIndex(this Vector2 vector) => vector.X <= vector.Y ? 0 : 1;

    public static int MinComponentIndex(this Vector3 vector) =>
        CompareAllComponents([vector.X, vector.Y, vector.Z], Less);

    public static float MinComponent(this Vector2 vector) => vector[vector.MinComponentIndex()];

    public static float MinComponent(this Vector3 vector) => vector[vector.MinComponentIndex()];

    public static (int Index, int Value) MinComponent(this Vector2Int vector) =>
        vector.Y < vector.X ? (1, vector.Y) : (0, vector.X);

    public static (int Index, float Value) MinComponent(this Vector3Int vector) => Extreme(vector, Less);

    public static bool IsUniform(this Vector2 vector) => MathX.Approximately(vector.X, vector.Y);

    /// <summary>
    /// Only the neighbouring pairs x, y and y, z are tested, so x and z may lie further apart than
    /// the tolerance of a single test.
    /// </summary>
    public static bool IsUniform(this Vector3 vector) => vector.GetXY().IsUniform() && vector.GetYZ().IsUniform();

    public static bool IsUniform(this Vector2Int vector) => vector.X == vector.Y;

    public static bool IsUniform(this Vector3Int vector) => vector.X == vector.Y && vector.Y == vector.Z;

    /// <summary>Unlike the standard clamp it accepts crossed bounds, and tests the lower one first.</summary>
    private static T Hold<T>(T value, T min, T max)
        where T : INumber<T> => value < min ? min : value > max ? max : value;

    /// <summary>
    /// The components are compared as integers, so the index is exact, but the value is returned as
    /// a float and may be rounded beyond 16,777,216.
    /// </summary>
    private static (int Index, float Value) Extreme(Vector3Int vector, int wanted)
    {
        int index = CompareAllComponents([vector.X, vector.Y, vector.Z], wanted);
        return (index, At(vector, index));
    }

    /// <summary>
    /// The inner call settles index 0 against 1, and the outer one sets index 2 against that
    /// winner. For (3, 7, 7) and Greater, 1 beats 0, then 2 only ties and 1 stays. The span must
    /// hold at least three components; further ones are not looked at.
    /// </summary>
    private static int CompareAllComponents<T>(ReadOnlySpan<T> components, int wanted)
        where T : IComparable<T> => Compare(components, 2, Compare(components, 1, 0, wanted), wanted);

    /// <summary>
    /// The candidate has to win outright, which is why the earlier index survives a tie.
    /// </summary>
    private static int Compare<T>(ReadOnlySpan<T> components, int candidate, int best, int wanted)
        where T : IComparable<T> => components[candidate].CompareTo(components[best]) == wanted ? candidate : best;
}
