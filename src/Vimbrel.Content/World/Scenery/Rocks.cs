/*
 * Builds the rock arch and the sea stacks as meshes, and describes the same rocks as simple
 * rounded solids. Build and Solids both start from Landmarks, and for the arch they share
 * ArchSpine and ArchThickness, so the two agree roughly; a change to an outline elsewhere needs a
 * matching change in Solids. Crag turns a function from ring and corner to a point into faceted,
 * layered rock, and Boulder scatters loose stones at the foot.
 */
using Vimbrel.Content.World.Terrain;

namespace Vimbrel.Content.World.Scenery;

/// <summary>What a height field cannot shape: the arch and the sea stacks.</summary>
internal static class Rocks
{
    private const int ArchRings = 15;

    private static readonly Color Turf = Color.Hex(0x7CC858);

    private static readonly Stratum[] Layers =
    [
        new(4, 0x94897E), new(19, 0xCDBBA2), new(26, 0xEADCC2), new(45, 0xD6C4AA),
        new(51, 0xBBA892), new(70, 0xE6D7BC), new(1000, 0xD6C4AA),
    ];

    /// <summary>
    /// Each arch solid spans two rings and takes the thickness of the ring between, so ArchRings
    /// must be odd for the last to end at ring 14. The two shoulders cover the bulges that the mesh
    /// has beyond its spine.
    /// </summary>
    public static IEnumerable<Solid> Solids =>
    [
        .. Landmarks.SeaStacks.Select(top => new Solid(top with { Y = 0 }, top + Vector3.Down * 9, 15)),
        .. Enumerable.Range(0, ArchRings / 2).Select(
            i => new Solid(ArchSpine(2 * i), ArchSpine(2 * i + 2), ArchThickness(2 * i + 1) + 1)),
        Shoulder(new Vector3(0, -10, 58), new Vector3(0, 46, 42)),
        Shoulder(new Vector3(0, -10, -54), new Vector3(0, 40, -38)),
    ];

    public static IEnumerable<Mesh> Build() => [Arch(), .. Landmarks.SeaStacks.Select(Stack)];

    private static Solid Shoulder(Vector3 from, Vector3 to) => new(Landmarks.Arch + from, Landmarks.Arch + to, 18);

    private static Vector3 ArchSpine(int ring)
    {
        var (sin, cos) = float.SinCosPi(ring / (ArchRings - 1f));
        // Ring 0 is at z 50, ring 7 at the crown 72 high, and ring 14 at z -50. Abs guards against
        // a sine rounded below zero, whose fractional power would be NaN.
        return Landmarks.Arch with { Y = -3 } + new Vector3(0, 75 * MathF.Pow(MathF.Abs(sin), 0.8f), 50 * cos);
    }

    private static float ArchThickness(int ring) => 21 - 9 * float.SinPi(ring / (ArchRings - 1f));

    private static Mesh Arch()
    {
        const int Sides = 9;
        var mesh = new MeshBuilder();
        Crag(mesh, ArchRings, Sides, Point, turfLine: 62);
        for (int i = 0; i < 6; i++)
        {
            var foot = ArchSpine(i % 2 * (ArchRings - 1)) with { Y = 2 };
            // Odd stones go to the other foot and are turned by half a circle, so that they lie
            // outside the opening.
            var outwards = MeshBuilder.Spoke(i % 2 * 3 + 0.6f + i / 2 * 0.9f, 6);
            Boulder(mesh, foot + outwards * 20, 9 + 3 * Noise.Hash(i, 0), i);
        }

        return mesh.Build();

        static Vector3 Point(int ring, int corner)
        {
            var (sin, cos) = float.SinCosPi(ring / (ArchRings - 1f));
            var spoke = MeshBuilder.Spoke(corner + ring % 2 * 0.4f, Sides);

            // Heavy shoulders and a level top keep it from looking built.
            float shoulder = spoke.Z > 0 ? 1 + 1.3f * MathF.Abs(sin * cos) * (cos > 0 ? 1.5f : 0.7f) : 1;
            var outwards = new Vector3(spoke.X * 1.1f, spoke.Z * sin * shoulder, spoke.Z * cos * shoulder);
            return ArchSpine(ring) + outwards * ArchThickness(ring) * (1 + 0.17f * Noise.Hash(ring, corner));
        }
    }

    /// <summary>A tube of rough facets, in layers of rock, with turf on what faces the sky high up.</summary>
    private static void Crag(MeshBuilder mesh, int rings, int sides, Func<int, int, Vector3> point, float turfLine)
    {
        // The ends are left open, so an outline must hide them under water or close to a point.
        // Neighbouring facets ask for shared corners separately, so point must give the same
        // answer each time or cracks appear.
        for (int i = 0; i < (rings - 1) * sides; i++)
        {
            int ring = i / sides, corner = i % sides, next = (corner + 1) % sides;
            Facet(point(ring, corner), point(ring + 1, corner), point(ring, next));
            Facet(point(ring, next), point(ring + 1, corner), point(ring + 1, next));
        }

        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            var center = (a + b + c) / 3;
            // The winding of a, b, c decides which way the normal points, and turf needs a face
            // within about 53 degrees of level.
            if (center.Y > turfLine && Vector3.Cross(b - a, c - a).Normalized.Y > 0.6f)
            {
                mesh.Face(Turf, a, b, c);
            }
            else
            {
                Strata.Slice(mesh, Layers, a, b, c, Color.White);
            }
        }
    }

    private static void Boulder(MeshBuilder mesh, Vector3 place, float size, int seed) => mesh.At(
        place,
        Quaternion.Euler(20 * Noise.Hash(seed, 1), seed * 50, 20),
        size,
        () => mesh.Ball(Layers[1 + seed % 3].Steep, Vector3.Zero, new Vector3(1, 0.9f, 0.8f), 5));

    private static Mesh Stack(Vector3 top, int seed)
    {
        const int Sides = 7;
        (float Radius, float Height)[] outline =
            [(20, -0.03f), (15, 0.2f), (14.5f, 0.42f), (11.5f, 0.64f), (13, 0.92f), (8, 0.98f), (0, 1.01f)];
        var mesh = new MeshBuilder();
        Crag(mesh, outline.Length, Sides, Point, turfLine: top.Y * 0.9f);
        for (int i = 0; i < 3; i++)
        {
            var place = top with { Y = 1 } + MeshBuilder.Spoke(i * 2.2f + seed, Sides) * (18 + 4 * i);
            Boulder(mesh, place, 7 - 1.6f * i, seed + i);
        }

        return mesh.Build();

        // The first noise depends on the corner alone and runs up the whole stack as ribs; the
        // second changes with the ring. With 7 rings, steps of 9 keep the stacks from sharing rows
        // of noise.
        Vector3 Point(int ring, int corner) => top with { Y = top.Y * outline[ring].Height }
            + MeshBuilder.Spoke(corner + seed * 0.4f + ring % 2 * 0.4f, Sides) * outline[ring].Radius
                * (1 + 0.12f * Noise.Hash(seed, corner) + 0.13f * Noise.Hash(ring + 9 * seed, corner));
    }
}
