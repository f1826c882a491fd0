using System.Globalization;
using System.Runtime.CompilerServices;

namespace Vimbrel.Toolkit.Core;

public static partial class StringExtensions
{
    /// <summary>Reads a name, several names with commas between them, or a number.</summary>
    public static T AsEnum<T>(this string source, bool ignoreCase = true)
        where T : struct, Enum => Enum.Parse<T>(source, ignoreCase);

    /// <summary><see cref="AsEnum"/>, ignoring case.</summary>
    public static T ToEnum<T>(this string text)
        where T : struct, Enum => text.AsEnum<T>();

    /// <summary>Reads RRGGBB or RRGGBBAA, with no "#".</summary>
    public static Color ParseColor(this string hex)
    {
        if (hex.Length is not (6 or 8) || !hex.All(char.IsAsciiHexDigit))
        {
            throw new ArgumentException($"Color Hex code {hex} is not a valid hex code.");
        }

        byte[] channels = Convert.FromHexString(hex.PadRight(8, 'F'));
        return new Color32(channels[0], channels[1], channels[2], channels[3]);
    }

    /// <summary>Signs, parentheses, thousands separators and exponents are all allowed.</summary>
    public static bool IsNumber(this string? text) =>
        double.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out _);

    /// <summary>A text that is no number is an error.</summary>
    public static float ToFloat(this string text, NumberStyles style = NumberStyles.Any) =>
        float.Parse(text, style, CultureInfo.InvariantCulture);

    /// <summary>A text that is no number gives the default.</summary>
    [OverloadResolutionPriority(1)] // A literal 0 would otherwise fit a style just as well.
    public static float ToFloat(this string? text, float @default, NumberStyles style = NumberStyles.Any) =>
        float.TryParse(text, style, CultureInfo.InvariantCulture, out float number) ? number : @default;

    /// <summary>A text that is no 32-bit integer is an error.</summary>
    public static int ToInt(this string text, NumberStyles style = NumberStyles.Any) =>
        int.Parse(text, style, CultureInfo.InvariantCulture);

    /// <summary>A text that is no 32-bit integer gives the default.</summary>
    public static int ToInt(this string? text, int @default, NumberStyles style = NumberStyles.Any) =>
        int.TryParse(text, style, CultureInfo.InvariantCulture, out int number) ? number : @default;
}
