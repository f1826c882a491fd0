namespace Vimbrel.Engine.Physics;

public sealed class CircleCollider2D : Collider2D
{
    /// <summary>In the object's own space; it grows with the larger component of the scale.</summary>
    public float Radius { get; set; } = 0.5f;

    internal override Volume Volume =>
        new(WorldCenter, Quaternion.Identity, Vector3.Zero, Radius * Math.Max(Scale.X, Scale.Y));
}
