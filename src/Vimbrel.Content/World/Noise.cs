namespace Vimbrel.Content.World;

/// <summary>
/// Irregularity that is the same in every run, and leaves the game's random source alone. All in -1..1.
/// </summary>
internal static class Noise
{
    public static float Hash(int x, int y)
    {
        uint bits = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + 0x2545F491;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 13) * 0x297A2D39;
        return (bits >> 8) / (float)(1 << 23) - 1;
    }

    public static float Hash(Vector3 point) => Hash((int)(point.X * 7), (int)(point.Z * 7));

    /// <summary>Gentle swells that lie about <paramref name="size"/> apart.</summary>
    public static float Swell(float x, float z, float size)
    {
        (x, z) = (x / size + size, z / size - size);
        int i = (int)MathF.Floor(x), j = (int)MathF.Floor(z);
        float u = Smoothing.Ramp(0, 1, x - i), v = Smoothing.Ramp(0, 1, z - j);
        float south = float.Lerp(Hash(i, j), Hash(i + 1, j), u);
        return float.Lerp(south, float.Lerp(Hash(i, j + 1), Hash(i + 1, j + 1), u), v);
    }
}
