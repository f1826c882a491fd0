/*
 * Builds the sea as one frame of open water and a grid of square tiles, each tile in a fine and a
 * coarse version. Cover splits a tile into quarters until a square needs no more detail, and
 * leaves out squares that are wholly land. VertexAt lets neighbouring triangles share their
 * corners. The lists belong to a single tile and are not emptied, so each BuildTile needs a new
 * instance.
 */
namespace Vimbrel.Content.World.Terrain;

/// <summary>
/// The sea's surface, coloured by its depth: fine triangles along the shores, and large ones where nothing changes.
/// Each vertex carries the depth as its u, from which the renderer makes the surf.
/// </summary>
/// <param name="finest">The side of the smallest triangles, in nodes.</param>
internal sealed class SeaMeshes(int finest)
{
    /// <summary>
    /// Halving must arrive exactly at the finest size, or Cover would not stop there: 32, 16, 8, 4,
    /// 2, 1.
    /// </summary>
    private const int Tile = 32;
    private const float Horizon = 5000;

    private static readonly Color Shallows = Color.Hex(0xA5F2DC);
    private static readonly Color Turquoise = Color.Hex(0x3FD6D2);

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly Dictionary<int, int> vertexOfNode = [];

    public static Color Deep { get; } = Color.Hex(0x1E96D2);

    public static (Mesh Near, Mesh Far)[] Build()
    {
        var openSea = OpenSea();
        List<(Mesh, Mesh)> meshes = [(openSea, openSea)];
        for (int v = -HeightField.Extent; v < HeightField.Extent; v += Tile)
        {
            for (int u = -HeightField.Extent; u < HeightField.Extent; u += Tile)
            {
                meshes.Add((new SeaMeshes(1).BuildTile(u, v), new SeaMeshes(2).BuildTile(u, v)));
            }
        }

        return [.. meshes];
    }

    /// <summary>A frame from the edge of the height field out to where the haze is complete.</summary>
    private static Mesh OpenSea()
    {
        const int Edge = HeightField.Extent;
        Vector3[] corners =
        [
            HeightField.Node(-Edge, -Edge), HeightField.Node(Edge, -Edge),
            HeightField.Node(Edge, Edge), HeightField.Node(-Edge, Edge),
        ];
        return new MeshBuilder()
            .Tube(2, 4, (ring, i) => corners[i] * (ring == 0 ? Horizon / 1000 : 1), (_, _) => Deep)
            .Rework(vertex => Surface(vertex.Position with { Y = Islands.SeaFloor }))
            .Build();
    }

    private static Vertex Surface(Vector3 floor)
    {
        // Negative at a corner on land, so that the depth passes through zero inside a triangle,
        // where the shore is.
        float depth = -floor.Y;
        var color = Color.Lerp(Color.Lerp(Shallows, Turquoise, depth / 3.5f), Deep, Smoothing.Ramp(2.5f, 12, depth));
        return new Vertex(floor with { Y = 0 }, Vector3.Up, color, new Vector2(depth, 0));
    }

    private Mesh BuildTile(int u, int v)
    {
        Cover(u, v, Tile);
        return new Mesh([.. vertices], [.. indices]);
    }

    private void Cover(int u, int v, int size)
    {
        float lowest = float.MaxValue, highest = float.MinValue;
        for (int i = 0; i < (size + 1) * (size + 1); i++)
        {
            float height = HeightField.Node(u + i % (size + 1), v + i / (size + 1)).Y;
            (lowest, highest) = (MathF.Min(lowest, height), MathF.Max(highest, height));
        }

        if (lowest > 0)
        {
            return;
        }

        // A square wholly at the sea floor has one depth and one colour, so two triangles do at
        // any size. Where all of it is deeper than 1.8, the last halving is spared.
        if (size == finest || highest == Islands.SeaFloor || (size == 2 * finest && highest < -1.8f))
        {
            int east = VertexAt(u + size, v), north = VertexAt(u, v + size);
            indices.AddRange([VertexAt(u, v), north, east, east, north, VertexAt(u + size, v + size)]);
            return;
        }

        for (int quarter = 0; quarter < 4; quarter++)
        {
            // Multiplies before it divides: for quarter 3 of a square of 32, both offsets are 1 *
            // 32 / 2 = 16.
            Cover(u + quarter % 2 * size / 2, v + quarter / 2 * size / 2, size / 2);
        }
    }

    private int VertexAt(int u, int v)
    {
        // Unique within a tile, whose u spans only 33 values. Over 1000 or more, two nodes could
        // share a key.
        int node = v * 1000 + u;
        if (vertexOfNode.TryAdd(node, vertices.Count))
        {
            vertices.Add(Surface(HeightField.Node(u, v)));
        }

        return vertexOfNode[node];
    }
}
