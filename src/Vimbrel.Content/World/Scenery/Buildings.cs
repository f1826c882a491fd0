/*
 * Models the harbour village, windmill and lighthouse as meshes in world coordinates and keeps
 * trees off their sites. Build returns the three standing meshes, while Lamp and MillSails are
 * built apart from them; the sails are modelled around the origin, and MillHub tells where they
 * belong. Village and Lighthouse share the Houses table, and Occupy tests the same positions for
 * Woods, so moving a house moves its clearing too. Stand sets a building on the ground facing the
 * harbour, and House draws the common shape inside that placement.
 */
namespace Vimbrel.Content.World.Scenery;

/// <summary>The village with its church and pier, the windmill and the lighthouse.</summary>
internal static class Buildings
{
    private static readonly Color Plaster = Color.Hex(0xFFF9EE);
    private static readonly Color Red = Color.Hex(0xF0503F);
    private static readonly Color Timber = Color.Hex(0xA87848);
    private static readonly Color Window = Color.Hex(0x35558A);

    private static readonly Color[] Walls =
        [Plaster, Color.Hex(0xFFE2A0), Plaster, Color.Hex(0xFFCDBE), Color.Hex(0xCDE8F5)];

    private static readonly Color[] Roofs =
        [Color.Hex(0xE8603F), Color.Hex(0xF08A45), Color.Hex(0xD44A40), Color.Hex(0x4C82C8)];

    /// <summary>
    /// Three arcs of 7, 7 and 4 houses, then the one beside the lighthouse, which must stay last:
    /// Village skips the last entry and Lighthouse draws it. The second arc leaves out i = 4
    /// because 120 + 4 * 14.5 = 178 degrees is where the church stands.
    /// </summary>
    private static readonly Vector3[] Houses =
    [
        .. Enumerable.Range(0, 7).Select(i => AroundHarbour(112 + i * 19, 76)),
        .. Enumerable.Range(0, 8).Where(i => i != 4).Select(i => AroundHarbour(120 + i * 14.5f, 100)),
        .. Enumerable.Range(0, 4).Select(i => AroundHarbour(150 + i * 17, 126)),
        Landmarks.Lighthouse + new Vector3(-24, 0, 6),
    ];

    private static readonly Vector3 Church = AroundHarbour(178, 102);

    /// <summary>Where the sails turn, facing east.</summary>
    public static Vector3 MillHub => Landmarks.Windmill + new Vector3(8, 28, 0);

    /// <summary>
    /// Measures on the level only, since the table's heights are not ground heights. The windmill's
    /// 42 clears well beyond its sails, which reach 21 from the hub.
    /// </summary>
    public static bool Occupy(Vector3 place)
    {
        foreach (var house in Houses)
        {
            if (Near(house, 15))
            {
                return true;
            }
        }

        return Near(Church, 20) || Near(Landmarks.Windmill, 42) || Near(Landmarks.Lighthouse, 26);

        bool Near(Vector3 building, float radius) => ((place - building) with { Y = 0 }).Length() < radius;
    }

    public static IEnumerable<Mesh> Build() => [Village(), Windmill(), Lighthouse()];

    /// <summary>
    /// Fills the gap from 45.6 to 52 that Lighthouse leaves between its gallery and its roof, so
    /// these heights must change together.
    /// </summary>
    public static Mesh Lamp() => new MeshBuilder { Placement = Matrix4x4.CreateTranslation(Landmarks.Lighthouse) }
        .Lathe(10, (_, pane) => Color.Hex(pane % 2 == 0 ? 0xFFF6B8u : 0xFFDC5Au), (3.7f, 45.6f), (3.7f, 52))
        .Build();

    public static Mesh MillSails()
    {
        var mesh = new MeshBuilder().Ball(Red, Vector3.Zero, new Vector3(1.8f), 6);
        for (int i = 0; i < 4; i++)
        {
            // Each arm is 21 long and centred at 10.5, so it starts at the hub. The cloth spans z
            // 0.4 to 5, beginning at the edge of the 0.8 thick spar.
            mesh.At(Vector3.Zero, Quaternion.Euler(90 * i, 0, 0), 1, () => mesh
                .Box(Timber, new Vector3(0, 10.5f, 0), new Vector3(0.8f, 21, 0.8f))
                .Box(Plaster, new Vector3(0, 13, 2.7f), new Vector3(0.3f, 15, 4.6f)));
        }

        return mesh.Build();
    }

    private static Vector3 AroundHarbour(float degrees, float distance) =>
        Landmarks.Harbour + MeshBuilder.Spoke(degrees, 360) * distance;

