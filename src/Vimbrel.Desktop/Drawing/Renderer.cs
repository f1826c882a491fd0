/*
 * Runs the whole drawing of a picture, to the window or into a texture. Both Draw and Capture go
 * through the private Draw, which paints into a multisampled surface and copies the result out, or
 * paints straight to the target when there is no such surface. Paint then orders the work: the
 * UI's data, each view's clear, covers and world, and last the UI on top. The painters share one
 * GL state and the two caches, so the order of calls matters.
 */
using Silk.NET.OpenGL;
using Texture = Vimbrel.Engine.Rendering.Texture;

namespace Vimbrel.Desktop.Drawing;

/// <summary>Draws the engine's lists with OpenGL 3.3. All that it holds goes with the window's context.</summary>
internal sealed class Renderer : IGraphics
{
    private const uint WindowFramebuffer = 0;
    private const uint SamplesOnGpu = 4;

    private static readonly string[] SoftwareDrivers =
        ["llvmpipe", "softpipe", "software", "swiftshader", "basic render"];

    private readonly GL gl;
    private readonly uint samples;
    private readonly MeshCache meshes;
    private readonly TextureCache textures;
    private readonly WorldPainter world;
    private readonly UiPainter ui;
    private Surface? multisampled;

    public Renderer(Func<string, nint> findFunction)
    {
        gl = GL.GetApi(findFunction);
        Driver = gl.GetStringS(StringName.Renderer);
        Version = gl.GetStringS(StringName.Version);
        bool isSoftware = SoftwareDrivers.Any(name => Driver.Contains(name, StringComparison.OrdinalIgnoreCase));
        // With zero samples the multisampled surface is never made, and software drivers paint
        // straight to the target.
        samples = isSoftware ? 0 : SamplesOnGpu;
        meshes = new MeshCache(gl);
        textures = new TextureCache(gl);
        world = new WorldPainter(gl, meshes, textures, isSoftware);
        ui = new UiPainter(gl, textures);
        gl.Disable(EnableCap.Dither);
        gl.Enable(EnableCap.DepthTest);
        // This blending expects colours already multiplied by their alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>What the driver calls the device that draws, as "llvmpipe (LLVM 15.0.6, 256 bits)".</summary>
    public string Driver { get; }

    /// <summary>The version of OpenGL, then the driver's own, as "4.5 (Core Profile) Mesa 22.3.6".</summary>
    public string Version { get; }

    /// <summary>How many meshes and textures the driver holds a copy of.</summary>
    public int ResidentCount => meshes.Count + textures.Count;

    /// <summary>Draws the window's next frame.</summary>
    public void Draw(DrawList picture)
    {
        Draw(picture, WindowFramebuffer);
        // Only window frames age the caches; a Capture in between does not bring a copy nearer to
        // being freed.
        meshes.EndFrame();
        textures.EndFrame();
    }

    public Texture Capture(DrawList picture)
    {
        var result = new Texture((int)picture.Size.X, (int)picture.Size.Y) { IsPremultiplied = true };
        // ReadPixels cannot read a multisampled framebuffer, so this surface has no samples of its
        // own.
        using var surface = new Surface(gl, picture.Size, samples: 0);
        if (!surface.IsUsable)
        {
            throw new HostException($"The graphics driver cannot draw a picture of {result.Width}x{result.Height}.");
        }

        Draw(picture, surface.Framebuffer);
        // Copying from the multisampled surface leaves that one bound for reading, so the target
        // is bound again.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, surface.Framebuffer);
        gl.ReadPixels(
            0, 0, (uint)result.Width, (uint)result.Height, PixelFormat.Rgba, PixelType.UnsignedByte, result.Edit());
        return result;
    }

    private void Draw(DrawList picture, uint framebuffer)
    {
        // This also holds when there is no surface yet. An unusable surface is kept, so the driver
        // is not asked again until the size changes.
        if (samples > 0 && multisampled?.Size != picture.Size)
        {
            multisampled?.Dispose();
            multisampled = new Surface(gl, picture.Size, samples);
        }

        if (multisampled is { IsUsable: true })
        {
            Paint(picture, multisampled.Framebuffer);
            multisampled.CopyTo(framebuffer);
        }
        else
        {
            Paint(picture, framebuffer);
        }
    }

    private void Paint(DrawList picture, uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        ui.Prepare(picture);
        var whole = new Rect(Vector2.Zero, picture.Size);
        // A first view that fills the picture clears it anyway. Otherwise the pixels outside the
        // views would keep what was there before.
        if (picture.Views is not [var first, ..] || first.Viewport != whole)
        {
            Clear(Color.Clear);
        }

        foreach (var view in picture.Views)
        {
            // A clear of the whole picture is much quicker without the scissor.
            var box = PixelBox.Within(picture.Size, view.Viewport);
            gl.Scissor(box.X, box.Y, box.Width, box.Height);
            gl.Switch(EnableCap.ScissorTest, view.Viewport != whole);
            Clear(view.Atmosphere.Haze);
            ui.DrawCovers(picture);
            // Drawing the covers sets the viewport to the whole picture and turns the scissor off,
            // so the view's own viewport must come after it.
            gl.Viewport(box.X, box.Y, box.Width, box.Height);
            world.Draw(picture, view);
        }

        ui.Draw(picture);
    }

    private void Clear(Color color)
    {
        // A clear skips the depth buffer while depth writes are off, as the UI's last pass leaves
        // them.
        gl.DepthMask(true);
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }
}
