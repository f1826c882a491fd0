using Silk.NET.OpenGL;

namespace Vimbrel.Desktop.Drawing;

internal static class GLMembers
{
    extension(GL gl)
    {
        /// <summary>Binds the buffer and replaces all of it, so the driver need not wait for earlier draws.</summary>
        public unsafe void Fill<T>(BufferTargetARB target, uint buffer, ReadOnlySpan<T> items, BufferUsageARB usage)
            where T : unmanaged
        {
            gl.BindBuffer(target, buffer);
            fixed (T* first = items)
            {
                gl.BufferData(target, (nuint)(items.Length * sizeof(T)), first, usage);
            }
        }

        /// <summary>Gives the shaders' one uniform block its values.</summary>
        public void SetUniforms<T>(uint buffer, in T values)
            where T : unmanaged
        {
            gl.Fill(BufferTargetARB.UniformBuffer, buffer, new ReadOnlySpan<T>(in values), BufferUsageARB.StreamDraw);
            gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, buffer);
        }

        public void Switch(EnableCap capability, bool on)
        {
            if (on)
            {
                gl.Enable(capability);
            }
            else
            {
                gl.Disable(capability);
            }
        }
    }
}
