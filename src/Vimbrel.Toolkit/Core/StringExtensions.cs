using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Vimbrel.Toolkit.Core;

/// <summary>Operations on text. None depends on the current culture, and every search is exact.</summary>
public static partial class StringExtensions
{
    private static readonly (int Value, string Symbol)[] RomanSymbols =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"), (50, "L"), (40, "XL"),
        (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    ];

    [GeneratedRegex(@"(\P{Ll})(\P{Ll}\p{Ll})")]
    private static partial Regex BeforeCapitalisedWord { get; }

    [GeneratedRegex(@"(\p{Ll})(\P{Ll})")]
    private static partial Regex AfterLowerCase { get; }

    /// <summary>Any of Unicode's 25 white-space characters.</summary>
    public static bool IsWhitespace(this char character) => char.IsWhiteSpace(character);

    /// <summary>From everywhere in the text, not only from its ends.</summary>
    public static string RemoveWhitespaces(this string text) => string.Concat(text.Where(c => !c.IsWhitespace()));

    /// <summary>Keeps the letters and digits of any script, and white space.</summary>
    public static string RemoveSpecialCharacters(this string text) =>
        string.Concat(text.EnumerateRunes().Where(rune => Rune.IsLetterOrDigit(rune) || Rune.IsWhiteSpace(rune)));

    /// <summary>All the matches, joined with nothing between them.</summary>
    public static string KeepMatching(this Regex regex, string input) =>
        string.Concat(regex.Matches(input).Select(match => match.Value));

    /// <summary>"my-variable_name" becomes "MyVariableName".</summary>
    public static string ToCamelCase(this string message) =>
        CultureInfo.InvariantCulture.TextInfo.ToTitleCase(message.Replace('-', ' ').Replace('_', ' ')).Without(" ");

    /// <summary>"parseHTMLText" becomes "Parse HTML Text".</summary>
    [return: NotNullIfNotNull(nameof(camelCaseString))]
    public static string? SplitCamelCase(this string? camelCaseString)
    {
        if (camelCaseString.IsNullOrEmpty())
        {
            return camelCaseString;
        }

        string words = AfterLowerCase.Replace(BeforeCapitalisedWord.Replace(camelCaseString, "$1 $2"), "$1 $2");
        return char.ToUpperInvariant(words[0]) + words[1..];
    }

    /// <summary>Empty for 0 and below; each further thousand is one more M.</summary>
    public static string ToRoman(this int i)
    {
        var numeral = new StringBuilder();
        foreach (var (value, symbol) in RomanSymbols)
        {
            for (; i >= value; i -= value)
            {
                numeral.Append(symbol);
            }
        }

        return numeral.ToString();
    }

    public static string SurroundedWith(this string? message, string surround) => surround + message + surround;

    public static string SurroundedWith(this string? message, string start, string end) => start + message + end;

    /// <summary>Wraps the message in a rich-text size tag.</summary>
    public static string Sized(this string? message, int size) =>
        FormattableString.Invariant($"<size={size}>{message}</size>");

    /// <summary>Wraps the message in the rich-text tag.</summary>
    public static string Underlined(this string? message) => message.SurroundedWith("<u>", "</u>");

    /// <summary>Wraps the message in the rich-text tag.</summary>
    public static string Bold(this string? message) => message.SurroundedWith("<b>", "</b>");

    /// <summary>Wraps the message in the rich-text tag.</summary>
    public static string Italics(this string? message) => message.SurroundedWith("<i>", "</i>");

    /// <summary>False for null.</summary>
    public static bool IsEmpty(this string? text) => text == "";

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    public static bool Contains(string text, char character) => text.Contains(character);

    public static bool ContainsAnyOf(this string text, params char[] chars) => text.IndexOfAny(chars) >= 0;

    /// <summary>Unchanged when it does not begin so.</summary>
    public static string WithoutPrefix(this string text, string prefix) =>
        text.StartsWith(prefix, StringComparison.Ordinal) ? text[prefix.Length..] : text;

    /// <summary>Unchanged when it does not end so.</summary>
    public static string WithoutSuffix(this string text, string suffix) =>
        text.EndsWith(suffix, StringComparison.Ordinal) ? text[..^suffix.Length] : text;

    /// <summary>Removes every occurrence of the part, which must not be empty.</summary>
    public static string Without(this string text, string part) => text.Replace(part, "");

    /// <summary>What follows the first occurrence of the part, or the whole text when there is none.</summary>
    public static string AllAfter(this string text, string part) =>
        text.IndexOf(part, StringComparison.Ordinal) is >= 0 and var start ? text[(start + part.Length)..] : text;

    /// <summary>At most so many characters from the start.</summary>
    public static string FromLeft(this string text, int length) => text.Length > length ? text[..length] : text;

    /// <summary>At most so many characters from the end.</summary>
    public static string FromRight(this string text, int length) => text.Length > length ? text[^length..] : text;
}
