using System.Runtime.CompilerServices;

namespace Vimbrel.Engine.Rendering;

/// <summary>
/// Pixels in memory, bottom row first. The renderer keeps a copy for as long as the texture is in use.
/// </summary>
public partial class Texture
{
    private readonly Color32[] pixels;
    private readonly StrongBox<int> pixelEdits = new();
    private int otherChanges;

    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
        pixels = new Color32[checked(width * height)];
    }

    private Texture(Texture shared) =>
        (Width, Height, pixels, pixelEdits) = (shared.Width, shared.Height, shared.pixels, shared.pixelEdits);

    public int Width { get; }

    public int Height { get; }

    /// <summary>The colour channels are multiplied by alpha already.</summary>
    public bool IsPremultiplied { get; init; }

    /// <summary>Coordinates outside 0..1 wrap around instead of being clamped.</summary>
    public bool Repeats { get; init; }

    public TextureFormat Format { get; init; }

    public TextureFilter Filter
    {
        get;
        set
        {
            otherChanges += field == value ? 0 : 1;
            field = value;
        }
    } = TextureFilter.Bilinear;

    /// <summary>False once it is sealed: it can still be drawn, but no longer read or changed.</summary>
    public bool IsReadable { get; private set; } = true;

    /// <summary>Rises with every change, which tells the renderer to copy the pixels again.</summary>
    public int Version => pixelEdits.Value + otherChanges;

    /// <summary>As they are stored; <see cref="GetPixels"/> gives the colours that they stand for.</summary>
    public ReadOnlySpan<Color32> Pixels => ReadablePixels;

    private Color32[] ReadablePixels =>
        IsReadable ? pixels : throw new InvalidOperationException("The texture is not readable.");

    /// <summary>The pixels to write to. Ask again for each later change.</summary>
    public Span<Color32> Edit()
    {
        var editable = ReadablePixels;
        pixelEdits.Value++;
        return editable;
    }

    /// <summary>A copy of the colours, never premultiplied.</summary>
    public Color32[] GetPixels() =>
        Array.ConvertAll(ReadablePixels, pixel => IsPremultiplied ? Reduce(pixel).Straightened() : Reduce(pixel));

    /// <summary>Writes rows of <paramref name="width"/> colours, not premultiplied, from the bottom left.</summary>
    public void SetPixels(ReadOnlySpan<Color32> colors, int width)
    {
        if (width > Width || colors.Length > (long)width * Height)
        {
            throw new ArgumentException($"The colours do not fit a texture of {Width}x{Height}.", nameof(colors));
        }

        var stored = Edit();
        for (int i = 0; i < colors.Length; i++)
        {
            var color = Reduce(colors[i]);
            stored[i / width * Width + i % width] = IsPremultiplied ? color.Premultiplied() : color;
        }
    }

    /// <summary>A texture without mip levels over these very pixels: a change to either shows in both.</summary>
    public Texture ViewAs(TextureFormat format) =>
        new(this) { Format = format, IsPremultiplied = IsPremultiplied, IsReadable = IsReadable };

    public void Seal() => IsReadable = false;

    /// <summary>What this texture's format keeps of a pixel.</summary>
    public Color32 Reduce(Color32 pixel) => Format switch
    {
        TextureFormat.Rgb24 => pixel with { A = 255 },
        TextureFormat.Rgb565 => new Color32(Shade(pixel.R, 31), Shade(pixel.G, 63), Shade(pixel.B, 31), 255),
        _ => pixel,
    };

    private static byte Shade(byte channel, int steps) =>
        (byte)(((channel * steps + 127) / 255 * 255 + steps / 2) / steps);
}
