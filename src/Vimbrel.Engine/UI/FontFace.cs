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

    /// <summary>Each typeface of the system's once, whichever weight or character it was found for.</summary>
    private static readonly ConcurrentDictionary<SKTypeface, FontFace> SystemFaces = [];

    // The tables of glyphs that are pictures in colour, as emoji are, rather than outlines.
    private static readonly uint[] ColorTables = [Tag("CBDT"), Tag("sbix"), Tag("COLR")];

    private readonly ConcurrentDictionary<Rune, Glyph> glyphs = [];

    /// <summary>
    /// Its glyphs are drawn in their own colours, and have no outline to fill: they are pictures, as emoji are.
    /// </summary>
    public bool IsColor { get; } = typeface.GetTableTags().Any(ColorTables.Contains);

    public static FontFace Of(FontWeight weight) => Weights[(int)weight].Value;

    public Glyph GlyphOf(Rune rune) => glyphs.GetOrAdd(rune, static (rune, face) => face.LookUp(rune), this);

    public SKFont Font(float size, bool isItalic) => new(typeface, size)
    {
        Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true, SkewX = isItalic ? -0.2f : 0,
    };

    private static FontFace Load(FontWeight weight)
    {
        using var stream = typeof(FontFace).Assembly.GetManifestResourceStream($"Fonts/{weight}");
        return new FontFace(SKTypeface.FromData(SKData.Create(stream)));
    }

    private static uint Tag(string name) => (uint)(name[0] << 24 | name[1] << 16 | name[2] << 8 | name[3]);

    private Glyph LookUp(Rune rune)
    {
        var own = Measure(Rune.IsControl(rune) ? new Rune(' ') : rune);
        if (own.Id != 0)
        {
            return own;
        }

        // Skia's font manager knows the system's fonts on Windows and macOS, and none in its build for Linux.
        var style = typeface.FontStyle;
        var system = SKFontManager.Default.MatchCharacter(null, style, null, rune.Value)
            ?? FontConfiguration.TypefaceWith(rune, style.Weight);
        return system is not null
            && SystemFaces.GetOrAdd(system, static system => new FontFace(system)).Measure(rune) is { Id: not 0 } found
                ? found
                : own;
    }

    private Glyph Measure(Rune rune)
    {
        using var font = Font(MeasuringSize, isItalic: false);
        ushort id = font.GetGlyph(rune.Value);
        return new Glyph(this, id, font.MeasureText([id]) / MeasuringSize);
    }
}
