namespace Vimbrel.Engine.Rendering;

public enum TextureFilter
{
    Point,
    Bilinear,

    /// <summary>Also blends between mip levels.</summary>
    Trilinear,
}
