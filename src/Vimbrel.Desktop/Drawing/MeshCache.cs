/*
 * Holds a vertex array with its vertex and index buffers for each mesh in use. Bind uploads a mesh
 * on first use and leaves its vertex array bound for the draw call that follows.
 */
using Silk.NET.OpenGL;

namespace Vimbrel.Desktop.Drawing;

internal sealed class MeshCache(GL gl) : GpuCache<Mesh, (uint Array, uint Vertices, uint Indices)>(FramesKept)
{
    /// <summary>Long enough that turning away from an island and back does not copy it again.</summary>
    private const int FramesKept = 600;

    public void Bind(Mesh mesh) => gl.BindVertexArray(Use(mesh).Array);

    protected override unsafe (uint Array, uint Vertices, uint Indices) Create(Mesh source)
    {
        var copy = (Array: gl.GenVertexArray(), Vertices: gl.GenBuffer(), Indices: gl.GenBuffer());
        gl.BindVertexArray(copy.Array);
        gl.Fill(BufferTargetARB.ArrayBuffer, copy.Vertices, source.Vertices, BufferUsageARB.StaticDraw);
        // The vertex array records the index buffer binding, so it has to be bound before this.
        gl.Fill(BufferTargetARB.ElementArrayBuffer, copy.Indices, source.Indices, BufferUsageARB.StaticDraw);
        new VertexLayout(gl, sizeof(Vertex)).Floats(3).Floats(3).Color().Floats(2);
        // The four fields above take locations 0 to 3, and the instance fields follow from 4 to 8,
        // so a new vertex field means moving those too.
        MeshInstance.Declare(gl);
        return copy;
    }

    protected override void Free((uint Array, uint Vertices, uint Indices) copy)
    {
        gl.DeleteVertexArray(copy.Array);
        gl.DeleteBuffer(copy.Vertices);
        gl.DeleteBuffer(copy.Indices);
    }
}
