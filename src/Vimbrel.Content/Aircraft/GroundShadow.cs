/*
 * Redraws an aircraft's shadow after the frame's movement: it finds a spot on the ground, lies
 * flat against the slope there, and takes its size and strength from the flier's height. Build
 * ties a renderer to the flier, and all shadows share the one Outline mesh.
 */
using Vimbrel.Content.World;

namespace Vimbrel.Content.Aircraft;

/// <summary>Lays an aircraft's soft outline on the land or the sea, fainter the higher it flies.</summary>
internal sealed class GroundShadow(Transform flier, MeshRenderer renderer) : Behaviour
{
    private const float HighestSeen = 70;

    /// <summary>
    /// Straight below, the player's shadow would be out of the picture at all but the lowest heights.
    /// </summary>
    private const float PlayerLead = 1.25f;

    private float lead;

    public static Mesh Outline { get; } = BuildOutline();

    public static void Build(SceneObject flier)
    {
        var renderer = Prop.Add(flier, "Shadow", Outline, Prop.Veil);
        renderer.DrawDistance = 300;
        renderer.SceneObject.Add(new GroundShadow(flier.Transform, renderer));
    }

    /// <summary>
    /// Only a flier with a FlightModel throws its shadow ahead; others have it straight below.
    /// </summary>
    protected override void OnStart() => lead = flier.Find<FlightModel>() is null ? 0 : PlayerLead;

    protected override void OnLateUpdate()
    {
        var ahead = (flier.Forward with { Y = 0 }).Normalized;
        float height = flier.Position.Y - Airspace.GroundHeight(flier.Position);
        // At a height of 40, the player's shadow lies 50 units ahead. The ground is then measured
        // again, as it may be higher or lower there.
        var place = flier.Position + ahead * height * lead;
        place.Y = Airspace.GroundHeight(place);
        var normal = Airspace.Ground(place).Normal;
        // Lifted off the surface so that the ground does not cover it, and by more on land than at
        // sea level.
        Transform.Position = place + normal * (place.Y > 0 ? 0.9f : 0.25f);
        // Taking out the part of the heading that points along the normal leaves a direction
        // within the slope.
        Transform.Rotation = Quaternion.LookRotation(ahead - normal * Vector3.Dot(ahead, normal), normal);
        Transform.LocalScale = new Vector3(1 + height / HighestSeen);
        // Gone at a height of 70, and also where the ground is steep, with a normal's Y of 0.55 or
        // less.
        float strength = Smoothing.Ramp(HighestSeen, 0, height) * Smoothing.Ramp(0.55f, 0.8f, normal.Y);
        renderer.Tint = Color.White with { A = strength };
    }

    private static Mesh BuildOutline()
    {
        var shade = Color.Hex(0x14305A) with { A = 0.3f };
        var mesh = new MeshBuilder();
        (float, float, float)[] ovals = [(4.6f, 1.5f, 0.6f), (1.2f, 3.6f, 0), (2, 0.9f, -2.5f)];
        foreach (var (width, length, z) in ovals)
        {
            // Scaling comes first, so the offset along Z is not stretched with the oval.
            mesh.Placement = Matrix4x4.CreateScale(width, 1, length) * Matrix4x4.CreateTranslation(0, 0, z);
            mesh.Gradient(14, (0, shade), (0.6f, shade), (1, shade with { A = 0 }));
        }

        return mesh.Build();
    }
}
