/*
 * Replaces chosen components of a vector and returns the changed copy. Components can be picked by
 * axis number through With, by name through WithX and its relatives, or by a bit mask through
 * SetValues. Axis numbers pass through Indices.Checked with the vector's dimension as the bound,
 * both when writing in With and when reading in the private At helpers, on which the sign and
 * reordering methods also depend. The Set, Zero and One methods are thin forms of the With
 * methods.
 */
namespace Vimbrel.Toolkit.SceneObjects;

/// <summary>
/// Operations on vectors. Each returns a new value and leaves its receiver alone. Axis 0 is x, 1 is y and 2 is z.
/// </summary>
public static partial class VectorExtensions
{
    /// <summary>
    /// Each axis has its own bit, so masks combine with | and SetValues can test the axes
    /// separately. X | Z is 1 | 4 = 5, which is XZ.
    /// </summary>
    [Flags]
    public enum VectorAxesMask
    {
        None = 0,
        X = 1,
        Y = 2,
        XY = X | Y,
        Z = 4,
        XZ = X | Z,
        YZ = Y | Z,
        XYZ = X | Y | Z,
    }

    public static Vector2 With(this Vector2 vector, int axis, float value) =>
        vector.WithElement(Indices.Checked(axis, 2), value);

    /// <summary>
    /// The discard arm stands for axis 1 and relies on Indices.Checked to let nothing but 0 and 1
    /// through.
    /// </summary>
    public static Vector2Int With(this Vector2Int vector, int axis, int value) =>
        Indices.Checked(axis, 2) switch { 0 => vector.WithX(value), _ => vector.WithY(value) };

    public static Vector3 With(this Vector3 vector, int axis, float value) =>
        vector.WithElement(Indices.Checked(axis, 3), value);

    public static Vector3Int With(this Vector3Int vector, int axis, int value) => Indices.Checked(axis, 3) switch
    {
        0 => vector.WithX(value),
        1 => vector.WithY(value),
        _ => vector.WithZ(value),
    };

    /// <summary>
    /// The writes run in order, so the second value wins if both axes are the same: axis 0 with 5
    /// and axis 0 with 7 leaves x at 7.
    /// </summary>
    public static Vector3 With(this Vector3 vector, int axis1, float value1, int axis2, float value2) =>
        vector.With(axis1, value1).With(axis2, value2);

    public static Vector3Int With(this Vector3Int vector, int axis1, int value1, int axis2, int value2) =>
        vector.With(axis1, value1).With(axis2, value2);

    public static Vector2 WithX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 WithY(this Vector2 vector, float y) => vector with { Y = y };

    public static Vector2Int WithX(this Vector2Int vector, int x) => vector with { X = x };

    public static Vector2Int WithY(this Vector2Int vector, int y) => vector with { Y = y };

    public static Vector3 WithX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Vector3Int WithX(this Vector3Int vector, int x) => vector with { X = x };

    public static Vector3Int WithY(this Vector3Int vector, int y) => vector with { Y = y };

    public static Vector3Int WithZ(this Vector3Int vector, int z) => vector with { Z = z };

    public static Vector3 WithXY(this Vector3 vector, float x, float y) => vector with { X = x, Y = y };

    public static Vector3 WithXY(this Vector3 vector, Vector2 values) => vector.WithXY(values.X, values.Y);

    public static Vector3 WithXZ(this Vector3 vector, float x, float z) => vector with { X = x, Z = z };

    /// <summary>
    /// The pair is matched by position, not by name: values.Y goes into Z. So (1, 2, 3) with the
    /// pair (8, 9) becomes (8, 2, 9).
    /// </summary>
    public static Vector3 WithXZ(this Vector3 vector, Vector2 values) => vector.WithXZ(values.X, values.Y);

    public static Vector3 WithYZ(this Vector3 vector, float y, float z) => vector with { Y = y, Z = z };

    /// <summary>
    /// Both parts shift by one: values.X goes into Y and values.Y into Z, so (1, 2, 3) with (8, 9)
    /// becomes (1, 8, 9).
    /// </summary>
    public static Vector3 WithYZ(this Vector3 vector, Vector2 values) => vector.WithYZ(values.X, values.Y);

    public static Vector3Int WithXY(this Vector3Int vector, int x, int y) => vector with { X = x, Y = y };

