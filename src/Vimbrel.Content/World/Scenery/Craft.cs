/*
 * Prepares one balloon and one boat mesh for each dye, so the same index gives the same dye in
 * both arrays. Both arrays are filled once, when the class is initialised, and initialisers run in
 * the order they are written, so the colours have to stay above them.
 */
namespace Vimbrel.Content.World.Scenery;

/// <summary>The balloons and sailing boats.</summary>
internal static class Craft
{
    private static readonly Color Canvas = Color.Hex(0xFFF9EE);
    private static readonly Color Wake = Color.Hex(0xDDF6FA);
    private static readonly Color Timber = Color.Hex(0xB98450);

    private static readonly Color[] Dyes =
        [Color.Hex(0xFF5A4E), Color.Hex(0xB45CFF), Color.Hex(0x2EC4A0), Color.Hex(0xFF8A3C), Color.Hex(0xFF6FA8)];

    public static Mesh[] Balloons { get; } = [.. Dyes.Select(Balloon)];

    public static Mesh[] Boats { get; } = [.. Dyes.Select(Boat)];

    private static Mesh Balloon(Color dye)
    {
        // The lowest band is wholly dyed, and above it dye alternates with canvas around 16 gores.
        var mesh = new MeshBuilder { IsSmooth = true }.Lathe(
            16,
            (ring, gore) => ring == 0 || gore % 2 == 0 ? dye : Canvas,
            (2.6f, -15), (4.6f, -12), (10, -6), (12.6f, -0.5f), (12.4f, 4.5f), (9.6f, 9.4f), (5, 12.2f), (0, 13));
        // The envelope is shaded smoothly, but the basket and ropes added after this switch keep
        // hard edges.
        mesh.IsSmooth = false;
        mesh.Lathe(16, Timber, (0, -14), (2.6f, -15)).Lathe(4, Timber, (0, -22), (2.2f, -22), (2.7f, -19), (0, -19.4f));
        for (int i = 0; i < 4; i++)
        {
            // At 2.5 the ropes stay just inside the basket's rim of 2.7 and the envelope's mouth
            // of 2.6, and they span the gap from -19 to -15.
            var corner = MeshBuilder.Spoke(i, 4) * 2.5f;
            mesh.Rod(Timber, corner with { Y = -19 }, corner with { Y = -15 }, 0.18f, 3);
        }

        return mesh.Build();
    }

    private static Mesh Boat(Color dye)
    {
        var mesh = new MeshBuilder();
        // Only the half of the hull with positive x is given; BothSides supplies the other. Points
        // on the centre line need x = 0, or the halves would not meet.
        Vector3 bow = new(0, 2, 7.5f), beam = new(2.5f, 1.5f, 1), stern = new(1.8f, 1.6f, -5.5f);
        Vector3 forefoot = new(0, -0.5f, 5.5f), bilge = new(1.7f, -0.5f, 1), heel = new(1.2f, -0.5f, -5);
        Sail(Canvas, new(0, 3, 1), new(4.2f, 3, -4.4f), new(0, 15, 1));
        Sail(Color.Lerp(Canvas, dye, 0.55f), new(0, 2.6f, 7), new(-3.2f, 3, 2), new(0, 13.5f, 1.5f));
        return mesh.BothSides(() => mesh
                .Face(dye, bow, forefoot, bilge, beam)
                .Face(dye, beam, bilge, heel, stern)
                .Face(dye, stern, heel, heel with { X = 0 }, stern with { X = 0 })
                .Face(Color.Hex(0xF0CF98), bow, beam, stern, stern with { X = 0 })
                .Face(Wake, new(0, 0.15f, 7), new(3, 0.15f, 0), new(4.6f, 0.15f, -16), new(1.4f, 0.15f, -5)))
            .Rod(Timber, new Vector3(0, 1, 1.2f), new Vector3(0, 15.5f, 1.2f), 0.22f, 4)
            .Build();

        // They are swung out to either side, so that the boat shows them from every quarter.
        void Sail(Color color, Vector3 tack, Vector3 clew, Vector3 head) =>
            mesh.Face(color, tack, clew, head).Face(color, head, clew, tack);
    }
}
