namespace Vimbrel.Engine.Rendering;

/// <summary>A colour as it appears on screen, each channel nominally from 0 to 1. Alpha is not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From the digits 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new Color32((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, 255);

    /// <summary>With <paramref name="t"/> clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t)
    {
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), Math.Clamp(t, 0, 1));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public Vector4 ToVector() => new(R, G, B, A);
}
