/*
 * Gives the height of the ground on each island as a function of x and z, and pairs it with a
 * centre, a reach and a list of coloured strata. Most of the height functions first ask Inland how
 * far a point lies inside the shore, negative out at sea, and start from the profile that Coast
 * makes of it. They multiply their hills by a ramp over that same distance, so that the hills fade
 * out towards the water.
 */
using static Vimbrel.Content.World.Noise;
using static Vimbrel.Engine.Animation.Smoothing;

namespace Vimbrel.Content.World.Terrain;

/// <summary>The shape and the colours of each island.</summary>
internal static class Islands
{
    public const float SeaFloor = -12;
    public const float BeachTop = 3.2f;
    private const float Summit = 1000;

    private static readonly Stratum WetSand = new(0.7f, 0xE6CB8C, 0xC9A878);
    private static readonly Stratum Beach = new(BeachTop, 0xF9E5AB, 0xEDD29A);
    /// <summary>
    /// Strata.Slice takes the top of each stratum as the bottom of the next, so the tops must rise
    /// through a list.
    /// </summary>
    private static readonly Stratum[] Meadow = [WetSand, Beach, new(Summit, 0x74C456, 0x68B852)];
    private static readonly Stratum[] Tropical = [WetSand, Beach, new(Summit, 0x8BD35A, 0x7CC654)];
    private static readonly Stratum[] Forest = [WetSand, Beach, new(Summit, 0x58AE58, 0x4FA356)];

    private static readonly Stratum[] Cliffs =
    [
        WetSand, Beach, new(8, 0x74C456, 0xD8C09C), new(16, 0xF2E2C0),
        new(24, 0xE0C9A4) { Wander = 2 }, new(Summit, 0x74C456, 0x68B852),
    ];

    private static readonly Stratum[] Alpine =
    [
        WetSand, Beach, new(62, 0x6CBE5A, 0x62B258) { Wander = 24 }, new(100, 0x8FB872, 0xADA79E) { Wander = 10 },
        new(136, 0xBDB8B2, 0xA9A5A8) { Wander = 17 }, new(Summit, 0xFFFFFF, 0xF6F9FF),
    ];

