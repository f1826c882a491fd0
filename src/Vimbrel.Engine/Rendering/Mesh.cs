namespace Vimbrel.Engine.Rendering;

/// <summary>
/// Triangles that never change, so one mesh can serve every object, scene and run. Seen from the front, a triangle's
/// corners a, b, c go clockwise: its normal is the cross product of b - a and c - a.
/// </summary>
public sealed class Mesh
{
    private readonly Vertex[] vertices;
    private readonly int[] indices;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        (this.vertices, this.indices) = (vertices, indices);
        var min = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (var vertex in vertices)
        {
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        }

        Bounds = Bounds.Between(min, max);
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public Bounds Bounds { get; }
}
