/*
 * Walks the cells of the height field, splits each one that an island owns into two triangles, and
 * has Strata.Slice cut and colour them into the mesh chunk at their centre.
 */
namespace Vimbrel.Content.World.Terrain;

/// <summary>The ground above the water, as facets.</summary>
internal static class LandMeshes
{
    public static Mesh[] Build()
    {
        var chunks = new Chunks(170);
        for (int v = -HeightField.Extent; v < HeightField.Extent; v++)
        {
            for (int u = -HeightField.Extent; u < HeightField.Extent; u++)
            {
                if (HeightField.OwnerOf(u, v) is { } island)
                {
                    var (east, north) = (HeightField.Node(u + 1, v), HeightField.Node(u, v + 1));
                    // Both facets turn the same way round. Reversed, a facet's normal would point
                    // down, and Strata would paint level ground in the steep colour.
                    AddFacet(chunks, island, HeightField.Node(u, v), north, east);
                    AddFacet(chunks, island, east, north, HeightField.Node(u + 1, v + 1));
                }
            }
        }

        return chunks.Build();
    }

    private static void AddFacet(Chunks chunks, Island island, Vector3 a, Vector3 b, Vector3 c)
    {
        float top = MathF.Max(a.Y, MathF.Max(b.Y, c.Y));
        if (top <= 0)
        {
            return;
        }

        var center = (a + b + c) / 3;
        var normal = Vector3.Cross(b - a, c - a).Normalized;
        Strata.Slice(chunks.At(center), island.Strata, a, b, c, Daylight.CastShadow(center, normal));
    }
}
