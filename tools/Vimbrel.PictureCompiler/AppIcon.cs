using System.Buffers.Binary;
using System.Linq;
using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace Vimbrel.PictureCompiler;

/// <summary>
/// Icon files of PNG images, which both icon formats allow in place of their older bitmaps, and the plain PNG images
/// that a Linux desktop shows.
/// </summary>
internal static class AppIcon
{
    /// <summary>
    /// On a Mac's grid of icons a shape keeps within this part of its square, centred, and leaves the rest for its
    /// shadow. Elsewhere the art fills the square as it is drawn.
    /// </summary>
    private const float MacShape = 824f / 1024;

    private static readonly SKRect Whole = new(0, 0, 1, 1);

    private static readonly int[] WindowsSides = [16, 20, 24, 32, 40, 48, 64, 128, 256];

    /// <summary>Each image with its kind: a Mac picks one by that, as sharp for its screen.</summary>
    private static readonly (string Kind, int Side)[] MacImages =
    [
        ("icp4", 16), ("icp5", 32), ("ic11", 32), ("icp6", 64), ("ic12", 64), ("ic07", 128), ("ic13", 256),
        ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
    ];

    /// <param name="side">The width and height of a PNG image; icon files hold images of several sides.</param>
    public static int Write(string svgFile, string iconFile, int side = 0)
    {
        using var svg = SKSvg.CreateFromFile(svgFile);
        if (svg.Picture is not { } picture)
        {
            Console.Error.WriteLine($"{svgFile}: error: It holds no picture.");
            return 1;
        }

        byte[] icon = Path.GetExtension(iconFile) switch
        {
            ".ico" => WindowsIcon(picture),
            ".icns" => MacIcon(picture),
            ".png" when side > 0 => Png(picture, side, Whole),
            _ => [],
        };
        if (icon.Length == 0)
        {
            Console.Error.WriteLine($"{iconFile}: error: An icon file ends in .ico or .icns, or in .png given a side.");
            return 2;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(iconFile))!);
        File.WriteAllBytes(iconFile, icon);
        return 0;
    }

    private static byte[] WindowsIcon(SKPicture picture)
    {
        byte[][] images = [.. WindowsSides.Select(side => Png(picture, side, Whole))];
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((short)0);
        writer.Write((short)1);
        writer.Write((short)images.Length);
        int offset = 6 + 16 * images.Length;
        for (int i = 0; i < images.Length; i++)
        {
            // A side of 256 is written as 0, since the field has one byte.
            writer.Write((byte)WindowsSides[i]);
            writer.Write((byte)WindowsSides[i]);
            writer.Write((short)0);
            writer.Write((short)1);
            writer.Write((short)32);
            writer.Write(images[i].Length);
            writer.Write(offset);
            offset += images[i].Length;
        }

        foreach (byte[] image in images)
        {
            writer.Write(image);
        }

        writer.Flush();
        return file.ToArray();
    }

    private static byte[] MacIcon(SKPicture picture)
    {
        var shape = Centred(picture, MacShape);
        var images = MacImages.Select(image => (image.Kind, Png: Png(picture, image.Side, shape))).ToArray();
        byte[] file = new byte[8 + images.Sum(image => 8 + image.Png.Length)];
        Header(0, "icns", file.Length);
        int at = 8;
        foreach (var (kind, png) in images)
        {
            Header(at, kind, 8 + png.Length);
            png.CopyTo(file, at + 8);
            at += 8 + png.Length;
        }

        return file;

        void Header(int where, string kind, int length)
        {
            Encoding.ASCII.GetBytes(kind, file.AsSpan(where, 4));
            BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(where + 4), length);
        }
    }

    /// <summary>
    /// Where in a square of side 1 the picture goes, so that what it paints is as wide or as high as this part of the
    /// square, and centred. Where it paints is found by drawing it, since the art may leave a margin of its own.
    /// </summary>
    private static SKRect Centred(SKPicture picture, float part)
    {
        const int Side = 1024;
        using var bitmap = Draw(picture, Side, Whole);
        var (left, top, right, bottom) = (Side, Side, 0, 0);
        for (int y = 0; y < Side; y++)
        {
            for (int x = 0; x < Side; x++)
            {
                if (bitmap.GetPixel(x, y).Alpha > 0)
                {
                    (left, top) = (Math.Min(left, x), Math.Min(top, y));
                    (right, bottom) = (Math.Max(right, x + 1), Math.Max(bottom, y + 1));
                }
            }
        }

        if (right <= left)
        {
            return Whole;
        }

        var painted = new SKRect(left, top, right, bottom);
        float scale = part * Side / Math.Max(painted.Width, painted.Height);
        var at = new SKPoint(0.5f - painted.MidX / Side * scale, 0.5f - painted.MidY / Side * scale);
        return new SKRect(at.X, at.Y, at.X + scale, at.Y + scale);
    }

    private static byte[] Png(SKPicture picture, int side, SKRect fill)
    {
        using var bitmap = Draw(picture, side, fill);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <param name="fill">Where the picture's whole size goes, in a square of side 1.</param>
    private static SKBitmap Draw(SKPicture picture, int side, SKRect fill)
    {
        var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(fill.Left * side, fill.Top * side);
        canvas.Scale(fill.Width * side / picture.CullRect.Width, fill.Height * side / picture.CullRect.Height);
        canvas.Translate(-picture.CullRect.Left, -picture.CullRect.Top);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
