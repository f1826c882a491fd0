/*
 * Changes the signs of vector components, for float and integer vectors of two and three
 * dimensions. The methods named after axes lead to WithNegate, which reads a component with At and
 * writes its negative into a copy through With, so both steps check the axis. Negate and Abs work
 * on the whole vector at once. The Invert family only forwards to the Negate family: it flips
 * signs and does not compute reciprocals.
 */
namespace Vimbrel.Toolkit.SceneObjects;

public static partial class VectorExtensions
{
    /// <summary>
    /// For (3, 4) and axis 1, At reads 4 and With writes -4, which gives (3, -4).
    /// </summary>
    public static Vector2 WithNegate(this Vector2 vector, int axis) => vector.With(axis, -At(vector, axis));

    public static Vector2 WithNegateX(this Vector2 vector) => vector.WithNegate(0);

    public static Vector2 WithNegateY(this Vector2 vector) => vector.WithNegate(1);

    public static Vector2 Negate(this Vector2 vector) => -vector;

    public static Vector2 Invert(this Vector2 vector) => vector.Negate();

    public static Vector2 InvertX(this Vector2 vector) => vector.WithNegateX();

    public static Vector2 InvertY(this Vector2 vector) => vector.WithNegateY();

    public static Vector2 Abs(this Vector2 vector) => Vector2.Abs(vector);

    public static Vector2Int WithNegate(this Vector2Int vector, int axis) => vector.With(axis, -At(vector, axis));

    public static Vector2Int WithNegateX(this Vector2Int vector) => vector.WithNegate(0);

    public static Vector2Int WithNegateY(this Vector2Int vector) => vector.WithNegate(1);

    /// <summary>
    /// Built component by component, where the float overload uses the vector's own minus operator.
    /// </summary>
    public static Vector2Int Negate(this Vector2Int vector) => new(-vector.X, -vector.Y);

    public static Vector2Int Invert(this Vector2Int vector) => vector.Negate();

    public static Vector2Int InvertX(this Vector2Int vector) => vector.WithNegateX();

    public static Vector2Int InvertY(this Vector2Int vector) => vector.WithNegateY();

    /// <summary>
    /// Math.Abs throws an OverflowException for int.MinValue, which has no positive counterpart;
    /// the float overload has no such case.
    /// </summary>
    public static Vector2Int Abs(this Vector2Int vector) => new(Math.Abs(vector.X), Math.Abs(vector.Y));

    public static Vector3 WithNegate(this Vector3 vector, int axis) => vector.With(axis, -At(vector, axis));

    /// <summary>
    /// The second negation works on the result of the first, so the order of the axes does not
    /// matter, but naming one axis twice restores its sign. For (1, 2, 3), axes 0 and 2 give (-1,
    /// 2, -3), while axes 1 and 1 give (1, 2, 3) again.
    /// </summary>
    public static Vector3 WithNegate(this Vector3 vector, int axis1, int axis2) =>
        vector.WithNegate(axis1).WithNegate(axis2);

    public static Vector3 WithNegateX(this Vector3 vector) => vector.WithNegate(0);

    public static Vector3 WithNegateY(this Vector3 vector) => vector.WithNegate(1);

    public static Vector3 WithNegateZ(this Vector3 vector) => vector.WithNegate(2);

    public static Vector3 WithNegateXY(this Vector3 vector) => vector.WithNegate(0, 1);

    public static Vector3 WithNegateXZ(this Vector3 vector) => vector.WithNegate(0, 2);

    public static Vector3 WithNegateYZ(this Vector3 vector) => vector.WithNegate(1, 2);

    public static Vector3 Negate(this Vector3 vector) => -vector;

    public static Vector3 Invert(this Vector3 vector) => vector.Negate();

    public static Vector3 InvertX(this Vector3 vector) => vector.WithNegateX();

    public static Vector3 InvertY(this Vector3 vector) => vector.WithNegateY();

    public static Vector3 InvertZ(this Vector3 vector) => vector.WithNegateZ();

    public static Vector3 Abs(this Vector3 vector) => Vector3.Abs(vector);

    public static Vector3Int WithNegate(this Vector3Int vector, int axis) => vector.With(axis, -At(vector, axis));

    /// <summary>
    /// As in the float overload, the same axis given twice cancels out.
    /// </summary>
    public static Vector3Int WithNegate(this Vector3Int vector, int axis1, int axis2) =>
        vector.WithNegate(axis1).WithNegate(axis2);

    public static Vector3Int WithNegateX(this Vector3Int vector) => vector.WithNegate(0);

    public static Vector3Int WithNegateY(this Vector3Int vector) => vector.WithNegate(1);

    public static Vector3Int WithNegateZ(this Vector3Int vector) => vector.WithNegate(2);

    public static Vector3Int WithNegateXY(this Vector3Int vector) => vector.WithNegate(0, 1);

    public static Vector3Int WithNegateXZ(this Vector3Int vector) => vector.WithNegate(0, 2);

    public static Vector3Int WithNegateYZ(this Vector3Int vector) => vector.WithNegate(1, 2);

    public static Vector3Int Negate(this Vector3Int vector) => new(-vector.X, -vector.Y, -vector.Z);

    public static Vector3Int Invert(this Vector3Int vector) => vector.Negate();

    public static Vector3Int InvertX(this Vector3Int vector) => vector.WithNegateX();

    public static Vector3Int InvertY(this Vector3Int vector) => vector.WithNegateY();

    public static Vector3Int InvertZ(this Vector3Int vector) => vector.WithNegateZ();

    /// <summary>
    /// One component equal to int.MinValue is enough to make the whole call throw an
    /// OverflowException.
    /// </summary>
    public static Vector3Int Abs(this Vector3Int vector) =>
        new(Math.Abs(vector.X), Math.Abs(vector.Y), Math.Abs(vector.Z));
}
