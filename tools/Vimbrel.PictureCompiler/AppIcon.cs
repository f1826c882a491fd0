using System.Buffers.Binary;
using System.Linq;
using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace Vimbrel.PictureCompiler;

/// <summary>Icon files of PNG images, which both formats allow in place of their older bitmaps.</summary>
internal static class AppIcon
{
    private static readonly int[] WindowsSides = [16, 20, 24, 32, 40, 48, 64, 128, 256];

    /// <summary>Each image with its kind: a Mac picks one by that, as sharp for its screen.</summary>
    private static readonly (string Kind, int Side)[] MacImages =
    [
        ("icp4", 16), ("icp5", 32), ("ic11", 32), ("icp6", 64), ("ic12", 64), ("ic07", 128), ("ic13", 256),
        ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
    ];

    public static int Write(string svgFile, string iconFile)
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
            _ => [],
        };
        if (icon.Length == 0)
        {
            Console.Error.WriteLine($"{iconFile}: error: An icon file ends in .ico or .icns.");
            return 2;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(iconFile))!);
        File.WriteAllBytes(iconFile, icon);
        return 0;
    }

    private static byte[] WindowsIcon(SKPicture picture)
    {
        byte[][] images = [.. WindowsSides.Select(side => Png(picture, side))];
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
        var images = MacImages.Select(image => (image.Kind, Png: Png(picture, image.Side))).ToArray();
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

    private static byte[] Png(SKPicture picture, int side)
    {
        using var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(side / picture.CullRect.Width, side / picture.CullRect.Height);
            canvas.Translate(-picture.CullRect.Left, -picture.CullRect.Top);
            canvas.DrawPicture(picture);
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
