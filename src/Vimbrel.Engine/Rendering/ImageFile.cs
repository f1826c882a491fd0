/*
 * Converts between textures and encoded image bytes through SkiaSharp. Both directions share one
 * layout, four unpremultiplied bytes in the order of Color32, and both flip the rows, since the
 * codec starts at the top and textures at the bottom.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vimbrel.Engine.Rendering;

/// <summary>Writes textures as PNG files, and reads them from PNG and JPEG files.</summary>
public static class ImageFile
{
    public static byte[] EncodePng(Texture texture)
    {
        var topDown = UpsideDown(texture.GetPixels(), texture.Width);
        using var image = SKImage.FromPixelCopy(Layout(texture.Width, texture.Height), MemoryMarshal.AsBytes(topDown));
        using var file = image.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are not a whole picture.</exception>
    public static Texture Decode(byte[] file)
    {
        using var stream = new MemoryStream(file);
        using var codec = SKCodec.Create(stream);
        // Create gives null for data it does not recognise, so that test must precede any use of
        // codec.Info.
        if (codec is null
            || codec.GetPixels(Layout(codec.Info.Width, codec.Info.Height), out byte[] rgba) != SKCodecResult.Success)
        {
            throw new InvalidDataException("The data is not a whole PNG or JPEG picture.");
        }

        var texture = new Texture(codec.Info.Width, codec.Info.Height) { HasMipmaps = true };
        texture.SetPixels(UpsideDown(MemoryMarshal.Cast<byte, Color32>(rgba.AsSpan()), texture.Width), texture.Width);
        return texture;
    }

    private static SKImageInfo Layout(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static Span<Color32> UpsideDown(Span<Color32> pixels, int width)
    {
        // Works in place: with width 2, a b c d becomes d c b a, then c d a b, so rows swap while
        // columns keep their order.
        pixels.Reverse();
        for (int row = 0; row < pixels.Length; row += width)
        {
            pixels.Slice(row, width).Reverse();
        }

        return pixels;
    }
}
