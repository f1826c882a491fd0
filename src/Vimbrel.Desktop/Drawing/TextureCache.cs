using System.Buffers;
using Silk.NET.OpenGL;
using Texture = Vimbrel.Engine.Rendering.Texture;

namespace Vimbrel.Desktop.Drawing;

/// <summary>Every copy is premultiplied, so that filtering leaves no fringe around what is transparent.</summary>
internal sealed unsafe class TextureCache(GL gl) : GpuCache<Texture, (uint Name, int? Version)>(FramesKept)
{
    /// <summary>Short, because the UI makes new textures in every frame while the window is resized.</summary>
    private const int FramesKept = 3;

    private const TextureTarget Target = TextureTarget.Texture2D;

    public void Bind(Texture texture)
    {
        ref var copy = ref Use(texture);
        gl.BindTexture(Target, copy.Name);
        if (copy.Version != texture.Version)
        {
            copy.Version = texture.Version;
            Upload(texture);
        }
    }

    protected override (uint Name, int? Version) Create(Texture source)
    {
        uint name = gl.GenTexture();
        int wrap = (int)(source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.BindTexture(Target, name);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureMaxLevel, 0);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, wrap);
        gl.TexImage2D(
            Target, 0, InternalFormat.Rgba8, (uint)source.Width, (uint)source.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        return (name, null);
    }

    protected override void Free((uint Name, int? Version) copy) => gl.DeleteTexture(copy.Name);

    private static Color32 Premultiply(Color32 c) =>
        new((byte)((c.R * c.A + 127) / 255), (byte)((c.G * c.A + 127) / 255), (byte)((c.B * c.A + 127) / 255), c.A);

    private void Upload(Texture texture)
    {
        var pixels = texture.Pixels;
        if (texture.IsPremultiplied)
        {
            Upload(texture, pixels);
            return;
        }

        var premultiplied = ArrayPool<Color32>.Shared.Rent(pixels.Length);
        for (int i = 0; i < pixels.Length; i++)
        {
            premultiplied[i] = Premultiply(pixels[i]);
        }

        Upload(texture, premultiplied);
        ArrayPool<Color32>.Shared.Return(premultiplied);
    }

    private void Upload(Texture texture, ReadOnlySpan<Color32> pixels) => gl.TexSubImage2D(
        Target, 0, 0, 0, (uint)texture.Width, (uint)texture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
}
