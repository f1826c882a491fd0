namespace Vimbrel.Engine.UI;

/// <param name="Advance">How far the pen moves on, at a font size of 1.</param>
internal readonly record struct Glyph(FontFace Face, ushort Id, float Advance);
