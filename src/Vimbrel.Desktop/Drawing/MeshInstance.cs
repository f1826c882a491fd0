using Silk.NET.OpenGL;

namespace Vimbrel.Desktop.Drawing;

/// <summary>What the mesh shader reads for each copy of a mesh. X, Y and Z are the columns of its transform.</summary>
internal readonly record struct MeshInstance(Vector4 X, Vector4 Y, Vector4 Z, Color Tint, Vector2 TextureOffset)
{
    private const uint FirstLocation = 4;
    private const uint Locations = 5;

    public static MeshInstance Of(in MeshDraw draw)
    {
        var columns = Matrix4x4.Transpose(draw.LocalToWorld);
        return new MeshInstance(columns.X, columns.Y, columns.Z, draw.Tint, draw.TextureOffset);
    }

    /// <summary>Makes the bound vertex array read one of these for each copy, not for each vertex.</summary>
    public static void Declare(GL gl)
    {
        for (uint i = 0; i < Locations; i++)
        {
            gl.VertexAttribDivisor(FirstLocation + i, 1);
        }
    }

    /// <summary>Makes the next draw read the bound array buffer from this instance on.</summary>
    public static unsafe void StartAt(GL gl, int index) =>
        new VertexLayout(gl, sizeof(MeshInstance), FirstLocation, index * sizeof(MeshInstance))
            .Floats(4).Floats(4).Floats(4).Floats(4).Floats(2);
}
