using System.Buffers.Binary;
using SkiaSharp;

namespace Vimbrel.Desktop.Tests.Fixtures;

/// <summary>Pixels as 0xRRGGBB, top row first.</summary>
public sealed record Picture(int Width, int Height, uint[] Pixels)
{
    /// <summary>Counted from the top left, as xdotool counts.</summary>
    public uint this[int x, int y] => Pixels[y * Width + x];

    public static Picture FromPng(string path)
    {
        using var bitmap = SKBitmap.Decode(path);
        return new Picture(bitmap.Width, bitmap.Height, [.. bitmap.Pixels.Select(pixel => (uint)pixel & 0xFFFFFF)]);
    }

    /// <summary>From the X window dump in which Xvfb keeps its screen.</summary>
    public static Picture FromDump(byte[] dump)
    {
        const int BytesPerColor = 12;
        var (headerSize, width, height, stride, colors) = (Field(0), Field(4), Field(5), Field(12), Field(19));
        uint[] pixels = new uint[width * height];
        for (int i = 0; i < pixels.Length; i++)
        {
            int at = headerSize + colors * BytesPerColor + i / width * stride + i % width * sizeof(uint);
            pixels[i] = BitConverter.ToUInt32(dump, at) & 0xFFFFFF;
        }

        return new Picture(width, height, pixels);

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));
    }
}
