namespace Vimbrel.Content.World.Scenery;

/// <summary>What a height field cannot shape: the arch, the sea stacks, and the islands on the horizon.</summary>
internal static class Rocks
{
    private const int ArchRings = 15;

    private static readonly Color Turf = Color.Hex(0x7CC858);
    private static readonly Color[] Layers = [Color.Hex(0xC9B9A2), Color.Hex(0xE3D5BC), Color.Hex(0xB7A896)];

    public static IEnumerable<Solid> Solids =>
    [
        .. Landmarks.SeaStacks.Select(top => new Solid(top with { Y = 0 }, top + Vector3.Down * 9, 15)),
        .. Enumerable.Range(0, ArchRings / 2).Select(
            i => new Solid(ArchSpine(2 * i), ArchSpine(2 * i + 2), ArchThickness(2 * i + 1) + 1)),
    ];

    public static IEnumerable<Mesh> Build() => [Arch(), .. Landmarks.SeaStacks.Select(Stack), .. FarIslands()];

    private static Vector3 ArchSpine(int ring)
    {
        var (sin, cos) = float.SinCosPi(ring / (ArchRings - 1f));
        return Landmarks.Arch with { Y = -3 } + new Vector3(0, 75 * MathF.Pow(MathF.Abs(sin), 0.8f), 50 * cos);
    }

    private static float ArchThickness(int ring) => 21 - 9 * float.SinPi(ring / (ArchRings - 1f));

    private static Mesh Arch()
    {
        const int Sides = 8;
        var mesh = new MeshBuilder().Tube(ArchRings, Sides, Point, Paint);
        return mesh.Build();

        static Vector3 Point(int ring, int corner)
        {
            var (sin, cos) = float.SinCosPi(ring / (ArchRings - 1f));
            var spoke = MeshBuilder.Spoke(corner + 0.5f, Sides);
            var outwards = new Vector3(spoke.X * 1.1f, spoke.Z * sin, spoke.Z * cos);
            return ArchSpine(ring) + outwards * ArchThickness(ring) * (1 + 0.15f * Noise.Hash(ring, corner));
        }

        static Color Paint(int ring, int corner) => ring is >= 4 and <= 9 && corner <= 2
            ? Weathered(Turf, ring, corner)
            : Weathered(Layers[Math.Min(ring, ArchRings - 2 - ring) % 3], ring, corner);
    }

    private static Mesh Stack(Vector3 top, int seed)
    {
        const int Sides = 7;
        (float Radius, float Height)[] outline =
            [(18, -0.03f), (14, 0.16f), (14.5f, 0.3f), (12, 0.48f), (13, 0.62f), (11, 0.8f), (12.5f, 0.93f), (11, 0.98f), (0, 1.01f)];
        var mesh = new MeshBuilder().Tube(
            outline.Length,
            Sides,
            (ring, corner) => top with { Y = top.Y * outline[ring].Height }
                + MeshBuilder.Spoke(corner + seed * 0.4f, Sides) * outline[ring].Radius
                    * (1 + 0.12f * Noise.Hash(seed, corner) + 0.1f * Noise.Hash(ring + 9 * seed, corner)),
            (ring, corner) => Weathered(ring >= 6 ? Turf : Layers[(ring + seed) % 3], ring, corner));
        for (int i = 0; i < 3; i++)
        {
            var place = top with { Y = 1 } + MeshBuilder.Spoke(i * 2.2f + seed, Sides) * (21 + 3 * i);
            mesh.Ball(Layers[i], place, new Vector3(6 - i, 6 - 1.4f * i, 5 - i), 5);
        }

        return mesh.Build();
    }

    private static IEnumerable<Mesh> FarIslands() => Enumerable.Range(0, 9).Select(seed =>
    {
        const int Sides = 11;
        var center = MeshBuilder.Spoke(seed + 0.3f * Noise.Hash(seed, 1), 9) * (1380 + 120 * Noise.Hash(seed, 2));
        float radius = 170 + 60 * Noise.Hash(seed, 3), height = 105 + 55 * Noise.Hash(seed, 4);
        (float Radius, float Height)[] outline = [(1, -0.01f), (0.9f, 0.03f), (0.62f, 0.3f), (0.36f, 0.5f), (0.17f, 0.85f), (0, 1)];
        return new MeshBuilder().Tube(
            outline.Length,
            Sides,
            (ring, corner) => center
                + Vector3.Up * height * outline[ring].Height * (ring is > 1 and < 5 ? 1 + 0.3f * Noise.Hash(corner, ring + seed) : 1)
                + MeshBuilder.Spoke(corner, Sides) * radius * outline[ring].Radius * (1 + 0.25f * Noise.Hash(corner, seed)),
            (ring, corner) => Weathered(Color.Hex(ring switch { 0 => 0xF4DEA0u, < 4 => 0x5CB05Au, _ => 0x9C9A90u }), ring, corner))
            .Build();
    });

    private static Color Weathered(Color color, int ring, int corner)
    {
        float tone = 1 + 0.04f * Noise.Hash(corner, ring);
        return color * new Color(tone, tone, tone);
    }
}
