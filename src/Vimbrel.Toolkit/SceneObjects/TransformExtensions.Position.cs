/*
 * Reads and writes a transform's position, by axis, by pair of axes or under an axis mask, once
 * for the world and once relative to the parent. The setters for one or two axes read the whole
 * vector, replace the named components and assign the result back, so the remaining axes keep
 * their values. Overloads taking a Vector2 or a single number unpack it and call the fuller
 * overload, and short names such as SetX and SetLocalX forward to the long ones. A change to a
 * long form therefore reaches its short form too.
 */
using VectorAxesMask = Vimbrel.Toolkit.SceneObjects.VectorExtensions.VectorAxesMask;

namespace Vimbrel.Toolkit.SceneObjects;

public static partial class TransformExtensions
{
    /// <summary>
    /// WithX yields a changed vector, and it is the assignment that moves the transform.
    /// </summary>
    public static void SetPositionX(this Transform transform, float x) =>
        transform.Position = transform.Position.WithX(x);

    public static void SetPositionY(this Transform transform, float y) =>
        transform.Position = transform.Position.WithY(y);

    public static void SetPositionZ(this Transform transform, float z) =>
        transform.Position = transform.Position.WithZ(z);

    /// <summary>
    /// Both axes go in with one assignment, so the transform never stands at a place where just one
    /// has changed.
    /// </summary>
    public static void SetPositionXY(this Transform transform, float x, float y) =>
        transform.Position = transform.Position.WithXY(x, y);

    public static void SetPositionXY(this Transform transform, Vector2 values) =>
        transform.SetPositionXY(values.X, values.Y);

    public static void SetPositionXZ(this Transform transform, float x, float z) =>
        transform.Position = transform.Position.WithXZ(x, z);

    /// <summary>
    /// The vector's Y lands on the z axis: (3, 7) sets x to 3 and z to 7, and y stays.
    /// </summary>
    public static void SetPositionXZ(this Transform transform, Vector2 values) =>
        transform.SetPositionXZ(values.X, values.Y);

    public static void SetPositionYZ(this Transform transform, float y, float z) =>
        transform.Position = transform.Position.WithYZ(y, z);

    /// <summary>
    /// The components shift by one axis: (3, 7) sets y to 3 and z to 7, and x stays.
    /// </summary>
    public static void SetPositionYZ(this Transform transform, Vector2 values) =>
        transform.SetPositionYZ(values.X, values.Y);

    /// <summary>
    /// The mask says which axes are taken from the given position. Left out, it names all three, so
    /// the whole position is replaced.
    /// </summary>
    public static void SetPosition(
        this Transform transform, Vector3 position, VectorAxesMask vectorAxesMask = VectorAxesMask.XYZ) =>
        transform.Position = transform.Position.SetValues(position, vectorAxesMask);

    /// <summary>
    /// Spreads the number over all axes before masking: 5 becomes (5, 5, 5). Without a mask the
    /// transform goes to that point, so name the axes when only some should change.
    /// </summary>
    public static void SetPosition(
        this Transform transform, float position, VectorAxesMask vectorAxesMask = VectorAxesMask.XYZ) =>
        transform.SetPosition(new Vector3(position), vectorAxesMask);

    public static void SetX(this Transform transform, float x) => transform.SetPositionX(x);

    public static void SetY(this Transform transform, float y) => transform.SetPositionY(y);

    public static void SetZ(this Transform transform, float z) => transform.SetPositionZ(z);

    public static void SetXY(this Transform transform, float x, float y) => transform.SetPositionXY(x, y);

    /// <summary>
    /// Replaces all three axes, so the current position need not be read first.
    /// </summary>
    public static void SetXYZ(this Transform transform, float x, float y, float z) =>
        transform.Position = new Vector3(x, y, z);

    /// <summary>
    /// Drops z, so writing the result back through SetPosition2D does not restore the depth.
    /// SetPositionXY does keep it.
    /// </summary>
    public static Vector2 Position2D(this Transform transform) => transform.Position.XY;

    /// <summary>Also sets z to 0.</summary>
    public static void SetPosition2D(this Transform transform, Vector2 position) =>
        transform.Position = position.ToVector3();

    /// <summary>
    /// From here on the setters work on the offset from the parent, so the same number can mean a
    /// different place in the world under another parent.
    /// </summary>
    public static void SetLocalPositionX(this Transform transform, float x) =>
        transform.LocalPosition = transform.LocalPosition.WithX(x);

    public static void SetLocalPositionY(this Transform transform, float y) =>
        transform.LocalPosition = transform.LocalPosition.WithY(y);

    public static void SetLocalPositionZ(this Transform transform, float z) =>
        transform.LocalPosition = transform.LocalPosition.WithZ(z);

