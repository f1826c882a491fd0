/*
 * Wraps a framebuffer with a colour and a depth renderbuffer, with or without multisampling. The
 * size is fixed at construction, so a new size needs a new Surface, and the owner must dispose of
 * it while the context lives, even if it proved unusable.
 */
using Silk.NET.OpenGL;

namespace Vimbrel.Desktop.Drawing;

/// <summary>A place to draw to that is not the window, with colour, alpha and depth.</summary>
internal sealed class Surface : IDisposable
{
    private readonly GL gl;
    private readonly uint color;
    private readonly uint depth;

    /// <summary>
    /// Leaves the new framebuffer bound, so callers bind their own target before they draw.
    /// </summary>
    public Surface(GL gl, Vector2 size, uint samples)
    {
        (this.gl, Size) = (gl, size);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        IsUsable = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) == GLEnum.FramebufferComplete;
    }

    public uint Framebuffer { get; }

    public Vector2 Size { get; }

    /// <summary>False when the driver cannot make one so large.</summary>
    public bool IsUsable { get; }

    /// <summary>Copies the picture, merging each pixel's samples.</summary>
    public void CopyTo(uint framebuffer)
    {
        var (width, height) = ((int)Size.X, (int)Size.Y);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // Merging samples requires source and target rectangles of equal size. The scissor test
        // clips a blit too, so it must be off here; the UI's drawing leaves it off.
        gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples gives ordinary storage, so one call serves both kinds of surface. Colour
        // and depth must get the same count for the framebuffer to be complete.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Size.X, (uint)Size.Y);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
