namespace Vimbrel.Content.World.Terrain;

/// <summary>
/// The patchwork of crops around the windmill. Its edges follow the lattice, so they come out straight.
/// </summary>
internal static class Fields
{
    private static readonly Color[] Crops =
        [Color.Hex(0xF2CE58), Color.Hex(0xA6D654), Color.Hex(0xE6B448), Color.Hex(0xAE94E0), Color.Hex(0xC8DE62)];

    /// <summary>Null where nothing is sown.</summary>
    public static Color? CropAt(Vector3 place)
    {
        const int Length = 4, Width = 3;
        var cell = HeightField.ToLattice(place.X, place.Z);
        int u = (int)MathF.Floor(cell.U / Width), v = (int)MathF.Floor(cell.V / Length);
        if (Math.Abs(u) > 30 || Math.Abs(v) > 20)
        {
            return null;
        }

        var middle = HeightField.Node(u * Width + 1, v * Length + 2);
        if (Vector3.Distance(middle, Landmarks.Windmill) > 115 || Vector3.Distance(middle, Landmarks.Harbour) < 150
            || middle.Y < 7 || Noise.Hash(u, v) > 0.6f)
        {
            return null;
        }

        float furrow = (int)MathF.Floor(cell.V) % 2 == 0 ? 1 : 0.95f;
        return Crops[Math.Abs(u + 2 * v) % Crops.Length] * new Color(furrow, furrow, furrow);
    }
}