    private static readonly Stratum[] Sandstone =
    [
        WetSand, Beach, new(15, 0xDC8A56, 0xD5704A) { Wander = 3 }, new(23, 0xF0B888) { Wander = 2.5f },
        new(33, 0xE8A468, 0xE48C58) { Wander = 3 }, new(41, 0xE8A468, 0xD2704E) { Wander = 2 },
        new(58, 0xE8B070, 0xE48650) { Wander = 3 }, new(67, 0xF2C8A0) { Wander = 2.5f },
        new(79, 0xE8A468, 0xE8965C), new(Summit, 0x8CCB58, 0x78B850),
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so the strata must stand above this
    /// list. Below it, they would still be null when the islands take them.
    /// </summary>
    public static IReadOnlyList<Island> All { get; } =
    [
        new(Landmarks.Lagoon, 340, Atoll, Tropical),
        new(Landmarks.Pass, 470, Peaks, Alpine),
        new(Landmarks.Mesa, 370, Mesa, Sandstone),
        new(Landmarks.GreenIsland, 340, Farmland, Meadow),
        new(Landmarks.PineIsland, 230, PineHill, Forest),
        new(Landmarks.Lighthouse, 220, Headland, Cliffs),
        new(Landmarks.PalmCay, 170, Cay, Tropical),
        new(new Vector3(400, 0, -420), 340, Shoals, Meadow),
    ];

    private static float Atoll(float x, float z)
    {
        float distance = Distance(x, z, Landmarks.Lagoon);
        float ring = distance - 205 - 9 * Swell(x, z, 70);
        // Before the noise this swings between -22 and 38, five times in a full turn. Where it is
        // negative even the middle of the ring is under water, which leaves channels between the
        // islets.
        float width = 8 + 30 * MathF.Sin(5 * MathF.Atan2(z, x) + 0.6f) + 8 * Swell(x, z, 110);
        float inland = width - MathF.Abs(ring);
        // Coast alone would go on falling with the distance from the ring. This floor stops it:
        // inside at about -3.4, sinking to -6 in the middle, and outside at the sea floor.
        float lagoonFloor = ring < 0 ? -3.4f + 1.5f * Swell(x, z, 55) - 2.6f * Ramp(110, 20, distance) : SeaFloor;
        return MathF.Max(Coast(inland) + 4 * Ramp(12, 34, inland), lagoonFloor);
    }

    private static float Peaks(float x, float z)
    {
        float inland = Inland(x, z, Landmarks.Pass, 290, 205);
        float peaks = MathF.Max(
            MathF.Max(Horn(Landmarks.HighPeak, 165, 190), Horn(Landmarks.LowPeak, 135, 138)),
            MathF.Max(
                Horn(Landmarks.HighPeak + new Vector3(-72, 0, -26), 90, 104),
                Horn(Landmarks.LowPeak + new Vector3(70, 0, -14), 80, 72)));
        float crags = (0.45f - MathF.Abs(Swell(x, z, 34))) * 20 * Ramp(0, 40, peaks);
        // Holds the peaks and crags back around the x of the pass. Within 8 of it only the coast
        // and the foothills remain.
        float saddle = Ramp(8, 75, MathF.Abs(x - Landmarks.Pass.X));
        float foothills = Ramp(12, 170, inland) * (50 + 9 * Swell(x, z, 60));
        return Coast(inland) + foothills + (peaks + crags) * saddle * Ramp(8, 60, inland);

        // Five ridges run down from each summit.
        float Horn(Vector3 foot, float radius, float height)
        {
            float bearing = MathF.Atan2(z - foot.Z, x - foot.X) + 0.25f * Swell(x, z, 50);
            // The absolute sine repeats every 72 degrees of bearing, so it joins up with itself
            // where Atan2 jumps from 180 to -180 degrees. The height only shifts the phase.
            float gully = 0.88f + 0.42f * MathF.Abs(MathF.Sin(2.5f * bearing + height));
            // Without the Max, a point beyond the foot would raise a negative number to the power
            // 1.6, which gives NaN.
            return height * MathF.Pow(MathF.Max(0, 1 - Distance(x, z, foot) * gully / radius), 1.6f);
        }
    }

    private static float Mesa(float x, float z)
    {
        float along = (z - Landmarks.Mesa.Z) / Landmarks.CanyonLength + 0.5f;
        float fromWater = MathF.Abs(x - Landmarks.Canyon(along).X) - 29;
        float shore = Inland(x, z, Landmarks.Mesa, 220, 220);
        float inland = MathF.Min(shore - 18 + 9 * Swell(x, z, 27), fromWater);
        float ledge = inland + 9 * Swell(x, z, 38);
        // Two walls with a ledge between them: before the noise the ground stands at 3.6 + 42 =
        // 45.6 on the ledge and at 85.6 on top, which clears the sandstone band that ends at 79.
        // In the middle of the canyon fromWater is -29, so Coast gets -31.8 and gives about -4.5.
        return Coast(MathF.Min(shore, fromWater * 1.2f + 3))
            + (42 + 3 * Swell(x, z, 50)) * Ramp(0, 20, inland)
            + (40 + 4 * Swell(x, z, 64)) * Ramp(32, 50, ledge);
    }

    private static float Farmland(float x, float z)
    {
        // The smaller distance wins, which cuts a round bay of radius 42 out of the oval.
        float inland = MathF.Min(Inland(x, z, Landmarks.GreenIsland, 185, 215), Distance(x, z, Landmarks.Harbour) - 42);
        float hills = 34 * Ramp(115, 12, Distance(x, z, Landmarks.Windmill))
            + 44 * Ramp(115, 0, Distance(x, z, Landmarks.GreenIsland + new Vector3(-70, 0, -85)));
        return Coast(inland) + Ramp(12, 45, inland) * (5 + 2 * Swell(x, z, 45)) + Ramp(12, 80, inland) * hills;
    }

    private static float PineHill(float x, float z)
    {
        float inland = Inland(x, z, Landmarks.PineIsland, 105, 105);
        return Coast(inland) + Ramp(10, 105, inland) * (52 + 12 * Swell(x, z, 42));
    }

    private static float Headland(float x, float z)
    {
        float inland = Inland(x, z, Landmarks.Lighthouse + new Vector3(-30, 0, 0), 105, 68);
        float cliff = Ramp(-115, -25, x - Landmarks.Lighthouse.X);
        return Coast(inland) + Ramp(6, 26, inland) * (3 + 24 * cliff);
    }

    private static float Cay(float x, float z)
    {
        float inland = Inland(x, z, Landmarks.PalmCay, 68, 52);
        return Coast(inland) + 8 * Ramp(14, 50, inland);
    }

    /// <summary>The banks that the arch and the sea stacks stand on.</summary>
    private static float Shoals(float x, float z)
    {
        var leg = Vector3.Forward * 52;
        float nearest = MathF.Min(Distance(x, z, Landmarks.Arch + leg), Distance(x, z, Landmarks.Arch - leg)) - 9;
        for (int i = 0; i < Landmarks.SeaStacks.Count; i++)
        {
            nearest = MathF.Min(nearest, Distance(x, z, Landmarks.SeaStacks[i]));
        }

        // The cap of 2.5 stays below BeachTop, so these banks are sand all over.
        return MathF.Min(2.5f, (21 - nearest + 4 * Swell(x, z, 24)) * 0.22f);
    }

    /// <summary>Shallows that rise to a beach, by the distance from the waterline.</summary>
    private static float Coast(float inland) => inland < 0 ? inland * 0.14f : MathF.Min(inland * 0.2f, 3.6f);

    /// <summary>How far a point lies inside a ragged oval.</summary>
    private static float Inland(float x, float z, Vector3 center, float radiusX, float radiusZ)
    {
        // The result is scaled to the shorter radius. With radii of 290 and 205, and before the
        // noise, the centre gives 205 and the rim 0.
        float size = MathF.Min(radiusX, radiusZ);
        float outwards = new Vector2((x - center.X) / radiusX, (z - center.Z) / radiusZ).Length();
        return size * (1 - outwards + 0.13f * Swell(x, z, 83) + 0.04f * Swell(x, z, 31));
    }

    private static float Distance(float x, float z, Vector3 to) => new Vector2(x - to.X, z - to.Z).Length();
}
