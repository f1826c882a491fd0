/*
 * Keeps a driver texture for each engine texture in use and refreshes it when the engine's version
 * number changes. Create only reserves storage; Bind compares versions and uploads the levels when
 * they differ. Pixels that are not yet premultiplied RGBA are converted on the way.
 */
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
        // Taken by reference, so that the new version is written into the cache entry and not into
        // a local copy.
        ref var copy = ref Use(texture);
        gl.BindTexture(Target, copy.Name);
        if (copy.Version != texture.Version)
        {
            copy.Version = texture.Version;
            SetFilter(texture);
            for (int level = 0; level < texture.LevelCount; level++)
            {
                Upload(texture, level);
            }
        }
    }

    protected override (uint Name, int? Version) Create(Texture source)
    {
        uint name = gl.GenTexture();
        int wrap = (int)(source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.BindTexture(Target, name);
        // Without this limit the driver would expect a full chain of mipmaps and treat a shorter
        // one as incomplete.
        gl.TexParameter(Target, TextureParameterName.TextureMaxLevel, source.LevelCount - 1);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, wrap);
        for (int level = 0; level < source.LevelCount; level++)
        {
            var (width, height) = source.LevelSize(level);
            gl.TexImage2D(
                Target, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }

        // A null version differs from any number, so the first Bind uploads the pixels.
        return (name, null);
    }

    protected override void Free((uint Name, int? Version) copy) => gl.DeleteTexture(copy.Name);

    private void SetFilter(Texture texture)
    {
        // Mipmaps play no part in enlarging, so the filter for it is one of the two plain ones.
        var enlarging = texture.Filter == TextureFilter.Point ? GLEnum.Nearest : GLEnum.Linear;
        // Without mipmaps the shrinking filter must be a plain one too, as the others read levels
        // that do not exist.
        var shrinking = !texture.HasMipmaps ? enlarging : texture.Filter switch
        {
            TextureFilter.Point => GLEnum.NearestMipmapNearest,
            TextureFilter.Bilinear => GLEnum.LinearMipmapNearest,
            _ => GLEnum.LinearMipmapLinear,
        };
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)enlarging);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)shrinking);
    }

    private void Upload(Texture texture, int level)
    {
        var pixels = texture.Level(level);
        // Pixels already in the uploaded form go to the driver without a copy.
        if (texture is { IsPremultiplied: true, Format: TextureFormat.Rgba32 })
        {
            Upload(texture, level, pixels);
            return;
        }

        // The rented array may be longer than asked for. That does no harm, because the driver
        // reads just width times height pixels from its start.
        var premultiplied = ArrayPool<Color32>.Shared.Rent(pixels.Length);
        for (int i = 0; i < pixels.Length; i++)
        {
            premultiplied[i] = texture.Reduce(pixels[i]).Premultiplied();
        }

        Upload(texture, level, premultiplied);
        // The driver has taken its copy by the time the upload returns, so the array can be reused
        // at once.
        ArrayPool<Color32>.Shared.Return(premultiplied);
    }

    private void Upload(Texture texture, int level, ReadOnlySpan<Color32> pixels)
    {
        var (width, height) = texture.LevelSize(level);
        gl.TexSubImage2D(
            Target, level, 0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }
}
