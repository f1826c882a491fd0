using Silk.NET.OpenGL;

namespace Vimbrel.Desktop.Drawing;

/// <summary>Describes the fields of a structure in the bound array buffer, in order, as shader inputs.</summary>
internal readonly unsafe struct VertexLayout(GL gl, int stride, uint location = 0, int offset = 0)
{
    public VertexLayout Floats(int count) => Field(count, VertexAttribPointerType.Float, sizeof(float));

    public VertexLayout Color() => Field(4, VertexAttribPointerType.UnsignedByte, sizeof(byte));

    private VertexLayout Field(int count, VertexAttribPointerType type, int size)
    {
        bool normalised = type != VertexAttribPointerType.Float;
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, count, type, normalised, (uint)stride, (void*)offset);
        return new VertexLayout(gl, stride, location + 1, offset + count * size);
    }
}
