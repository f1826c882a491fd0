/*
 * Models a ring of nine islands and the pale water around them, directly in world coordinates.
 * Both builders take Center and Radius from the same seed, which keeps each patch of shallows
 * under its own island. Build is lazy, so going through its result again makes the meshes again.
 */
namespace Vimbrel.Content.World.Scenery;

/// <summary>The islands on the horizon, which no aircraft reaches.</summary>
internal static class FarIslands
{
    private const int Count = 9;
    private const int Sides = 15;

    private static readonly (float Radius, float Height, uint Color)[] Outline =
    [
        (1, -0.01f, 0xF4DEA0), (0.9f, 0.03f, 0x6CBE5A), (0.62f, 0.3f, 0x55AA58), (0.36f, 0.5f, 0x489E5A),
        (0.17f, 0.85f, 0xA5A39A), (0, 1, 0),
    ];

    public static IEnumerable<Mesh> Build() => Enumerable.Range(0, Count).Select(seed => new MeshBuilder()
        .Tube(Outline.Length, Sides, (ring, corner) => Point(seed, ring, corner), Paint)
        .Build());

    public static Mesh BuildShallows()
    {
        var turquoise = Color.Hex(0x5FE0D6);
        var mesh = new MeshBuilder();
        for (int seed = 0; seed < Count; seed++)
        {
            // For a radius of 170 the colour holds out to about 178 and has faded away by about
            // 263.
            mesh.At(Center(seed) + Vector3.Up * 0.6f, Quaternion.Identity, Radius(seed), () =>
                mesh.Gradient(Sides, (0.7f, turquoise), (1.05f, turquoise), (1.55f, turquoise with { A = 0 })));
        }

        return mesh.Build();
    }

    private static Vector3 Center(int seed) =>
        MeshBuilder.Spoke(seed + 0.3f * Noise.Hash(seed, 1), Count) * (1380 + 120 * Noise.Hash(seed, 2));

    private static Color Paint(int ring, int corner) => Color.Hex(Outline[ring].Color);

    private static float Radius(int seed) => 170 + 60 * Noise.Hash(seed, 3);

    private static Vector3 Point(int seed, int ring, int corner)
    {
        // Only the slopes are roughened. At the summit the radius is zero and all corners must
        // meet in one point, which a different height for each corner would tear open.
        float roughness = ring is > 1 and < 5 ? 0.3f * Noise.Hash(corner, ring + seed) : 0;
        float height = (105 + 55 * Noise.Hash(seed, 4)) * Outline[ring].Height * (1 + roughness);
        float radius = Radius(seed) * Outline[ring].Radius * (1 + 0.16f * Noise.Hash(corner, seed));
        return Center(seed) + MeshBuilder.Spoke(corner, Sides) * radius + Vector3.Up * height;
    }
}
