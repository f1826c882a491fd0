using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vimbrel.Desktop;

internal static class Screenshot
{
    /// <summary>Writes a premultiplied picture as the window shows it: over black.</summary>
    public static void Save(Texture picture, string path)
    {
        var topDown = new Color32[picture.Pixels.Length];
        for (int i = 0; i < topDown.Length; i++)
        {
            var (row, column) = Math.DivRem(i, picture.Width);
            topDown[i] = picture.Pixels[(picture.Height - 1 - row) * picture.Width + column] with { A = 255 };
        }

        var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(topDown.AsSpan()));
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            File.WriteAllBytes(path, png.AsSpan());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new HostException($"The screenshot cannot be saved as '{path}': {failure.Message}");
        }
    }
}
