/*
 * Plants trees on the islands and gathers them into square chunks, each with a detailed mesh, a
 * simple one and one for shadows. Build calls Plant for each wooded area, and Plant tests a
 * jittered grid of places against the terrain, buildings and crops before a species method draws
 * both versions of the tree. Near and far builders share the placement and seed, so that size,
 * heading and colour match when one replaces the other.
 */
using Vimbrel.Content.World.Terrain;

namespace Vimbrel.Content.World.Scenery;

/// <summary>Every tree, chunk by chunk, once in full and once as the few triangles that do from far away.</summary>
internal static class Woods
{
    private const float Spacing = 12;

    private static readonly Color Bark = Color.Hex(0x8F6644);
    private static readonly Color[] Needles = [Color.Hex(0x2A8C5A), Color.Hex(0x389E5C), Color.Hex(0x237D58)];

    /// <summary>
    /// Repeated greens make the pink and the yellow rarer, one seed in ten each. Palm uses only the
    /// first three entries, so these should stay green.
    /// </summary>
    private static readonly Color[] Leaves =
    [
        Color.Hex(0x47A84A), Color.Hex(0x63BC45), Color.Hex(0x3A9A50), Color.Hex(0x8CCB43), Color.Hex(0x47A84A),
        Color.Hex(0x55B24C), Color.Hex(0x63BC45), Color.Hex(0xF7A8C0), Color.Hex(0x3A9A50), Color.Hex(0xF2B93C),
    ];

    private delegate void Species(MeshBuilder near, MeshBuilder far, int seed);

    public static Grove[] Build()
    {
        var (near, far, shadows) = (new Chunks(130), new Chunks(130), new Chunks(130));
        Plant(Landmarks.Lagoon, 250, Palm, density: 0.5f);
        Plant(Landmarks.PalmCay, 70, Palm, density: 0.6f);
        Plant(Landmarks.Pass, 300, Pine, density: 0.27f, treeLine: 58);
        Plant(Landmarks.PineIsland, 110, Pine, density: 0.65f);
        Plant(Landmarks.GreenIsland, 220, Broadleaf, density: 0.4f);
        Plant(Landmarks.Mesa, 220, Broadleaf, density: 0.16f);
        Plant(Landmarks.Lighthouse, 120, Pine, density: 0.15f);
        // Zip relies on the three sets having their chunks in the same order. They do because they
        // share one size and each tree asks all three for the same place.
        var sets = near.Build().Zip(far.Build(), shadows.Build());
        return [.. sets.Select(set => new Grove(set.First, set.Second, set.Third))];

        void Plant(Vector3 center, float radius, Species species, float density, float treeLine = 100)
        {
            // A radius of 250 gives 41 cells to a side, or 1681 places to try, and the corners
            // outside the circle are dropped below.
            int row = (int)(2 * radius / Spacing);
            for (int i = 0; i < row * row; i++)
            {
                var cell = new Vector3(i % row + 0.4f * Noise.Hash(i, 1), 0, i / row + 0.4f * Noise.Hash(i, 2));
                var offset = cell * Spacing - new Vector3(radius, 0, radius);
                var place = center + offset;
                place.Y = HeightField.At(place.X, place.Z);
                // Swell gathers trees into patches: below about -0.56 the limit turns negative and
                // nothing grows. Comparing islands keeps a circle that overlaps a neighbour from
                // planting there.
                if (offset.Length() < radius && place.Y > 2.6f && place.Y < treeLine
                    && MathF.Abs(Noise.Hash(i, 3)) < density * (1 + 1.8f * Noise.Swell(place.X, place.Z, 58))
                    && Airspace.Ground(place).Normal.Y > 0.66f
                    && IslandAt(place) == IslandAt(center)
                    && !Buildings.Occupy(place) && Fields.CropAt(place) is null)
                {
                    var (full, simple) = (near.At(place), far.At(place));
                    // Scales, then turns, then moves; another order would shift the tree off its
                    // place. The builder is shared by the chunk, so this must be set anew for each
                    // tree before it is drawn.
                    full.Placement = simple.Placement = Matrix4x4.CreateScale(1 + 0.22f * Noise.Hash(i, 4))
                        * Matrix4x4.CreateRotationY(i) * Matrix4x4.CreateTranslation(place);
                    species(full, simple, (int)(1000 * MathF.Abs(Noise.Hash(i, 5))));
                    AddShadow(shadows.At(place), place);
                }
            }
        }
    }

