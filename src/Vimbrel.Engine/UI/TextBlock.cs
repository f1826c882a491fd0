using System.Runtime.InteropServices;
using System.Text;

namespace Vimbrel.Engine.UI;

/// <summary>A text as glyphs, broken into lines.</summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.3f;

    // A rectangle that was made to fit its text must not wrap it over a rounding error.
    private const float Slack = 0.01f;

    private readonly List<Character> characters = [];
    private readonly List<Line> lines = [];
    private float fontSize;
    private float wrapWidth;

    public ReadOnlySpan<Character> Characters => CollectionsMarshal.AsSpan(characters);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>Of the longest line, when nothing is wrapped.</summary>
    public float NaturalWidth { get; private set; }

    public float Height { get; private set; }

    public void Set(string text, bool obeyTags, float size, FontWeight weight)
    {
        fontSize = size;
        characters.Clear();
        foreach (var (rune, style, index) in RichText.Read(text, obeyTags))
        {
            var glyph = FontFace.Of(style.IsBold ? FontWeight.ExtraBold : weight).GlyphOf(rune);
            characters.Add(new Character(rune, index, glyph, style.Size ?? size, style));
        }

        wrapWidth = float.NaN;
        Wrap(float.PositiveInfinity);
        NaturalWidth = lines.Max(line => line.Width);
    }

    public void Wrap(float width)
    {
        if (width == wrapWidth)
        {
            return;
        }

        wrapWidth = width;
        lines.Clear();
        Height = 0;
        int start = 0;

        // Where the line may end, and the next begin: at a space, which is left out, or after a separator within a
        // path. A space that is not to break a path, being part of a name in it, is where a part of the path too long
        // for a line breaks, rather than within a word; the next line begins with it, so that it still shows.
        int breakEnd = -1, breakNext = -1, keptSpace = -1;
        float x = 0;
        for (int i = 0; i < characters.Count; i++)
        {
            x += characters[i].Width;
            int character = characters[i].Rune.Value;
            if (character == '\n')
            {
                AddLine(start, i);
                (start, x) = (i + 1, 0);
            }
            else if (character == ' ')
            {
                (breakEnd, breakNext) = (i, i + 1);
            }
            else if (x > width + Slack && i > start)
            {
                // A word that is longer than a line, and no path, is broken wherever the line ends.
                bool canBreak = breakEnd > start;
                int end = canBreak ? breakEnd : keptSpace > start ? keptSpace : i;
                AddLine(start, end);
                start = canBreak ? breakNext : end;
                x = WidthOf(start, i + 1);
            }

            if (character == '\u00A0')
            {
                keptSpace = i;
            }

            if (character is '/' or '\\' && i > start && characters[i - 1].Rune.Value != ' ')
            {
                (breakEnd, breakNext) = (i + 1, i + 1);
            }
        }

        AddLine(start, characters.Count);
    }

    public float WidthOf(int start, int end)
    {
        float width = 0;
        foreach (ref readonly var character in Characters[start..end])
        {
            width += character.Width;
        }

        return width;
    }

    private void AddLine(int start, int end)
    {
        float size = start == end ? fontSize : 0;
        foreach (ref readonly var character in Characters[start..end])
        {
            size = Math.Max(size, character.Size);
        }

        // Capitals and digits sit in the middle of their line, so a centred label looks centred.
        lines.Add(new Line(start, end, WidthOf(start, end), Height + size * (LineHeight + FontFace.CapHeight) / 2));
        Height += size * LineHeight;
    }

    /// <param name="Index">Its position in the text.</param>
    public readonly record struct Character(Rune Rune, int Index, Glyph Glyph, float Size, TextStyle Style)
    {
        public float Width => Glyph.Advance * Size;
    }

    /// <param name="Baseline">Down from the top of the block.</param>
    public readonly record struct Line(int Start, int End, float Width, float Baseline);
}
