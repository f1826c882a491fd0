namespace Vimbrel.Engine.Rendering;

/// <summary>Pixels in memory, bottom row first. The renderer keeps a copy for as long as the texture is in use.</summary>
public class Texture
{
    private readonly Color32[] pixels;

    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
        pixels = new Color32[checked(width * height)];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The colour channels are multiplied by alpha already.</summary>
    public bool IsPremultiplied { get; init; }

    /// <summary>Coordinates outside 0..1 wrap around instead of being clamped.</summary>
    public bool Repeats { get; init; }

    /// <summary>Rises with every change, which tells the renderer to copy the pixels again.</summary>
    public int Version { get; private set; }

    public ReadOnlySpan<Color32> Pixels => pixels;

    /// <summary>The pixels to write to. Ask again for each later change.</summary>
    public Span<Color32> Edit()
    {
        Version++;
        return pixels;
    }
}
