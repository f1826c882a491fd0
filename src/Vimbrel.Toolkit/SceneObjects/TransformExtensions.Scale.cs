/*
 * Writes a transform's scale by axis, by pair of axes or under an axis mask. These setters replace
 * the chosen components of LocalScale and assign the whole vector back, and the SetScale names
 * forward to them. SetLossyScale instead starts from a world scale and divides it by the parent's,
 * so 6 under a parent of 2 is stored as 3; a root divides by one.
 */
using VectorAxesMask = Vimbrel.Toolkit.SceneObjects.VectorExtensions.VectorAxesMask;

namespace Vimbrel.Toolkit.SceneObjects;

public static partial class TransformExtensions
{
    /// <summary>
    /// The y and z scales are read and written back unchanged, so this can stretch an evenly scaled
    /// object.
    /// </summary>
    public static void SetLocalScaleX(this Transform transform, float x) =>
        transform.LocalScale = transform.LocalScale.WithX(x);

    public static void SetLocalScaleY(this Transform transform, float y) =>
        transform.LocalScale = transform.LocalScale.WithY(y);

    public static void SetLocalScaleZ(this Transform transform, float z) =>
        transform.LocalScale = transform.LocalScale.WithZ(z);

    public static void SetLocalScaleXY(this Transform transform, float x, float y) =>
        transform.LocalScale = transform.LocalScale.WithXY(x, y);

    public static void SetLocalScaleXY(this Transform transform, Vector2 values) =>
        transform.SetLocalScaleXY(values.X, values.Y);

    public static void SetLocalScaleXZ(this Transform transform, float x, float z) =>
        transform.LocalScale = transform.LocalScale.WithXZ(x, z);

    /// <summary>
    /// The vector's Y scales the z axis: (2, 3) sets x to 2 and z to 3.
    /// </summary>
    public static void SetLocalScaleXZ(this Transform transform, Vector2 values) =>
        transform.SetLocalScaleXZ(values.X, values.Y);

    public static void SetLocalScaleYZ(this Transform transform, float y, float z) =>
        transform.LocalScale = transform.LocalScale.WithYZ(y, z);

    /// <summary>
    /// The vector's X scales y and its Y scales z.
    /// </summary>
    public static void SetLocalScaleYZ(this Transform transform, Vector2 values) =>
        transform.SetLocalScaleYZ(values.X, values.Y);

    public static void SetLocalScale(
        this Transform transform, Vector3 scale, VectorAxesMask vectorAxesMask = VectorAxesMask.XYZ) =>
        transform.LocalScale = transform.LocalScale.SetValues(scale, vectorAxesMask);

    /// <summary>
    /// With the default mask this scales evenly: 2 becomes (2, 2, 2). A narrower mask stretches
    /// only the axes it names.
    /// </summary>
    public static void SetLocalScale(
        this Transform transform, float scale, VectorAxesMask vectorAxesMask = VectorAxesMask.XYZ) =>
        transform.SetLocalScale(new Vector3(scale), vectorAxesMask);

    /// <summary>
    /// Sets the local scale in spite of the shorter name, so the parent's scale still multiplies
    /// the result.
    /// </summary>
    public static void SetScaleX(this Transform transform, float x) => transform.SetLocalScaleX(x);

    public static void SetScaleY(this Transform transform, float y) => transform.SetLocalScaleY(y);

    public static void SetScaleZ(this Transform transform, float z) => transform.SetLocalScaleZ(z);

    /// <summary>Sets the scale as it is in the world.</summary>
    public static void SetLossyScale(this Transform transform, Vector3 lossyScale) =>
        transform.LocalScale = lossyScale / (transform.Parent?.LossyScale ?? Vector3.One);
}
