namespace Vimbrel.Engine.Physics;

public readonly record struct RayHit2D(Collider2D Collider, Vector2 Point, float Distance)
{
    public Transform Transform => Collider.Transform;
}