    /// <summary>
    /// Local z is carried over from the current offset, unlike in SetLocalPosition2D, which clears
    /// it.
    /// </summary>
    public static void SetLocalPositionXY(this Transform transform, float x, float y) =>
        transform.LocalPosition = transform.LocalPosition.WithXY(x, y);

    public static void SetLocalPositionXY(this Transform transform, Vector2 values) =>
        transform.SetLocalPositionXY(values.X, values.Y);

    public static void SetLocalPositionXZ(this Transform transform, float x, float z) =>
        transform.LocalPosition = transform.LocalPosition.WithXZ(x, z);

    /// <summary>
    /// As in the world version, the vector's Y becomes z: (3, 7) gives local x 3 and local z 7.
    /// </summary>
    public static void SetLocalPositionXZ(this Transform transform, Vector2 values) =>
        transform.SetLocalPositionXZ(values.X, values.Y);

    public static void SetLocalPositionYZ(this Transform transform, float y, float z) =>
        transform.LocalPosition = transform.LocalPosition.WithYZ(y, z);

    /// <summary>
    /// The vector's X becomes local y and its Y becomes local z.
    /// </summary>
    public static void SetLocalPositionYZ(this Transform transform, Vector2 values) =>
        transform.SetLocalPositionYZ(values.X, values.Y);

    /// <summary>
    /// The current local position supplies the axes that the mask leaves out.
    /// </summary>
    public static void SetLocalPosition(
        this Transform transform, Vector3 position, VectorAxesMask vectorAxesMask = VectorAxesMask.XYZ) =>
        transform.LocalPosition = transform.LocalPosition.SetValues(position, vectorAxesMask);

    /// <summary>
    /// One number serves for each axis in the mask, so with the default mask 2 gives the local
    /// position (2, 2, 2).
    /// </summary>
    public static void SetLocalPosition(
        this Transform transform, float position, VectorAxesMask vectorAxesMask = VectorAxesMask.XYZ) =>
        transform.SetLocalPosition(new Vector3(position), vectorAxesMask);

    public static void SetLocalX(this Transform transform, float x) => transform.SetLocalPositionX(x);

    public static void SetLocalY(this Transform transform, float y) => transform.SetLocalPositionY(y);

    public static void SetLocalZ(this Transform transform, float z) => transform.SetLocalPositionZ(z);

    public static void SetLocalXY(this Transform transform, float x, float y) => transform.SetLocalPositionXY(x, y);

    public static void SetLocalXYZ(this Transform transform, float x, float y, float z) =>
        transform.LocalPosition = new Vector3(x, y, z);

    public static Vector2 LocalPosition2D(this Transform transform) => transform.LocalPosition.XY;

    /// <summary>Also sets z to 0.</summary>
    public static void SetLocalPosition2D(this Transform transform, Vector2 position) =>
        transform.LocalPosition = position.ToVector3();

    /// <summary>
    /// Adds to the current offset instead of replacing it, so repeated calls build up: from local x
    /// 2, two calls with 3 end at 8. A negative amount moves it back.
    /// </summary>
    public static void IncLocalX(this Transform transform, float dx) =>
        transform.LocalPosition = transform.LocalPosition.AddX(dx);

    public static void IncLocalY(this Transform transform, float dy) =>
        transform.LocalPosition = transform.LocalPosition.AddY(dy);

    public static void IncLocalZ(this Transform transform, float dz) =>
        transform.LocalPosition = transform.LocalPosition.AddZ(dz);

    public static float GetPositionX(this Transform transform) => transform.Position.X;

    public static float GetPositionY(this Transform transform) => transform.Position.Y;

    public static float GetPositionZ(this Transform transform) => transform.Position.Z;

    /// <summary>
    /// Another name for Position2D, with z dropped in the same way.
    /// </summary>
    public static Vector2 Position2(this Transform transform) => transform.Position2D();

    /// <summary>
    /// Both places are read in world space, so the two transforms may have different parents.
    /// </summary>
    public static float DistanceTo(this Transform transform, Transform dest) =>
        transform.Position.DistanceTo(dest.Position);

    /// <summary>No offset, no turn and a local scale of 1: against the parent, or against the world.</summary>
    public static void Reset(this Transform transform, bool useWorldSpace = false)
    {
        // The scale is set against the parent in both modes. Even with useWorldSpace, an object
        // under a parent scaled by 2 therefore still appears at twice its size.
        transform.LocalScale = Vector3.One;
        if (useWorldSpace)
        {
            (transform.Position, transform.Rotation) = (Vector3.Zero, Quaternion.Identity);
        }
        else
        {
            (transform.LocalPosition, transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }
    }
}
