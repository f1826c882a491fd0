/*
 * Checks the text format in which string arrays are kept in preferences, and what happens when it
 * is damaged. A header before the first bar carries the entry lengths, and the entries follow it
 * joined without separators. GetStringArray gives all or nothing, while GetAnnouncedEntries also
 * returns what a shortened text still holds.
 */
using Vimbrel.Services.Saves;

namespace Vimbrel.Services.Tests.Saves;

public sealed class PrefsArraysTests
{
    /// <summary>
    /// Only the first bar divides: "a|b", "" and "é€" are stored as "a|bé€" and come back as three
    /// entries. An empty array is a header and a bar.
    /// </summary>
    [Theory]
    [InlineData("AwEBAQE=|3111", "3", "1", "1", "1")]
    [InlineData("AwMAAg==|a|bé€", "a|b", "", "é€")]
    [InlineData("Aw==|")]
    public void WritesAndReadsTheStoredFormat(string stored, params string[] entries)
    {
        using var host = new TestHost();
        Assert.Empty(PrefsArrays.GetStringArray("k"));

        Assert.True(PrefsArrays.SetStringArray("k", entries));

        Assert.Equal(stored, Preferences.GetString("k"));
        Assert.Equal(entries, PrefsArrays.GetStringArray("k"));
    }

    /// <summary>
    /// Rows fail for a missing bar, a bad header, or text one character short of its lengths (311
    /// for 3111). The last is reported as another kind of data.
    /// </summary>
    [Theory]
    [InlineData("AwEB", "Corrupt preference file for k")]
    [InlineData("Aw|1", "Corrupt preference file for k")]
    [InlineData("A?E!|11", "Corrupt preference file for k")]
    [InlineData("    |11", "Corrupt preference file for k")]
    [InlineData("AwEBAQE=|311", "Corrupt preference file for k")]
    [InlineData("AgEB|11", "k is not a string array")]
    public void ReportsWhatItCannotRead(string stored, string error)
    {
        using var host = new TestHost();
        Preferences.SetString("k", stored);

        Assert.Empty(PrefsArrays.GetStringArray("k"));
        host.ExpectError(error);
    }

    /// <summary>
    /// Text is dealt out from the left: 311 with a first length of two gives "31", "1", then nulls.
    /// An empty entry stays "" even where the text has run out.
    /// </summary>
    [Theory]
    [InlineData("AwEBAQE=|3111", "3", "1", "1", "1")]
    [InlineData("AwEBAQE=|311", "3", "1", "1", null)]
    [InlineData("AwIBAQE=|311", "31", "1", null, null)]
    [InlineData("AwEAAQ==|3", "3", "", null)]
    public void GivesEachAnnouncedEntryAndNullForThoseTheTextEndsBefore(string stored, params string?[] entries)
    {
        using var host = new TestHost();
        Preferences.SetString("k", stored);

        Assert.Equal(entries, PrefsArrays.GetAnnouncedEntries("k"));
    }

    [Theory]
    [InlineData("AwEB", "Corrupt preference file for k")]
    [InlineData("AgEB|11", "k is not a string array")]
    public void GivesNoEntriesForAMissingKeyOrAHeaderItCannotRead(string stored, string error)
    {
        using var host = new TestHost();
        Assert.Empty(PrefsArrays.GetAnnouncedEntries("k")!);
        Preferences.SetString("k", stored);

        // Null means unreadable, as opposed to the empty array for a key that was never set.
        Assert.Null(PrefsArrays.GetAnnouncedEntries("k"));
        host.ExpectError(error);
    }

    [Fact]
    public void AnEntryThatDoesNotFitLeavesTheOldArray()
    {
        using var host = new TestHost();
        string longest = new('x', 255);
        PrefsArrays.SetStringArray("k", [longest]);

        // One entry of 256 characters refuses the whole write, though "a" would fit.
        Assert.False(PrefsArrays.SetStringArray("k", ["a", longest + "x"]));
        Assert.False(PrefsArrays.SetStringArray("k", ["a", null]));

        Assert.Equal([longest], PrefsArrays.GetStringArray("k"));
        host.ExpectError("Strings cannot be longer than 255 characters when setting k");
        host.ExpectError("Can't save null entries in the string array when setting k");
    }
}
