using System.Globalization;
using System.Text.RegularExpressions;
using Vimbrel.Toolkit.Core;

namespace Vimbrel.Toolkit.SceneObjects;

public static partial class RichTextExtensions
{
    /// <summary>Its extension form is <see cref="StringExtensions.Italics"/>.</summary>
    public static string Italics(string input) => input.Italics();

    public static string Size(this string input, int size) =>
        WrapAround(string.Format(CultureInfo.InvariantCulture, "<size={0}>", size), input, "</size>");

    /// <summary>The colour's alpha is left out.</summary>
    public static string Color(this string input, Color color) => input.Color(color.ColorToHex());

    public static string Color(this string input, RichTextColor color) =>
        WrapAround($"<color={color}>", input, "</color>");

    /// <summary>Takes three or six hexadecimal digits, with or without a "#".</summary>
    public static string Color(this string input, string hexColor)
    {
        string notation = hexColor[0] == '#' ? hexColor : "#" + hexColor;
        return HexNotation().IsMatch(notation)
            ? WrapAround($"<color={notation}>", input, "</color>")
            : throw new ArgumentException(
                $"Passed hex color string isn't a valid notation. Passed value: {hexColor}", nameof(hexColor));
    }

    private static string WrapAround(string startElement, string input, string endElement) =>
        startElement + input + endElement;

    [GeneratedRegex("^#([a-fA-F0-9]{6}|[a-fA-F0-9]{3})$")]
    private static partial Regex HexNotation();
}
