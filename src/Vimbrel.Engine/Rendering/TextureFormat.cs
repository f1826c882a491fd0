namespace Vimbrel.Engine.Rendering;

/// <summary>How much of a colour a texture keeps.</summary>
public enum TextureFormat
{
    Rgba32,

    /// <summary>Always opaque.</summary>
    Rgb24,

    /// <summary>Always opaque, with 32 shades of red and of blue and 64 of green.</summary>
    Rgb565,
}
