/*
 * Describes a flat box as a solid from z = -1 to 1, turned about z only.
 */
namespace Vimbrel.Engine.Physics;

public sealed class BoxCollider2D : Collider2D
{
    /// <summary>In the object's own space.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    internal override Volume Volume => new(
        WorldCenter, Quaternion.Euler(0, 0, Transform.EulerAngles.Z), new Vector3(Vector2.Abs(Size) * Scale / 2, 1), 0);
}
