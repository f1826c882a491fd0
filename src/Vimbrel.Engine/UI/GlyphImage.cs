namespace Vimbrel.Engine.UI;

/// <summary>One way of rasterising a glyph.</summary>
/// <param name="Swell">Pixels added all round, for an outline.</param>
/// <param name="Shift">The fraction of a pixel that the pen stands to the right.</param>
internal readonly record struct GlyphImage(Glyph Glyph, float PixelSize, bool IsItalic, float Swell, float Shift);
