namespace Vimbrel.Engine.UI;

/// <summary>A picture's place in a texture, in pixels.</summary>
/// <param name="Bearing">For a glyph: from the pen to the picture's bottom left corner.</param>
internal readonly record struct Patch(Texture Texture, Rect Area, Vector2 Bearing)
{
    /// <summary>The texture coordinates of a part of the picture, given in fractions of it.</summary>
    public Rect Uv(Rect part)
    {
        var size = new Vector2(Texture.Width, Texture.Height);
        return Rect.Between(Area.At(part.Min) / size, Area.At(part.Max) / size);
    }
}