    private static Mesh Village()
    {
        var mesh = new MeshBuilder();
        for (int i = 0; i < Houses.Length - 1; i++)
        {
            // The divisors are the lengths of Walls and Roofs and must follow them. A pair of
            // indexes would repeat only after 20 houses, and 18 are drawn here.
            Stand(mesh, Houses[i], 1 + 0.15f * Noise.Hash(i, 7), () => House(mesh, Walls[i % 5], Roofs[i % 4]));
        }

        Stand(mesh, Church, 1.15f, () =>
        {
            House(mesh, Plaster, Roofs[3]);
            // The window boxes are 4.8 long in a tower 4.6 wide, so each pokes out 0.1 on two
            // opposite faces and makes two windows.
            mesh.Box(Plaster, new Vector3(0, 6, 5), new Vector3(4.6f, 18, 4.6f))
                .Box(Window, new Vector3(0, 12.4f, 5), new Vector3(4.8f, 2.4f, 1.4f))
                .Box(Window, new Vector3(0, 12.4f, 5), new Vector3(1.4f, 2.4f, 4.8f))
                .At(new Vector3(0, 15, 5), Quaternion.Euler(0, 45, 0), 1, () =>
                    mesh.Lathe(4, Roofs[3], (0, 0), (4, 0), (0, 8)));
        });

        var pier = Landmarks.Harbour + new Vector3(-32, 1.8f, 0);
        mesh.Box(Timber, pier, new Vector3(42, 0.7f, 5));
        for (int i = 0; i < 8; i++)
        {
            // Whole-number division pairs the posts: i = 0 and 1 both stand at x 20, at z -2.7 and
            // 2.7, and the last pair stands at x -7.
            var post = pier + new Vector3(20 - i / 2 * 9, -0.4f, i % 2 * 5.4f - 2.7f);
            mesh.Box(Timber, post, new Vector3(0.9f, 3.6f, 0.9f));
        }

        return mesh.Build();
    }

    private static void Stand(MeshBuilder mesh, Vector3 place, float scale, Action building) => mesh.At(
        place with { Y = Airspace.GroundHeight(place) },
        Quaternion.LookRotation((Landmarks.Harbour - place) with { Y = 0 }),
        scale,
        building);

    private static void House(MeshBuilder mesh, Color wall, Color roof)
    {
        // The walls run from y -4 to 6, so that on a slope no gap shows beneath them.
        mesh.Box(wall, new Vector3(0, 1, 0), new Vector3(9, 10, 11))
            .Box(wall, new Vector3(2.2f, 9, -2), new Vector3(1.4f, 4, 1.4f))
            .Box(Timber, new Vector3(0, 1.2f, 5.5f), new Vector3(1.8f, 4.4f, 0.3f))
            .Face(wall, new(4.5f, 6, 5.5f), new(0, 10, 5.5f), new(-4.5f, 6, 5.5f))
            .Face(wall, new(-4.5f, 6, -5.5f), new(0, 10, -5.5f), new(4.5f, 6, -5.5f))
            .BothSides(() =>
            {
                // The gable drops 4 over a half width of 4.5, which is a slope of 41.6 degrees.
                // Change either and the angle must follow, or the roof parts from the wall.
                mesh.At(new Vector3(2.7f, 7.9f, 0), Quaternion.Euler(0, 0, -41.6f), 1, () =>
                    mesh.Box(roof, Vector3.Zero, new Vector3(7.6f, 0.6f, 12.6f)));
                mesh.Box(Window, new Vector3(2.8f, 3.8f, 0), new Vector3(1.5f, 1.8f, 11.3f));
                foreach (float z in (float[])[-3.4f, 1.6f])
                {
                    var (sill, up, along) = (new Vector3(4.65f, 2.8f, z), Vector3.Up * 1.8f, Vector3.Forward * 1.8f);
                    mesh.Face(Window, sill, sill + up, sill + up + along, sill + along);
                }
            });
    }

    private static Mesh Windmill()
    {
        var mesh = new MeshBuilder { Placement = Matrix4x4.CreateTranslation(Landmarks.Windmill) };
        return mesh.Lathe(8, Plaster, (8, -6), (4.8f, 26))
            .Lathe(8, Timber, (7, 7), (9.6f, 8), (9.6f, 9), (6, 9))
            .Lathe(8, Red, (4.8f, 25), (6.2f, 25), (5, 30.5f), (0, 34))
            .Box(Window, new Vector3(0, 17, 0), new Vector3(11.8f, 2.6f, 1.6f))
            .Box(Window, new Vector3(0, 14, 0), new Vector3(1.6f, 2.6f, 12.4f))
            .Box(Timber, new Vector3(5, 28, 0), new Vector3(6, 1.4f, 1.4f))
            .Build();
    }

    private static Mesh Lighthouse()
    {
        var mesh = new MeshBuilder();
        // Has to come before Placement is set: Stand works in world coordinates, and the
        // lighthouse's own offset would be added to them.
        Stand(mesh, Houses[^1], 1, () => House(mesh, Plaster, Red));
        mesh.Placement = Matrix4x4.CreateTranslation(Landmarks.Lighthouse);
        var stripes = Enumerable.Range(0, 6).Select(i => (7.4f - 0.55f * i, 3f + 8 * i)).ToArray();
        return mesh.Lathe(12, Color.Hex(0xB7A896), (9.5f, -5), (9, 3), (0, 3))
            .Lathe(12, (ring, _) => ring % 2 == 0 ? Plaster : Red, stripes)
            .Lathe(12, Window, (4.6f, 42), (7.2f, 44), (7.2f, 45.6f), (0, 45.6f))
            .Lathe(12, Red, (0, 52), (5.6f, 52), (3, 56), (0.5f, 57.5f), (0, 61))
            .Build();
    }
}
