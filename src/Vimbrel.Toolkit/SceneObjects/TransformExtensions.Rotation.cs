/*
 * Reads and writes a transform's rotation as Euler angles in degrees, in the world or against the
 * parent, and turns it towards a place in the xy plane. The angle setters read all three angles,
 * replace the chosen ones and assign the triple back; the Vector2 and single-number overloads
 * unpack their argument and call the fuller overload. The three LookAt2D overloads narrow a
 * transform to a position and then to its x and y, and the last one sets the z angle through
 * SetEulerAnglesZ.
 */
using VectorAxesMask = Vimbrel.Toolkit.SceneObjects.VectorExtensions.VectorAxesMask;

namespace Vimbrel.Toolkit.SceneObjects;

public static partial class TransformExtensions
{
    /// <summary>
    /// The y and z angles written back are the ones that EulerAngles reports at this moment.
    /// </summary>
    public static void SetEulerAnglesX(this Transform transform, float x) =>
        transform.EulerAngles = transform.EulerAngles.WithX(x);

    public static void SetEulerAnglesY(this Transform transform, float y) =>
        transform.EulerAngles = transform.EulerAngles.WithY(y);

    public static void SetEulerAnglesZ(this Transform transform, float z) =>
        transform.EulerAngles = transform.EulerAngles.WithZ(z);

    public static void SetEulerAnglesXY(this Transform transform, float x, float y) =>
        transform.EulerAngles = transform.EulerAngles.WithXY(x, y);

    public static void SetEulerAnglesXY(this Transform transform, Vector2 values) =>
        transform.SetEulerAnglesXY(values.X, values.Y);

    public static void SetEulerAnglesXZ(this Transform transform, float x, float z) =>
        transform.EulerAngles = transform.EulerAngles.WithXZ(x, z);

    /// <summary>
    /// The vector's Y is the angle about z: (30, 90) sets x to 30 and z to 90.
    /// </summary>
    public static void SetEulerAnglesXZ(this Transform transform, Vector2 values) =>
        transform.SetEulerAnglesXZ(values.X, values.Y);

    public static void SetEulerAnglesYZ(this Transform transform, float y, float z) =>
        transform.EulerAngles = transform.EulerAngles.WithYZ(y, z);

    /// <summary>
    /// The vector's X is the angle about y and its Y the angle about z.
    /// </summary>
    public static void SetEulerAnglesYZ(this Transform transform, Vector2 values) =>
        transform.SetEulerAnglesYZ(values.X, values.Y);

    /// <summary>
    /// Angles outside the mask are kept from the current rotation, and the default mask replaces
    /// all three.
    /// </summary>
    public static void SetEulerAngles(
        this Transform transform, Vector3 angles, VectorAxesMask vectorAxesMask = VectorAxesMask.XYZ) =>
        transform.EulerAngles = transform.EulerAngles.SetValues(angles, vectorAxesMask);

    /// <summary>
    /// The one angle is used for each axis in the mask. With the default mask, 90 means 90 about x,
    /// y and z together, so pass a mask to turn about a single axis.
    /// </summary>
    public static void SetEulerAngles(
        this Transform transform, float angle, VectorAxesMask vectorAxesMask = VectorAxesMask.XYZ) =>
        transform.SetEulerAngles(new Vector3(angle), vectorAxesMask);

    /// <summary>
    /// From here on the angles are relative to the parent, so the facing in the world also depends
    /// on how the parent is turned.
    /// </summary>
    public static void SetLocalEulerAnglesX(this Transform transform, float x) =>
        transform.LocalEulerAngles = transform.LocalEulerAngles.WithX(x);

    public static void SetLocalEulerAnglesY(this Transform transform, float y) =>
        transform.LocalEulerAngles = transform.LocalEulerAngles.WithY(y);

    public static void SetLocalEulerAnglesZ(this Transform transform, float z) =>
        transform.LocalEulerAngles = transform.LocalEulerAngles.WithZ(z);

    public static void SetLocalEulerAnglesXY(this Transform transform, float x, float y) =>
        transform.LocalEulerAngles = transform.LocalEulerAngles.WithXY(x, y);

    public static void SetLocalEulerAnglesXY(this Transform transform, Vector2 values) =>
        transform.SetLocalEulerAnglesXY(values.X, values.Y);

    public static void SetLocalEulerAnglesXZ(this Transform transform, float x, float z) =>
        transform.LocalEulerAngles = transform.LocalEulerAngles.WithXZ(x, z);

    /// <summary>
    /// The vector's Y goes to the local z angle, and local y is kept.
    /// </summary>
    public static void SetLocalEulerAnglesXZ(this Transform transform, Vector2 values) =>
        transform.SetLocalEulerAnglesXZ(values.X, values.Y);

    public static void SetLocalEulerAnglesYZ(this Transform transform, float y, float z) =>
        transform.LocalEulerAngles = transform.LocalEulerAngles.WithYZ(y, z);

    /// <summary>
    /// The vector's X goes to local y and its Y to local z, and local x is kept.
    /// </summary>
    public static void SetLocalEulerAnglesYZ(this Transform transform, Vector2 values) =>
        transform.SetLocalEulerAnglesYZ(values.X, values.Y);

    public static void SetLocalEulerAngles(
        this Transform transform, Vector3 angles, VectorAxesMask vectorAxesMask = VectorAxesMask.XYZ) =>
        transform.LocalEulerAngles = transform.LocalEulerAngles.SetValues(angles, vectorAxesMask);

    /// <summary>
    /// Spreads the angle over all three axes and lets the mask choose which of them take it.
    /// </summary>
    public static void SetLocalEulerAngles(
        this Transform transform, float angle, VectorAxesMask vectorAxesMask = VectorAxesMask.XYZ) =>
        transform.SetLocalEulerAngles(new Vector3(angle), vectorAxesMask);

    /// <summary>Replaces the world rotation by a turn about z.</summary>
    public static void SetRotation(this Transform transform, float angle) =>
        transform.Rotation = Quaternion.Around(Vector3.Forward, angle);

    /// <summary>
    /// Reads the target's position once, so the transform does not follow the target when it moves
    /// later.
    /// </summary>
    public static void LookAt2D(this Transform transform, Transform target) => transform.LookAt2D(target.Position);

    /// <summary>
    /// Depth plays no part: z is dropped, and only the direction within the xy plane counts.
    /// </summary>
    public static void LookAt2D(this Transform transform, Vector3 worldPosition) =>
        transform.LookAt2D(worldPosition.XY);

    /// <summary>Turns about z until the right axis points at the place.</summary>
    public static void LookAt2D(this Transform transform, Vector2 worldPosition)
    {
        // Runs from the transform to the place. Subtracting the other way round would point the
        // right axis directly away from it.
        var way = worldPosition - transform.Position2D();
        // Atan2 takes y first and tells all four quadrants apart: a way of (0, 2) gives 90 degrees
        // and (-1, 0) gives 180. When both places coincide it gives 0. The x and y angles are
        // kept.
        transform.SetEulerAnglesZ(MathF.Atan2(way.Y, way.X) * Angles.ToDegrees);
    }

    /// <summary>
    /// Negates the transform's own axis, so the result turns with the transform and is not the
    /// world's fixed down.
    /// </summary>
    public static Vector3 down(this Transform transform) => -transform.Up;

    public static Vector3 left(this Transform transform) => -transform.Right;

    public static Vector3 backward(this Transform transform) => -transform.Forward;
}
