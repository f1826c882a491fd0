/*
 * Checks string, parsing, pattern and clock helpers while the thread runs under a culture with
 * unusual separators and minus sign. The culture field is set when the test object is created and
 * restored by Dispose, so it covers each test. A helper that relied on the current culture would
 * therefore misread or miswrite its numbers here.
 */
using System.Text.RegularExpressions;
using Vimbrel.Toolkit.Core;

namespace Vimbrel.Toolkit.Tests.Core;

public sealed class TextTests : IDisposable
{
    private readonly DecimalComma culture = new();

    public void Dispose() => culture.Dispose();

    [Theory]
    [InlineData("helloWorld", "Hello World")]
    [InlineData("parseHTMLText2", "Parse HTML Text 2")]
    [InlineData("a", "A")]
    [InlineData("", "")]
    [InlineData(null, null)]
    public void SplitsCamelCase(string? text, string? expected) => Assert.Equal(expected, text.SplitCamelCase());

    /// <summary>
    /// Thousands simply repeat M, so 4449 starts with four of them, and a negative number gives an
    /// empty string.
    /// </summary>
    [Theory]
    [InlineData(1994, "MCMXCIV")]
    [InlineData(4449, "MMMMCDXLIX")]
    [InlineData(888, "DCCCLXXXVIII")]
    [InlineData(-1, "")]
    public void RomanNumerals(int number, string expected) => Assert.Equal(expected, number.ToRoman());

    /// <summary>
    /// Affixes are removed once and only at their own end. The no-break space counts as white space
    /// but the zero-width space doesn't. FromLeft and FromRight return the whole text when asked
    /// for more than it has.
    /// </summary>
    [Fact]
    public void CutsAndCleans()
    {
        (string Actual, string Expected)[] cases =
        [
            ("my-vARiable_ID".ToCamelCase(), "MyVariableID"),
            ("ä-b 7!".RemoveSpecialCharacters(), "äb 7"),
            (" a\u00A0b\t\u200B".RemoveWhitespaces(), "ab\u200B"),
            (RegexPattern.htmlRegex.KeepMatching("x".Bold().Sized(9)), "<size=9><b></b></size>"),
            ("ab_ab_".WithoutPrefix("ab"), "_ab_"),
            ("ab_ab_".WithoutPrefix("b"), "ab_ab_"),
            ("ab_ab_".WithoutSuffix("b_"), "ab_a"),
            ("ab_ab_".WithoutSuffix("ab"), "ab_ab_"),
            ("=a==b==c".AllAfter("=="), "b==c"),
            ("=a".AllAfter("="), "a"),
            ("abc".AllAfter("="), "abc"),
            ("abc".FromLeft(5) + "def".FromLeft(2), "abcde"),
            ("abc".FromRight(5) + "def".FromRight(2), "abcef"),
        ];

        Assert.All(cases, pair => Assert.Equal(pair.Expected, pair.Actual));
        Assert.Throws<ArgumentOutOfRangeException>(() => "abc".FromRight(-1));
        // A string has its own Contains for a character, which would win over the extension, hence
        // the class name.
        Assert.True("abc".ContainsAnyOf('x', 'a') && StringExtensions.Contains("abc", 'a'));
        Assert.False(StringExtensions.IsEmpty(null));
    }

    [Fact]
    public void NumbersAreReadAlikeInEveryCulture()
    {
        // The comma groups thousands and the point marks decimals, the reverse of the culture in
        // force. A fallback argument is returned only if reading fails.
        Assert.Equal((1500.25f, -1.5f, 0), ("1,500.25".ToFloat(), "-1.5".ToFloat(7), "x".ToFloat(0)));
        // Brackets mean a negative number, and 3000000000 is too large for an int, so the fallback
        // 7 is returned.
        Assert.Equal((1000, -3, 7), ("1,000".ToInt(), "(3)".ToInt(7), "3000000000".ToInt(7)));
        Assert.True(" (12.5) ".IsNumber());
        Assert.False("12x".IsNumber());
        Assert.Throws<FormatException>(() => "x".ToFloat());
    }

    [Fact]
    public void NamesAndColoursAreParsed()
    {
        Assert.Equal(FileShare.ReadWrite, "read, WRITE".ToEnum<FileShare>());
        Assert.Throws<ArgumentException>(() => "read".AsEnum<FileShare>(ignoreCase: false));
        Assert.Equal(new Color(1, 128 / 255f, 0), "ff8000".ParseColor());
        Assert.Equal(128 / 255f, "FF800080".ParseColor().A);
        // Each is refused with its own text in the message: a leading hash, letters beyond F, a
        // space making up the sixth character, and nothing at all.
        Assert.All(["#FF8000", "GG0000", " F8000", ""], hex => Assert.Equal(
            $"Color Hex code {hex} is not a valid hex code.",
            Assert.Throws<ArgumentException>(() => hex.ParseColor()).Message));
    }

    /// <summary>
    /// The bad samples are near misses, such as 256 in an address, a closing tag of another name
    /// and a point with no digit after it.
    /// </summary>
    [Theory]
    [InlineData(RegexPattern.URL, "https://example.org/a", "example")]
    [InlineData(RegexPattern.EmailAddress, "a.b@example.org", "a@b")]
    [InlineData(RegexPattern.IPAddress, "10.0.255.1", "10.0.256.1")]
    [InlineData(RegexPattern.HTMLTag, "<b>x</b>", "<b>x</i>")]
    [InlineData(RegexPattern.FloatingNumber, "-.5", "1.")]
    public void PatternsTellGoodFromBad(string pattern, string good, string bad) =>
        Assert.Equal((true, false), (Regex.IsMatch(good, pattern), Regex.IsMatch(bad, pattern)));

    /// <summary>
    /// 3725 seconds are 1 hour, 2 minutes and 5 seconds; without hours the minutes run on to 62.
    /// Without minutes, however, 69 seconds show as 09. Fractions are cut, and a negative time puts
    /// the sign on each part. Layouts with a gap, such as hours and seconds without minutes, give
    /// null.
    /// </summary>
    [Theory]
    [InlineData(3725.25f, true, true, true, true, "01:02:05.250")]
    [InlineData(3725.9f, true, true, true, false, "01:02:05")]
    [InlineData(3725.5f, false, true, true, true, "62:05.500")]
    [InlineData(-75, false, true, true, false, "-01:-15")]
    [InlineData(69.0625f, false, false, true, true, "09.062")]
    [InlineData(9, true, true, false, true, null)]
    [InlineData(9, true, false, true, false, null)]
    public void ClockLayouts(float t, bool hours, bool minutes, bool seconds, bool milliseconds, string? expected) =>
        Assert.Equal(expected, TimeX.FloatToTimeString(t, hours, minutes, seconds, milliseconds));

    [Fact]
    public void ClockTextIsReadBack()
    {
        Assert.Equal(3725.25f, TimeX.TimeStringToFloat("01:02:05.250"));
        // An unreadable hour counts as zero, and a colon may stand before the milliseconds: 2 * 60
        // + 5 + 0.25 = 125.25.
        Assert.Equal(125.25f, TimeX.TimeStringToFloat("xx:02:05:250"));
        Assert.Equal(
            "The time in the TimeStringToFloat method must be specified using a hh:mm:ss:SSS syntax",
            Assert.Throws<Exception>(() => TimeX.TimeStringToFloat("1:2:5.25")).Message);
        // With 12 characters this is as long as the full layout, but it has only three parts, so
        // it fails on the missing milliseconds with a different exception.
        Assert.Throws<IndexOutOfRangeException>(() => TimeX.TimeStringToFloat("000001:02:05"));
    }
}
