/*
 * Changes a transform's Position, either by writing chosen components or by reading the vector,
 * changing it and assigning the result. SetX, SetY, SetZ and SetXY have no this modifier, so the
 * calls inside them bind to the extension methods of TransformExtensions; adding it would make
 * them candidates for their own inner calls. The others are extension methods themselves.
 */
namespace Vimbrel.Toolkit.SceneObjects;

public static partial class VectorExtensions
{
    /// <summary>Its extension form is <see cref="TransformExtensions.SetX"/>.</summary>
    public static void SetX(Transform transform, float x) => transform.SetX(x);

    /// <summary>Its extension form is <see cref="TransformExtensions.SetY"/>.</summary>
    public static void SetY(Transform transform, float y) => transform.SetY(y);

    /// <summary>Its extension form is <see cref="TransformExtensions.SetZ"/>.</summary>
    public static void SetZ(Transform transform, float z) => transform.SetZ(z);

    /// <summary>Its extension form is <see cref="TransformExtensions.SetXY"/>.</summary>
    public static void SetXY(Transform transform, float x, float y) => transform.SetXY(x, y);

    public static void SetXZ(this Transform transform, float x, float z) => transform.SetPositionXZ(x, z);

    public static void SetYZ(this Transform transform, float y, float z) => transform.SetPositionYZ(y, z);

    /// <summary>
    /// The vector's OffsetX returns a new value, so the result must be assigned to Position for the
    /// object to move. A repeated call starts from the position the previous one left.
    /// </summary>
    public static void OffsetX(this Transform transform, float x) => transform.Position = transform.Position.OffsetX(x);

    public static void OffsetY(this Transform transform, float y) => transform.Position = transform.Position.OffsetY(y);

    public static void OffsetZ(this Transform transform, float z) => transform.Position = transform.Position.OffsetZ(z);

    public static void OffsetXY(this Transform transform, float x, float y) =>
        transform.Position = transform.Position.OffsetXY(x, y);

    public static void OffsetXZ(this Transform transform, float x, float z) =>
        transform.Position = transform.Position.OffsetXZ(x, z);

    public static void OffsetYZ(this Transform transform, float y, float z) =>
        transform.Position = transform.Position.OffsetYZ(y, z);

    public static void ResetPosition(this Transform transform) => transform.Position = Vector3.Zero;

    /// <summary>
    /// Passes the whole position through the vector's SnapValue in one read and one write.
    /// </summary>
    public static void SnapPosition(this Transform transform, float snapValue) =>
        transform.Position = transform.Position.SnapValue(snapValue);
}
