/*
 * Pairs a collider with how far along the ray it was entered.
 */
namespace Vimbrel.Engine.Physics;

public readonly record struct RayHit(Collider Collider, float Distance)
{
    public Transform Transform => Collider.Transform;
}
