/*
 * Describes a box as a volume of half extents, which stay positive under a mirroring scale.
 */
namespace Vimbrel.Engine.Physics;

public sealed class BoxCollider : Collider
{
    /// <summary>In the object's own space.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    internal override Volume Volume =>
        new(Transform.TransformPoint(Center), Transform.Rotation, Vector3.Abs(Size * Transform.LossyScale) / 2, 0);
}