    private static Island? IslandAt(Vector3 place)
    {
        // Takes the owner of the nearest node, or null where no island rose above the sea floor.
        // OwnerOf checks no range, so the place must lie on the lattice.
        var (u, v) = HeightField.ToLattice(place.X, place.Z);
        return HeightField.OwnerOf((int)MathF.Round(u), (int)MathF.Round(v));
    }

    private static void AddShadow(MeshBuilder mesh, Vector3 foot)
    {
        var middle = foot - Daylight.Atmosphere.SunDirection * 4.5f;
        Span<Vector3> corners = stackalloc Vector3[7];
        for (int i = 0; i < corners.Length; i++)
        {
            // Counting backwards winds the face so that it looks up. Each corner follows the
            // ground by itself, lifted 0.45 to stay clear of it.
            corners[i] = middle + MeshBuilder.Spoke(-i, corners.Length) * 4.4f;
            corners[i].Y = Airspace.GroundHeight(corners[i]) + 0.45f;
        }

        mesh.Face(Color.Hex(0x0A3C50) with { A = 0.24f }, corners);
    }

    private static void Pine(MeshBuilder near, MeshBuilder far, int seed)
    {
        var color = Needles[seed % Needles.Length];
        near.Lathe(3, Bark, (0.8f, -1), (0.6f, 2.5f))
            .Lathe(6, color, (4.2f, 1.8f), (0, 8.5f))
            .Lathe(5, color * new Color(1.12f, 1.1f, 1), (3, 5.6f), (0, 12));
        // Ends at 12 like the full tree, so the outline keeps its height when the two are swapped.
        far.Lathe(4, color, (4.4f, 1), (0, 12));
    }

    private static void Broadleaf(MeshBuilder near, MeshBuilder far, int seed)
    {
        var color = Leaves[seed % Leaves.Length];
        (float Radius, float Y)[] crown = [(0, 2.2f), (4.2f, 3.8f), (4.5f, 7), (2.4f, 9.6f), (0, 10.2f)];
        near.Lathe(3, Bark, (0.9f, -1), (0.6f, 3.5f)).Tube(
            crown.Length,
            5,
            (ring, corner) => MeshBuilder.Spoke(corner + ring * 0.35f, 5) * crown[ring].Radius
                + Vector3.Up * crown[ring].Y,
            (_, _) => color);
        far.Lathe(4, color, (3.2f, 1.8f), (4.6f, 7), (0, 10.2f));
    }

    private static void Palm(MeshBuilder near, MeshBuilder far, int seed)
    {
        var color = Leaves[seed % 3];
        // The trunk's last ring has to arrive here: for ring 2, 0.6 * 4 = 2.4 and 5.5 * 2 - 1 =
        // 10.
        var top = new Vector3(2.4f, 10, 0);
        near.Tube(
            3,
            4,
            (ring, corner) => new Vector3(0.6f * ring * ring, 5.5f * ring - 1, 0)
                + MeshBuilder.Spoke(corner, 4) * (0.75f - 0.16f * ring),
            (_, _) => Color.Hex(0xB98C5A));
        for (int i = 0; i < 6; i++)
        {
            // One and a half sixths is a quarter turn, so across is square to the frond. Its two
            // triangles are drawn again in reverse below, to be seen from both sides.
            var (outwards, across) = (MeshBuilder.Spoke(i, 6), MeshBuilder.Spoke(i + 1.5f, 6) * 1.35f);
            var middle = top + outwards * 3.2f + Vector3.Up * (1.1f - i % 2 * 0.6f);
            var tip = top + outwards * 6.4f + Vector3.Down * (1.4f + i % 2);
            near.Face(color, top, middle + across, middle - across).Face(color, tip, middle - across, middle + across)
                .Face(color, top, middle - across, middle + across).Face(color, tip, middle + across, middle - across);
        }

        far.Rod(Bark, Vector3.Zero, top, 0.6f, 3).At(top, () => far.Lathe(4, color, (5.4f, -1.4f), (0, 1.4f)));
    }
}