    /// <summary>
    /// Unlike the overload that takes two ints, this one returns a float vector. Integers beyond
    /// 16,777,216 may be rounded in the conversion.
    /// </summary>
    public static Vector3 WithXY(this Vector3Int vector, Vector2Int values) =>
        vector.WithXY(values.X, values.Y).ToVector3();

    public static Vector3Int WithXZ(this Vector3Int vector, int x, int z) => vector with { X = x, Z = z };

    public static Vector3 WithXZ(this Vector3Int vector, Vector2Int values) =>
        vector.WithXZ(values.X, values.Y).ToVector3();

    public static Vector3Int WithYZ(this Vector3Int vector, int y, int z) => vector with { Y = y, Z = z };

    public static Vector3 WithYZ(this Vector3Int vector, Vector2Int values) =>
        vector.WithYZ(values.X, values.Y).ToVector3();

    /// <summary>
    /// Returns a changed copy just as WithX does, so a call whose result is dropped has no effect.
    /// The Transform overloads of the same name do move their object.
    /// </summary>
    public static Vector2 SetX(this Vector2 vector, float x) => vector.WithX(x);

    public static Vector2 SetY(this Vector2 vector, float y) => vector.WithY(y);

    public static Vector3 SetX(this Vector3 vector, float x) => vector.WithX(x);

    public static Vector3 SetY(this Vector3 vector, float y) => vector.WithY(y);

    public static Vector3 SetZ(this Vector3 vector, float z) => vector.WithZ(z);

    public static Vector3 SetXY(this Vector3 vector, float x, float y) => vector.WithXY(x, y);

    public static Vector3 SetXZ(this Vector3 vector, float x, float z) => vector.WithXZ(x, z);

    public static Vector3 SetYZ(this Vector3 vector, float y, float z) => vector.WithYZ(y, z);

    public static Vector3 ZeroX(this Vector3 vector) => vector.WithX(0);

    public static Vector3 ZeroY(this Vector3 vector) => vector.WithY(0);

    public static Vector3 ZeroZ(this Vector3 vector) => vector.WithZ(0);

    public static Vector3 OneX(this Vector3 vector) => vector.WithX(1);

    public static Vector3 OneY(this Vector3 vector) => vector.WithY(1);

    public static Vector3 OneZ(this Vector3 vector) => vector.WithZ(1);

    /// <summary>
    /// Goes through three dimensions to share the mask logic, then drops z, so the Z bit has no
    /// effect here. (1, 2) with values (8, 9) and mask YZ gives (1, 9).
    /// </summary>
    public static Vector2 SetValues(this Vector2 vector, Vector2 values, VectorAxesMask vectorAxesMask) =>
        vector.ToVector3().SetValues(values.ToVector3(), vectorAxesMask).XY;

    /// <summary>Takes the masked components from <paramref name="values"/> and keeps the others.</summary>
    public static Vector3 SetValues(this Vector3 vector, Vector3 values, VectorAxesMask vectorAxesMask) => new(
        (vectorAxesMask & VectorAxesMask.X) != 0 ? values.X : vector.X,
        (vectorAxesMask & VectorAxesMask.Y) != 0 ? values.Y : vector.Y,
        (vectorAxesMask & VectorAxesMask.Z) != 0 ? values.Z : vector.Z);

    public static Vector2 SetValues(this Vector2 vector, float value, VectorAxesMask vectorAxesMask) =>
        vector.SetValues(new Vector2(value), vectorAxesMask);

    /// <summary>
    /// Spreads the value over all components and lets the mask choose: (1, 2, 3) with value 0 and
    /// mask XZ gives (0, 2, 0).
    /// </summary>
    public static Vector3 SetValues(this Vector3 vector, float value, VectorAxesMask vectorAxesMask) =>
        vector.SetValues(new Vector3(value), vectorAxesMask);

    private static float At(Vector2 vector, int axis) => vector[Indices.Checked(axis, 2)];

    private static float At(Vector3 vector, int axis) => vector[Indices.Checked(axis, 3)];

    /// <summary>
    /// Integer vectors are read by named component here, while the float overloads use the vector's
    /// indexer.
    /// </summary>
    private static int At(Vector2Int vector, int axis) => Indices.Checked(axis, 2) == 0 ? vector.X : vector.Y;

    private static int At(Vector3Int vector, int axis) =>
        Indices.Checked(axis, 3) switch { 0 => vector.X, 1 => vector.Y, _ => vector.Z };
}
