/*
 * Shifts, scales, divides and raises vectors one component at a time, through extension calls that
 * can be chained. The single-axis Add methods compute one new component and pass it to the
 * matching With method, and the Offset family is built on top of them. The outcome comes back as
 * the return value, so a caller has to use it. Float division is left to the vector operator,
 * while the integer Divide methods send each component through Quotient, which settles a divisor
 * of 0.
 */
namespace Vimbrel.Toolkit.SceneObjects;

public static partial class VectorExtensions
{
    public static Vector2 AddX(this Vector2 vector, float x) => vector.WithX(vector.X + x);

    public static Vector2 AddY(this Vector2 vector, float y) => vector.WithY(vector.Y + y);

    /// <summary>
    /// This is plain int addition, so a sum past int.MaxValue wraps round unless the build turns on
    /// overflow checks.
    /// </summary>
    public static Vector2Int AddX(this Vector2Int vector, int x) => vector.WithX(vector.X + x);

    public static Vector2Int AddY(this Vector2Int vector, int y) => vector.WithY(vector.Y + y);

    public static Vector3 AddX(this Vector3 vector, float x) => vector.WithX(vector.X + x);

    public static Vector3 AddY(this Vector3 vector, float y) => vector.WithY(vector.Y + y);

    public static Vector3 AddZ(this Vector3 vector, float z) => vector.WithZ(vector.Z + z);

    public static Vector3Int AddX(this Vector3Int vector, int x) => vector.WithX(vector.X + x);

    public static Vector3Int AddY(this Vector3Int vector, int y) => vector.WithY(vector.Y + y);

    public static Vector3Int AddZ(this Vector3Int vector, int z) => vector.WithZ(vector.Z + z);

    /// <summary>
    /// Only x and y move and z is kept: (1, 2, 3) offset by (10, 20) gives (11, 22, 3).
    /// </summary>
    public static Vector3 Offset(this Vector3 vector, Vector2 offset) => vector.OffsetXY(offset.X, offset.Y);

    public static Vector2 OffsetX(this Vector2 vector, float x) => vector.AddX(x);

    public static Vector2 OffsetY(this Vector2 vector, float y) => vector.AddY(y);

    public static Vector2 OffsetXY(this Vector2 vector, float x, float y) => vector.AddX(x).AddY(y);

    public static Vector3 OffsetX(this Vector3 vector, float x) => vector.AddX(x);

    public static Vector3 OffsetY(this Vector3 vector, float y) => vector.AddY(y);

    public static Vector3 OffsetZ(this Vector3 vector, float z) => vector.AddZ(z);

    public static Vector3 OffsetXY(this Vector3 vector, float x, float y) => vector.AddX(x).AddY(y);

    public static Vector3 OffsetXZ(this Vector3 vector, float x, float z) => vector.AddX(x).AddZ(z);

    public static Vector3 OffsetYZ(this Vector3 vector, float y, float z) => vector.AddY(y).AddZ(z);

    public static Vector3 Add(this Vector3 vector, Vector3 value) => vector + value;

    public static Vector3 Add(this Vector3 vector, float x, float y, float z) => vector + new Vector3(x, y, z);

    public static Vector3 Subtract(this Vector3 vector, Vector3 value) => vector - value;

    public static Vector3 Subtract(this Vector3 vector, float x, float y, float z) => vector - new Vector3(x, y, z);

    public static Vector2 ScaleBy(this Vector2 vector, Vector2 right) => vector * right;

    public static Vector3 ScaleBy(this Vector3 vector, Vector3 right) => vector * right;

    public static Vector4 ScaleBy(this Vector4 vector, Vector4 right) => vector * right;

    public static Vector2 Divide(this Vector2 vector, Vector2 other) => vector / other;

    /// <summary>
    /// No component is tested for zero here, unlike in the integer forms below.
    /// </summary>
    public static Vector3 Divide(this Vector3 vector, Vector3 other) => vector / other;

    /// <summary>Truncates towards zero; a divisor of 0 gives 0.</summary>
    public static Vector2Int Divide(this Vector2Int vector, Vector2Int other) =>
        new(Quotient(vector.X, other.X), Quotient(vector.Y, other.Y));

    /// <summary>Truncates towards zero; a divisor of 0 gives 0.</summary>
    public static Vector3Int Divide(this Vector3Int vector, Vector3Int other) =>
        new(Quotient(vector.X, other.X), Quotient(vector.Y, other.Y), Quotient(vector.Z, other.Z));

    /// <summary>
    /// A negative component with a fractional exponent becomes not a number, as MathF.Pow defines
    /// it: (4, -4) to the power 0.5 gives (2, NaN).
    /// </summary>
    public static Vector2 Pow(this Vector2 vector, float exponent) =>
        new(MathF.Pow(vector.X, exponent), MathF.Pow(vector.Y, exponent));

    public static Vector3 Pow(this Vector3 vector, float exponent) =>
        new(vector.XY.Pow(exponent), MathF.Pow(vector.Z, exponent));

    /// <summary>
    /// W is raised on its own because the three-component form never sees it.
    /// </summary>
    public static Vector4 Pow(this Vector4 vector, float exponent) =>
        new(vector.AsVector3().Pow(exponent), MathF.Pow(vector.W, exponent));

    /// <summary>
    /// The receiver's value is not read; it only allows the call to be written on a vector. The
    /// same holds for left and backward.
    /// </summary>
    public static Vector3 down(this Vector3 vector) => Vector3.Down;

    public static Vector3 left(this Vector3 vector) => Vector3.Left;

    public static Vector3 backward(this Vector3 vector) => Vector3.Back;

    /// <summary>
    /// The divisor is tested first because int division by 0 throws. The fraction is dropped, so -7
    /// by 2 gives -3, not -4.
    /// </summary>
    private static int Quotient(int dividend, int divisor) => divisor == 0 ? 0 : dividend / divisor;
}
