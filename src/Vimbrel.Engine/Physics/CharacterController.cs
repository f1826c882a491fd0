namespace Vimbrel.Engine.Physics;

/// <summary>Moves its object as a ball that treats colliders as solid and slides along them.</summary>
public sealed class CharacterController : Component
{
    public float Radius
    {
        get;
        set => field = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value));
    } = 0.5f;

    public void Move(Vector3 motion)
    {
        // Steps shorter than the radius cannot carry the centre into a wall.
        int steps = (int)(2 * motion.Length() / Radius) + 1;
        var position = Transform.Position;
        for (int i = 0; i < steps; i++)
        {
            position += motion / steps;
            foreach (var obstacle in Scan.Sphere(position, Radius, LayerTable.CollidingWith(SceneObject.Layer)))
            {
                if (!obstacle.Transform.IsInside(Transform))
                {
                    var away = position - obstacle.ClosestPoint(position);
                    position += away.Normalized * Math.Max(0, Radius - away.Length());
                }
            }
        }

        Transform.Position = position;
    }
}
