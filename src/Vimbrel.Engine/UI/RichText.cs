/*
 * Turns marked-up text into a lazy stream of characters, each with the style in force and its
 * index in the marked-up string. Read walks the text once and hands whatever lies between angle
 * brackets to Apply, which edits the list of open tags and says whether it was a tag. Strip keeps
 * only the characters of that stream, and ParseColor serves the color tag.
 */
using System.Globalization;
using System.Text;

namespace Vimbrel.Engine.UI;

/// <summary>
/// Reads the tags <c>b</c>, <c>i</c>, <c>color</c> and <c>size</c>. Anything else in angle brackets is ordinary text.
/// </summary>
public static class RichText
{
    private static readonly Dictionary<string, uint> ColorNames = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = 0x00FFFF, ["black"] = 0x000000, ["blue"] = 0x0000FF, ["brown"] = 0xA52A2A,
        ["cyan"] = 0x00FFFF, ["darkblue"] = 0x0000A0, ["fuchsia"] = 0xFF00FF, ["green"] = 0x008000,
        ["grey"] = 0x808080, ["lightblue"] = 0xADD8E6, ["lime"] = 0x00FF00, ["magenta"] = 0xFF00FF,
        ["maroon"] = 0x800000, ["navy"] = 0x000080, ["olive"] = 0x808000, ["orange"] = 0xFFA500,
        ["purple"] = 0x800080, ["red"] = 0xFF0000, ["silver"] = 0xC0C0C0, ["teal"] = 0x008080,
        ["white"] = 0xFFFFFF, ["yellow"] = 0xFFFF00,
    };

    /// <summary>The text as it reads, without its tags.</summary>
    public static string Strip(string text)
    {
        var plain = new StringBuilder(text.Length);
        foreach (var (rune, _, _) in Read(text, obeyTags: true))
        {
            plain.Append(rune.ToString());
        }

        return plain.ToString();
    }

    /// <summary>Each character that shows, with its style and its position in the text.</summary>
    internal static IEnumerable<(Rune Rune, TextStyle Style, int Index)> Read(string text, bool obeyTags)
    {
        var open = new List<(string Name, TextStyle Style)>();
        var style = default(TextStyle);
        for (int i = 0; i < text.Length;)
        {
            // When Apply refuses, or no bracket closes, the '<' falls through and shows like any
            // other character. Scanning resumes just after it, so in "a < <b>c" the first bracket
            // is text and the tag still works.
            if (obeyTags && text[i] == '<' && text.IndexOf('>', i) is > 0 and int end
                && Apply(text[(i + 1)..end], open))
            {
                // Rebuilt from the outermost tag, because a closing tag may take one out of the
                // middle: after "<b><i>x</b>" the rest is italic only.
                style = open.Aggregate(default(TextStyle), (outer, tag) => outer.With(tag.Style));
                i = end + 1;
                continue;
            }

            // An unpaired surrogate decodes as U+FFFD with a length of 1, so the loop still
            // advances.
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out int length);
            yield return (rune, style, i);
            i += length;
        }
    }

    private static bool Apply(string tag, List<(string Name, TextStyle Style)> open)
    {
        if (tag is "/b" or "/i" or "/color" or "/size")
        {
            if (open.FindLastIndex(opened => opened.Name == tag[1..]) is >= 0 and int index)
            {
                open.RemoveAt(index);
            }

            // A closing tag with nothing to close is still swallowed rather than shown.
            return true;
        }

        string[] words = tag.Split('=', 2);
        // A size that is zero, negative, infinite or not a number matches no case, so its tag
        // stays visible as text.
        TextStyle? style = words switch
        {
            ["b"] => new TextStyle(IsBold: true),
            ["i"] => new TextStyle(IsItalic: true),
            ["color", var value] when ParseColor(value) is { } color => new TextStyle(Color: color),
            ["size", var value] when float.TryParse(value, CultureInfo.InvariantCulture, out float size)
                && size is > 0 and < float.PositiveInfinity => new TextStyle(Size: size),
            _ => null,
        };
        if (style is { } opening)
        {
            open.Add((words[0], opening));
        }

        return style is not null;
    }

    private static Color? ParseColor(string value)
    {
        if (ColorNames.TryGetValue(value.Replace("_", ""), out uint rgb))
        {
            return Color.Hex(rgb);
        }

        if (value is ['#', var r, var g, var b])
        {
            // "#f80" becomes "#ff8800", which is seven characters long, so this recurses only
            // once.
            return ParseColor($"#{r}{r}{g}{g}{b}{b}");
        }

        if (value is not (['#', ..] and { Length: 7 or 9 })
            || !uint.TryParse(value.AsSpan(1), NumberStyles.AllowHexSpecifier, null, out uint digits))
        {
            return null;
        }

        // Nine characters carry the alpha in the lowest byte: "#FF000080" is red with an alpha of
        // 128/255.
        return value.Length == 7 ? Color.Hex(digits) : Color.Hex(digits >> 8) with { A = (byte)digits / 255f };
    }
}
