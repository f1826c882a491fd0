using Vimbrel.Content.Aircraft;

namespace Vimbrel.Content.World.Props;

/// <summary>The round stand on which a menu shows an aircraft.</summary>
public static class Pedestal
{
    public const float Radius = 4.7f;

    private static readonly Mesh Stand = BuildStand();

    /// <summary>
    /// Makes it so that an aircraft model at the parent's origin stands on it. It turns with the parent.
    /// </summary>
    public static SceneObject Build(SceneItem parent)
    {
        var stand = Prop.Add(parent, "Pedestal", Stand, Prop.Glossy);
        stand.Transform.LocalPosition = Vector3.Down * AircraftModel.WheelDepth;
        Prop.Add(stand, "Shadow", GroundShadow.Outline, Prop.Veil).Transform.LocalPosition = Vector3.Up * 0.03f;
        return stand.SceneObject;
    }

    private static Mesh BuildStand()
    {
        var (cream, gold, navy) = (Color.Hex(0xDDE4EE), Color.Hex(0xFFC400), Color.Hex(0x27407A));
        return new MeshBuilder { IsSmooth = true }
            .Lathe(48, navy, (0, -1.25f), (Radius - 1.3f, -1.1f), (Radius - 0.3f, -0.7f), (Radius, -0.2f))
            .Lathe(
                48,
                (ring, corner) => ring == 1 && corner / 2 % 2 == 0 ? Color.Hex(0x5A8CDC) : cream,
                (Radius, 0), (Radius - 0.6f, 0), (Radius - 0.8f, 0), (0, 0))
            .Torus(Radius, 0.2f, 48, 8, _ => gold)
            .Build();
    }
}
