namespace Vimbrel.Engine.Physics;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance)
{
    public Transform Transform => Collider.Transform;
}
