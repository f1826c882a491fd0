/*
 * Derives a turn rate from the change of the flier's heading in each frame, eases the model's roll
 * towards a matching bank, and sets the opacity of both vapour trails from that bank. OnStart must
 * take the first heading, or the first frame would see a turn that was not flown.
 */
using Vimbrel.Content.World;

namespace Vimbrel.Content.Aircraft;

/// <summary>Rolls a model into its flier's turns, and draws vapour from its wing tips as they tighten.</summary>
internal sealed class Banking(Transform flier, Vector3 wingTip) : Behaviour
{
    private const float SteepestBank = 52;

    /// <summary>
    /// Trails backwards from the wing tip and fades with distance: opaque at z 0, half clear at -4,
    /// gone at -8.
    /// </summary>
    private static readonly Mesh Vapour = new MeshBuilder { Placement = Matrix4x4.CreateRotationX(-MathF.PI / 2) }
        .Lathe(4, Color.White, (0, 0), (0.07f, 0.6f), (0.08f, 3), (0, 8))
        .Rework(vertex => vertex with { Color = Color.White with { A = 1 + vertex.Position.Z / 8 } })
        .Build();

    private readonly List<MeshRenderer> trails = [];
    private float heading;
    private float bank;

    protected override void OnCreate()
    {
        foreach (float side in (float[])[-1, 1])
        {
            var trail = Prop.Add(this, "Vapour", Vapour, Prop.Veil);
            trail.Transform.LocalPosition = wingTip with { X = wingTip.X * side };
            (trail.DrawDistance, trail.Tint) = (150, Color.Clear);
            trails.Add(trail);
        }
    }

    protected override void OnStart() => heading = flier.EulerAngles.Y;

    protected override void OnLateUpdate()
    {
        // A stopped clock would mean dividing by zero below.
        if (Clock.Delta <= 0)
        {
            return;
        }

        // The old heading is read as the first argument before the second one replaces it.
        float turnRate = Angles.Between(heading, heading = flier.EulerAngles.Y) / Clock.Delta;
        // A turn of 50 degrees per second asks for a bank of 36; from about 72 on, the limit
        // holds.
        float wanted = Math.Clamp(turnRate * 0.72f, -SteepestBank, SteepestBank);
        bank += (wanted - bank) * Smoothing.Share(0.06f, Clock.Delta);
        float sway = 1.3f * MathF.Sin(Clock.Time * 1.7f);
        Transform.LocalRotation = Quaternion.Euler(0, 0, sway - bank);
        foreach (var trail in trails)
        {
            trail.Tint = Color.White with { A = 0.22f + 0.6f * MathF.Abs(bank) / SteepestBank };
        }
    }
}
