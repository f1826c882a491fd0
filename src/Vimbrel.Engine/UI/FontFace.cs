using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Vimbrel.Engine.UI;

/// <summary>One weight of the embedded typeface. Characters that it lacks come from the system's fonts.</summary>
internal sealed class FontFace(SKTypeface typeface)
{
    /// <summary>The height of a capital letter, at a font size of 1.</summary>
    public const float CapHeight = 0.714f;

    private const float MeasuringSize = 256;

    private static readonly Lazy<FontFace>[] Weights =
        [.. Enum.GetValues<FontWeight>().Select(weight => new Lazy<FontFace>(() => Load(weight)))];

    private readonly ConcurrentDictionary<Rune, Glyph> glyphs = [];

    public static FontFace Of(FontWeight weight) => Weights[(int)weight].Value;

    public Glyph GlyphOf(Rune rune) => glyphs.GetOrAdd(rune, static (rune, face) => face.LookUp(rune), this);

    /// <summary>With the pen at the origin, and y pointing down.</summary>
    public SKPath Outline(ushort id, float size, bool isItalic)
    {
        using var font = Font(size);
        font.SkewX = isItalic ? -0.2f : 0;
        return font.GetGlyphPath(id) ?? new SKPath();
    }

    private static FontFace Load(FontWeight weight)
    {
        using var stream = typeof(FontFace).Assembly.GetManifestResourceStream($"Fonts/{weight}");
        return new FontFace(SKTypeface.FromData(SKData.Create(stream)));
    }

    private SKFont Font(float size) =>
        new(typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private Glyph LookUp(Rune rune)
    {
        var own = Measure(Rune.IsControl(rune) ? new Rune(' ') : rune);
        return own.Id == 0 && SKFontManager.Default.MatchCharacter(rune.Value) is { } fallback
            ? new FontFace(fallback).Measure(rune)
            : own;
    }

    private Glyph Measure(Rune rune)
    {
        using var font = Font(MeasuringSize);
        ushort id = font.GetGlyph(rune.Value);
        return new Glyph(this, id, font.MeasureText([id]) / MeasuringSize);
    }
}
