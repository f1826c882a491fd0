/*
 * Makes resized copies of a texture in two ways. ScaleTexture, Resample and the bilinear methods
 * wrap the source in a PixelGrid and let Paint ask for the colour of each target pixel, which they
 * look up by mapping that pixel back to a place in the source. Going from target to source gives
 * each new pixel a colour whether the texture grows or shrinks. Resize leaves the sampling to the
 * renderer through a RenderTarget.
 */
namespace Vimbrel.Toolkit.SceneObjects;

public static partial class Texture2DExtensions
{
    public enum TextureScaleMode
    {
        Nearest,
        Bilinear,
        Average,
    }

    /// <summary>The new size is rounded up.</summary>
    public static Texture ScaleTextureBilinear(this Texture texture, float scaleFactor) =>
        texture.SizeTextureBilinear(new Vector2(texture.Width, texture.Height) * scaleFactor);

    public static Texture SizeTextureBilinear(this Texture texture, Vector2 size)
    {
        var source = new PixelGrid(texture);
        // Only the pixel counts are rounded up, while places are divided by the size as asked. A
        // width of 10.2 gives 11 pixels, and the last one reads at 10 / 10.2 of the source width.
        return Paint(
            (int)MathF.Ceiling(size.X),
            (int)MathF.Ceiling(size.Y),
            (x, y) => source.Bilinear(new Vector2(x, y) * source.Size / size));
    }

    /// <summary>The new size is rounded, halves to even. The result has no mip levels.</summary>
    public static Texture ScaleTexture(this Texture source, float scale, TextureScaleMode textureScaleMode)
    {
        var grid = new PixelGrid(source);
        var size = Vector2.Round(grid.Size * scale);
        // Chosen once before painting, so an unknown mode throws before a texture is made. The
        // reach for Average is half the source pixels per target pixel: going from 100 to 25 wide
        // gives 2.
        Func<Vector2, Color> sample = textureScaleMode switch
        {
            TextureScaleMode.Nearest => grid.Nearest,
            TextureScaleMode.Bilinear => grid.Bilinear,
            TextureScaleMode.Average => at => grid.Average(at, reach: grid.Size / size / 2),
            _ => throw new ArgumentOutOfRangeException(nameof(textureScaleMode), textureScaleMode, null),
        };
        // Divides by the rounded size: a width of 5 at scale 0.5 becomes 2, so the columns read at
        // 0 and 2.5.
        return Paint((int)size.X, (int)size.Y, (x, y) => sample(new Vector2(x, y) * grid.Size / size), mipmaps: false);
    }

    /// <summary>Crops the middle to the target's proportions, then scales it.</summary>
    public static Texture Resample(this Texture source, int targetWidth, int targetHeight)
    {
        var grid = new PixelGrid(source);
        float aspect = (float)targetWidth / targetHeight;
        // Crops the side that is too long. A 400 by 200 source for a 100 by 100 target has corner
        // (100, 0) and scale 0.5, so target x 10 reads source x 100 + 10 / 0.5 = 120.
        var (corner, scale) = grid.Size.X / grid.Size.Y > aspect
            ? (new Vector2((int)((grid.Size.X - aspect * grid.Size.Y) / 2), 0), targetHeight / grid.Size.Y)
            : (new Vector2(0, (int)((grid.Size.Y - grid.Size.X / aspect) / 2)), targetWidth / grid.Size.X);
        return Paint(targetWidth, targetHeight, (x, y) => grid.Bilinear(corner + new Vector2(x, y) / scale));
    }

    /// <summary>Has the renderer stretch it. The source keeps the filter afterwards.</summary>
    public static Texture Resize(this Texture source, int newWidth, int newHeight, TextureFilter filterMode)
    {
        source.Filter = filterMode;
        var target = new RenderTarget(newWidth, newHeight);
        target.Draw(source);
        return target.Clone();
    }
}
