namespace Vimbrel.Engine.Physics;

public sealed class SphereCollider : Collider
{
    /// <summary>In the object's own space; it grows with the largest component of the scale.</summary>
    public float Radius { get; set; } = 0.5f;

    internal override Volume Volume
    {
        get
        {
            var scale = Vector3.Abs(Transform.LossyScale);
            float radius = Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z));
            return new Volume(Transform.TransformPoint(Center), Quaternion.Identity, Vector3.Zero, radius);
        }
    }
}
