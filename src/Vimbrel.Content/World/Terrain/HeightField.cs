namespace Vimbrel.Content.World.Terrain;

/// <summary>
/// The ground, sampled once on a lattice of equal-sided triangles, so that what is drawn and what is flown over agree.
/// A node (u, v) has its neighbours at u + 1 to the east and at v + 1 to the north-north-east.
/// </summary>
internal static class HeightField
{
    /// <summary>The nodes run from minus this to this, in both u and v.</summary>
    public const int Extent = 112;

    private const int Row = 2 * Extent + 1;
    private const float Spacing = 11;
    private const float RowSpacing = Spacing * 0.8660254f;

    private static readonly float[] Heights = new float[Row * Row];
    private static readonly Island?[] Owners = new Island?[Row * Row];

    static HeightField()
    {
        Array.Fill(Heights, Islands.SeaFloor);
        foreach (var island in Islands.All)
        {
            Raise(island);
        }
    }

    public static Vector3 Node(int u, int v) => new((u + v * 0.5f) * Spacing, Heights[Index(u, v)], v * RowSpacing);

    public static Island? OwnerOf(int u, int v) => Owners[Index(u, v)];

    public static (float U, float V) ToLattice(float x, float z) =>
        (x / Spacing - z / RowSpacing * 0.5f, z / RowSpacing);

    /// <summary>Negative under the sea.</summary>
    public static float At(float x, float z)
    {
        var (u, v) = ToLattice(x, z);
        if (!(MathF.Abs(u) < Extent && MathF.Abs(v) < Extent))
        {
            return Islands.SeaFloor;
        }

        int i = (int)MathF.Floor(u), j = (int)MathF.Floor(v), node = Index(i, j);
        (u, v) = (u - i, v - j);
        float east = Heights[node + 1], north = Heights[node + Row];
        return u + v <= 1
            ? Heights[node] * (1 - u - v) + east * u + north * v
            : Heights[node + Row + 1] * (u + v - 1) + east * (1 - v) + north * (1 - u);
    }

    private static int Index(int u, int v) => (v + Extent) * Row + u + Extent;

    private static void Raise(Island island)
    {
        int rows = (int)(island.Reach / RowSpacing), middle = (int)(island.Center.Z / RowSpacing);
        for (int v = Math.Max(middle - rows, -Extent); v <= Math.Min(middle + rows, Extent); v++)
        {
            float z = v * RowSpacing, offset = z - island.Center.Z;
            int columns = (int)(MathF.Sqrt(MathF.Max(0, island.Reach * island.Reach - offset * offset)) / Spacing);
            int center = (int)(island.Center.X / Spacing - v * 0.5f);
            for (int u = Math.Max(center - columns, -Extent); u <= Math.Min(center + columns, Extent); u++)
            {
                float height = island.Height((u + v * 0.5f) * Spacing, z);
                height += Noise.Hash(u, v) * Math.Clamp((height - 4) * 0.04f, 0, 1.4f);
                if (height > Heights[Index(u, v)])
                {
                    (Heights[Index(u, v)], Owners[Index(u, v)]) = (height, island);
                }
            }
        }
    }
}
