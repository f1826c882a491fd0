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
        ReadOnlySpan<Vector4> facet = [WithWaver(a), WithWaver(b), WithWaver(c)];
        Span<Vector4> above = stackalloc Vector4[8];
        Span<Vector4> slice = stackalloc Vector4[8];
        Span<Vector3> face = stackalloc Vector3[8];
        var below = new Stratum(Waterline, 0);
        foreach (var stratum in strata)
        {
            int corners = Clip(above[..Clip(facet, below, 1, above)], stratum, -1, slice);
            for (int i = 0; i < corners; i++)
            {
                face[i] = slice[i].AsVector3();
            }

            if (corners >= 3)
            {
                mesh.Face(Paint(stratum, center, normal) * light, face[..corners]);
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
        float mottling = stratum.Top <= Islands.BeachTop ? 0.012f : normal.Y < 0.5f ? 0.075f : 0.03f;

        // Each layer of a wall weathers on its own, which breaks the wall up where no sun models it.
        float weathering = normal.Y < 0.6f && !grassy ? Noise.Hash(center + Vector3.Right * stratum.Top) : 0;
        float tone = 1 + Noise.Hash(center) * mottling + 0.05f * weathering;
        return color * new Color(tone + 0.17f * sunBleach, tone + 0.05f * sunBleach, tone - 0.04f * sunBleach);
    }

    /// <summary>
    /// Keeps the part of a polygon above (side 1) or below (side -1) a stratum's top, and counts its corners.
    /// </summary>
    private static int Clip(ReadOnlySpan<Vector4> polygon, Stratum edge, int side, Span<Vector4> kept)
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
                kept[count++] = Vector4.Lerp(from, to, start / (start - end));
            }
        }

        return count;
    }

    private static float Over(Stratum edge, Vector4 point) => point.Y - edge.Top - edge.Wander * point.W;

    /// <summary>
    /// W is how far the strata are lifted here. It is fixed at a facet's corners, or its slices would not meet.
    /// </summary>
    private static Vector4 WithWaver(Vector3 corner) =>
        new(corner, 0.6f * Noise.Swell(corner.X, corner.Z, 17) + Noise.Swell(corner.X, corner.Z, 47));
}
