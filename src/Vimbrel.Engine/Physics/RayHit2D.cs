/*
 * Tells which flat collider a ray entered, and how far along.
 */
namespace Vimbrel.Engine.Physics;

public readonly record struct RayHit2D(Collider2D Collider, float Distance)
{
    public Transform Transform => Collider.Transform;
}
