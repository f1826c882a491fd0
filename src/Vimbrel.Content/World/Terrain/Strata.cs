namespace Vimbrel.Content.World.Terrain;

internal static class Strata
{
    private const float Waterline = -0.3f;

    /// <summary>
    /// Adds what of a facet is above water, cut along the strata so that beaches and snow have clean edges.
    /// </summary>
    public static void Slice(MeshBuilder mesh, Stratum[] strata, Vector3 a, Vector3 b, Vector3 c, Color light)
    {
        var center = (a + b + c) / 3;
        var normal = Vector3.Cross(b - a, c - a).Normalized;
        Span<Vector3> above = stackalloc Vector3[8];
        Span<Vector3> slice = stackalloc Vector3[8];
        var below = new Stratum(Waterline, 0);
        foreach (var stratum in strata)
        {
            int corners = Clip(above[..Clip([a, b, c], below, 1, above)], stratum, -1, slice);
            if (corners >= 3)
            {
                mesh.Face(Paint(stratum, center, normal) * light, slice[..corners]);
            }

            below = stratum;
        }
    }

    private static Color Paint(Stratum stratum, Vector3 center, Vector3 normal)
    {
        var color = normal.Y < 0.72f ? stratum.Steep : stratum.Level;
        bool grassy = color.G > color.R + 0.1f;
        if (grassy && Fields.CropAt(center) is { } crop)
        {
            return crop;
        }

        float sunBleach = grassy ? Noise.Swell(center.X, center.Z, 52) : 0;
        float mottling = stratum.Top <= Islands.BeachTop ? 0.012f : normal.Y < 0.5f ? 0.06f : 0.03f;
        float tone = 1 + Noise.Hash(center) * mottling;
        return color * new Color(tone + 0.17f * sunBleach, tone + 0.05f * sunBleach, tone - 0.04f * sunBleach);
    }

    /// <summary>
    /// Keeps the part of a polygon above (side 1) or below (side -1) a stratum's top, and counts its corners.
    /// </summary>
    private static int Clip(ReadOnlySpan<Vector3> polygon, Stratum edge, int side, Span<Vector3> kept)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            float start = Over(edge, from) * side, end = Over(edge, to) * side;
            bool inside = start > 0;
            if (inside)
            {
                kept[count++] = from;
            }

            if (inside != end > 0)
            {
                kept[count++] = Vector3.Lerp(from, to, start / (start - end));
            }
        }

        return count;
    }

    private static float Over(Stratum edge, Vector3 point) =>
        point.Y - edge.Top - (edge.Wander > 0 ? edge.Wander * Noise.Swell(point.X, point.Z, 17) : 0);
}
