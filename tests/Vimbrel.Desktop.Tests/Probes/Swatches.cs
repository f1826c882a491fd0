/*
 * Builds a grid of coloured squares, where each table entry pairs a rendering rule with the colour
 * its square should have and a delegate that places it. Build sets up the camera, light and sky,
 * then hands each delegate its cell's position relative to the eye. The delegates go through Put,
 * which turns that into a world position and a size. The expected colours depend on the light,
 * haze and sky set here, so they must change together.
 */
namespace Vimbrel.Desktop.Tests.Probes;

/// <summary>A grid of squares, each of which has the right colour only if the renderer gets one thing right.</summary>
internal static class Swatches
{
    public const int Side = 4;

    private const uint Sky = 0x000080;

    private static readonly Material Glass = Material.Unlit with { Blending = Blending.Alpha };
    private static readonly Color Red = Color.Hex(0xFF0000);
    private static readonly Color Green = Color.Hex(0x00FF00);

    /// <summary>In reading order, from the top left.</summary>
    public static (string Fact, uint Expected, Action<Vector3> Build)[] All { get; } =
    [
        ("clockwise is the front", 0xFF0000, at => Put(at, Red)),
        ("the back is culled", Sky, at => Put(at, Red).Transform.Rotate(Vector3.Up, 180)),
        ("a two-sided back shows", 0xFF0000, at =>
            Put(at, Red, Material.Unlit with { IsTwoSided = true }).Transform.Rotate(Vector3.Up, 180)),
        ("a mirror image keeps its front and its light", 0x808080, at =>
            Put(at, Color.White, Material.Lit).Transform.LocalScale *= new Vector3(-1, 1, 1)),
        ("near hides far", 0x00FF00, at => Layer(at, (Green, Material.Unlit), (Red, Material.Unlit))),
        ("opaque hides glass", 0x00FF00, at => Layer(at, (Green, Material.Unlit), (Red, Glass))),
        ("glass blends far to near", 0x408020, at =>
            Layer(at, (Green with { A = 0.5f }, Glass), (Red with { A = 0.5f }, Glass))),
        ("light adds up", 0x800080, at => Put(at, Red with { A = 0.5f }, Glass with { Blending = Blending.Additive })),
        ("what is far fades into the haze", 0xFFFF00, at => Put(at * 50, Red)),
        ("the sky is behind what is farthest", 0xFFFF00, at => Put(at * 90, Red)),
        ("a texture's first row is at the bottom", 0xFF0000, at => Striped(at, offset: -0.25f)),
        ("a texture shifts and repeats", 0xFF0000, at => Striped(at, offset: 0.75f)),
        ("a texture's alpha lets the sky through", 0x008040, at => Striped(at, offset: 0.25f)),
    ];

    /// <summary>Faces a camera that looks along +z.</summary>
    public static Mesh Square(float z = 0) => new(
        [.. ((Vector2[])[new(0, 0), new(0, 1), new(1, 1), new(1, 0)]).Select(corner =>
            new Vertex(new Vector3(corner * 2 - Vector2.One, z), -Vector3.UnitZ, Color.White, corner))],
        [0, 1, 2, 0, 2, 3]);

    public static void Build()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.FieldOfView = 90;
        camera.Transform.Position = Eye;
        // Squares at depths 10 and 20 lie short of the haze, and those at 500 and 900 beyond its
        // end, so these two come out wholly 0xFFFF00.
        camera.Atmosphere = new Atmosphere
        {
            SunDirection = -Vector3.UnitZ,
            Sunlight = Color.Hex(0x808080),
            Shade = Color.Black,
            Haze = Color.Hex(0xFFFF00),
            HazeStart = 100,
            HazeEnd = 200,
        };
        new SceneObject("Sky").Add(new MeshRenderer(Square(z: 0.5f), new Material { Shading = Shading.Sky }))
            .Tint = Color.Hex(Sky);
        for (int i = 0; i < All.Length; i++)
        {
            // Cell 5 is column 1, row 1: (1.5, 1.5) / 4 * 2 - 1 gives (-0.25, -0.25). Rows count
            // downwards, so Y is negated below, and the position is (-2.5, 2.5, 10).
            var across = new Vector2(i % Side + 0.5f, i / Side + 0.5f) / Side * 2 - Vector2.One;
            All[i].Build(new Vector3(across.X, -across.Y, 1) * 10);
        }
    }

    private static Vector3 Eye => new(30, 20, -50);

    /// <summary>
    /// Set after All, as initialisers run in the order of the text; that works because the
    /// delegates in All read it only when they are invoked.
    /// </summary>
    private static Mesh Shared { get; } = Square();

    private static MeshRenderer Put(Vector3 fromEye, Color tint, Material? material = null)
    {
        var square = new SceneObject("Square").Add(new MeshRenderer(Shared, material ?? Material.Unlit));
        square.Tint = tint;
        square.Transform.Position = Eye + fromEye;
        // The view is 20 high at depth 10, so a cell is 5; the mesh spans 2 and is doubled to 4,
        // which leaves a gap. Scaling with depth keeps that size on screen at any distance.
        square.Transform.LocalScale = new Vector3(fromEye.Z / 5);
        return square;
    }

    /// <summary>
    /// The near square is made first, so glass comes out right only if the renderer draws by depth:
    /// half red over 0x000080 gives 0x800040, and half green over that gives 0x408020.
    /// </summary>
    private static void Layer(Vector3 at, (Color Tint, Material Material) near, (Color Tint, Material Material) far)
    {
        Put(at, near.Tint, near.Material);
        Put(at * 2, far.Tint, far.Material);
    }

    /// <summary>The lower half of the texture is red, and the upper half a see-through green.</summary>
    private static void Striped(Vector3 at, float offset)
    {
        var stripes = new Texture(1, 8) { Repeats = true };
        stripes.Edit()[..4].Fill(Red);
        stripes.Edit()[4..].Fill(Green with { A = 0.5f });
        // The offset is added to the texture coordinate, 0.5 at the square's centre: -0.25 gives
        // 0.25, which is red; 0.75 gives 1.25, which repeats as 0.25; and 0.25 gives 0.75, half
        // green over the sky, 0x008040.
        Put(at, Color.White, Glass with { Texture = stripes }).TextureOffset = new Vector2(0, offset);
    }
}
