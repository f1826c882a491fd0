namespace Vimbrel.Content.World.Scenery;

/// <summary>Carries its object slowly round a level circle, bobbing.</summary>
internal sealed class Drift(Vector3 center, float radius, float speed) : Behaviour
{
    public float Bob { get; init; }

    /// <summary>How far it rocks, in degrees. Whatever rocks also faces the way it goes.</summary>
    public float Rock { get; init; }

    protected override void OnCreate() => OnUpdate();

    protected override void OnUpdate()
    {
        float time = Clock.Time + center.X + center.Z;
        float degrees = time * speed / radius * Angles.ToDegrees;
        Transform.LocalPosition = center + MeshBuilder.Spoke(degrees, 360) * radius
            + Vector3.Up * Bob * MathF.Sin(time * 0.6f);
        if (Rock > 0)
        {
            Transform.LocalRotation = Quaternion.Euler(0, -degrees, Rock * MathF.Sin(time * 1.3f));
        }
    }
}
