/*
 * Shows a hoop as a ring with a glow as its child, and switches both when IsCurrent changes. Build
 * adds the ring's renderer, and the constructor then adds the glow and sets the pale state. The
 * meshes are static and shared, so a hoop owns only its two renderers.
 */
namespace Vimbrel.Content.World.Props;

/// <summary>What is seen of a hoop, which is flown through along its z axis: pale, or gold and glowing.</summary>
public sealed class HoopLook : Behaviour
{
    /// <summary>Of the opening.</summary>
    public const float Radius = 10;

    private const float Thickness = 0.95f;
    /// <summary>
    /// The tube's centre line, 10.95 from the hoop's middle, which leaves the opening exactly
    /// Radius wide on each side.
    /// </summary>
    private const float Middle = Radius + Thickness;

    private static readonly Matrix4x4 Upright = Matrix4x4.CreateRotationX(MathF.PI / 2);
    /// <summary>
    /// Static fields are set in the order they are written, and Ring and BuildHalo read Upright, so
    /// it must stay above these three.
    /// </summary>
    private static readonly (Mesh Near, Mesh Far) Pale = Ring(Color.Hex(0xE9EEFF), Color.Hex(0x6484D8));
    private static readonly (Mesh Near, Mesh Far) Gold = Ring(Color.Hex(0xFFC400), Color.Hex(0xFF7A1E));
    private static readonly Mesh Halo = BuildHalo();

    private readonly MeshRenderer ring;
    private readonly MeshRenderer glow;

    private HoopLook(MeshRenderer ring)
    {
        this.ring = ring;
        ring.FarDistance = 160;
        glow = Prop.Add(ring, "Glow", Halo, Prop.Veil);
        // Runs the setter, which needs both renderers assigned and also supplies the far mesh.
        IsCurrent = false;
    }

    public bool IsCurrent
    {
        get;
        set
        {
            field = glow.Enabled = value;
            (ring.Mesh, ring.FarMesh) = value ? Gold : Pale;
        }
    }

    /// <summary>Makes a pale hoop as a child of the object that the game's components go on.</summary>
    public static HoopLook Build(SceneItem parent)
    {
        var ring = Prop.Add(parent, "Hoop look", Pale.Near, Prop.Glossy);
        return ring.SceneObject.Add(new HoopLook(ring));
    }

    protected override void OnUpdate()
    {
        if (IsCurrent)
        {
            // Alpha swings between 0.64 and 1, about once every 1.26 seconds.
            glow.Tint = Color.White with { A = 0.82f + 0.18f * MathF.Sin(Clock.Time * 5) };
        }
    }

    private static (Mesh, Mesh) Ring(Color color, Color ornament) =>
        (Ring(color, ornament, 48, 8), Ring(color, ornament, 24, 4));

    private static Mesh Ring(Color color, Color ornament, int segments, int sides)
    {
        var mesh = new MeshBuilder { IsSmooth = true, Placement = Upright };
        mesh.Torus(Middle, Thickness, segments, sides, _ => color);
        for (int i = 0; i < 4; i++)
        {
            var turn = Quaternion.Euler(0, -45 - 90 * i, 0);
            // A collar round the tube: its ends narrow to 0.8, less than the tube's 0.95, so they
            // are buried in it.
            mesh.At(MeshBuilder.Spoke(i + 0.5f, 4) * Middle, turn * Quaternion.Euler(90, 0, 0), 1, () =>
                mesh.Lathe(sides, ornament, (0.8f, -1.3f), (1.3f, -0.9f), (1.3f, 0.9f), (0.8f, 1.3f)));
            // A four-sided stud whose base, at 1, is sunk in the collar's 1.3 and whose point is
            // 3.9 from the tube's centre line.
            mesh.At(MeshBuilder.Spoke(i + 0.5f, 4) * Middle, turn * Quaternion.Euler(0, 0, -90), 1, () =>
                mesh.Lathe(4, ornament, (0.2f, 1), (0.95f, 2.2f), (0.95f, 2.2f), (0, 3.9f)));
        }

        return mesh.Build();
    }

    private static Mesh BuildHalo()
    {
        var light = Color.Hex(0xFFDC4A);
        return new MeshBuilder { Placement = Upright }.Gradient(
            36,
            (Middle - 3.6f, light with { A = 0 }),
            (Middle - 1.8f, light with { A = 0.32f }),
            (Middle, light),
            (Middle + 2, light with { A = 0.45f }),
            (Middle + 5, light with { A = 0 })).Build();
    }
}
