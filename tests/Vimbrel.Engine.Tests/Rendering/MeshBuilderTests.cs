/*
 * Checks that built solids face outwards and that the faceted build keeps the same faces with
 * fewer vertices. Both tests cut the index list into triangles and compare corners.
 */
namespace Vimbrel.Engine.Tests.Rendering;

public class MeshBuilderTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(-1, false)]
    [InlineData(-1, true)]
    public void SolidsFaceOutwardsEvenInAMirror(float scaleX, bool smooth)
    {
        // A negative scale mirrors the solid and would turn its triangles inside out if their
        // winding were kept.
        var mesh = new MeshBuilder { Placement = Matrix4x4.CreateScale(scaleX, 2, 1), IsSmooth = smooth }
            .Ball(Color.White, Vector3.Zero, Vector3.One)
            .Box(Color.White, Vector3.Zero, Vector3.One)
            .Rod(Color.White, -Vector3.One, Vector3.One, 0.5f)
            .Build();

        Assert.All(Triangles(mesh), corners =>
        {
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            var front = Vector3.Cross(b - a, c - a);
            // The solids are centred on the origin, so the sum of the corners points outwards. A
            // triangle without area fails too, as its cross product is zero.
            Assert.True(Vector3.Dot(front, a + b + c) > 0);
            Assert.All(corners, corner => Assert.True(Vector3.Dot(front, corner.Normal) > 0));
        });
    }

    [Fact]
    public void AFacetedMeshShowsTheSameFacesWithFewerVertices()
    {
        var builder = new MeshBuilder()
            .Lathe(8, (ring, side) => new Color(ring / 3f, side / 8f, 0), (0, 0), (2, 1), (2, 2), (0, 3));
        var (plain, faceted) = (builder.Build(), builder.BuildFaceted());

        Assert.True(faceted.Vertices.Length < plain.Vertices.Length * 2 / 3);
        // The faceted build turns each triangle by one corner, from a, b, c to b, c, a, which
        // keeps the winding. Only the last corner must match as a whole vertex; the other two need
        // just the position, which lets faces share them.
        Assert.Equal(
            Triangles(plain).Select(t => (t[1].Position, t[2].Position, t[0])),
            Triangles(faceted).Select(t => (t[0].Position, t[1].Position, t[2])));
    }

    private static List<Vertex[]> Triangles(Mesh mesh) =>
        [.. mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3)];
}
