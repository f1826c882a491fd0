namespace Vimbrel.Engine.Rendering;

/// <summary>A colour of one byte to a channel, laid out as textures and vertices hold it.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A)
{
    public static implicit operator Color(Color32 c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);

    /// <summary>Clamps each channel and rounds it, halves to even.</summary>
    public static implicit operator Color32(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    public Color32 Premultiplied() =>
        new((byte)((R * A + 127) / 255), (byte)((G * A + 127) / 255), (byte)((B * A + 127) / 255), A);

    /// <summary>Undoes <see cref="Premultiplied"/>, as far as the rounding allows.</summary>
    public Color32 Straightened() => A == 0 ? default : new Color((float)R / A, (float)G / A, (float)B / A, A / 255f);

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
