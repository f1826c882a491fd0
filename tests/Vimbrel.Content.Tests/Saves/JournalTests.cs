using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using static Vimbrel.Testing.Command;

namespace Vimbrel.Content.Tests.Saves;

/// <summary>
/// The journal of a save of both files, as a kill between the renames leaves it, and what stands at its name that the
/// game did not write there.
/// </summary>
public sealed class JournalTests
{
    private const string Journal = "saves.journal";
    private const string Prefs = "preferences.json";

    /// <summary>
    /// Only a journal of the game's own is put back, and only over a file that holds what its save put there. What
    /// else stands at the journal's name leads nothing anywhere, crashes nothing, and holds no save up.
    /// </summary>
    [Theory]
    [SystemRow(Needs.Administrator, "another account's")]
    [InlineData("naming another file")]
    [InlineData("of entries without their keys")]
    [InlineData("a folder")]
    [InlineData("folders at the first four names")]
    [InlineData("a link")]
    public void WhatTheGameDidNotWriteAtTheJournalsNameIsNotPutBack(string planted)
    {
        using var game = TestGame.AtMainMenu();
        game.Runtime.Dispose();
        string outside = Path.Combine(game.DataFolder, "outside.txt");
        File.WriteAllText(outside, "the player's own");
        File.CreateSymbolicLink(Path.Combine(game.DataFolder, "notes"), outside);
        var saved = Files(game.DataFolder);

        string journal = Path.Combine(game.DataFolder, Journal);
        string entry = Convert.ToBase64String(Encoding.UTF8.GetBytes("planted"));
        string after = Convert.ToBase64String(SHA256.HashData(File.ReadAllBytes(outside)));
        switch (planted)
        {
            case "another account's":
                File.WriteAllText(journal, $$"""[{"File":"gameData.json","Temporary":"a.tmp","Before":"{{entry}}","After":"{{After(game, "gameData.json")}}"}]""");
                Run("chown", "65534", journal);
                break;
            case "naming another file":
                File.WriteAllText(journal, $$"""[{"File":"notes","Temporary":"a.tmp","Before":"{{entry}}","After":"{{after}}"}]""");
                break;
            case "of entries without their keys":
                File.WriteAllText(journal, """[{}, {"File": null}, {"File":"gameData.json","Temporary":"a.tmp"}]""");
                break;
            case "a folder":
                Directory.CreateDirectory(journal);
                break;
            case "folders at the first four names":
                Directory.CreateDirectory(journal);
                Array.ForEach([1, 2, 3], n => Directory.CreateDirectory(Path.Combine(game.DataFolder, $"saves-{n}.journal")));
                break;
            case "a link":
                File.CreateSymbolicLink(journal, outside);
                break;
        }

        game.Start("MainMenu");
        game.Step(2);
        game.Forgive("cannot be read");
        Assert.Equal("the player's own", File.ReadAllText(outside));
        Assert.Equal(saved, Files(game.DataFolder));

        // Both files still save, as one.
        game.Click("Daily");
        game.Click("Claim");
        game.Runtime.Dispose();
        Assert.Equal("1", Json(game, Prefs)["DailyRewards_Claims"]?.ToString());
        Assert.NotEqual("0", Json(game, "gameData.json")["Economy_Coin"]?.ToString());
        Assert.Equal("the player's own", File.ReadAllText(outside));
    }

    /// <summary>
    /// A kill between the renames leaves one file with its half of a claim. Where that cannot be put back at the next
    /// start, neither file is read as it stands, so the claim is neither kept in half nor made again, and nothing is
    /// saved; the start after, which can put it back, does.
    /// </summary>
    [SystemFact(Needs.Administrator)]
    public void AHalfThatCannotBePutBackIsNotRead()
    {
        var (game, before) = CutShortClaim();
        using (game)
        {
            string saves = Path.Combine(game.DataFolder, "gameData.json");
            Run("chattr", "+i", saves);
            try
            {
                game.Start("MainMenu");
                game.Step(2);
                game.ExpectError("cannot be undone now");
                Assert.True(game.Shows($"Progress cannot be read from {saves}: a save cut short cannot be undone, since "
                    + "the file gameData.json may not be written to."));
                Assert.Equal(0, Game.Player.Economy.Instance.GetCurrency(Game.Player.Economy.Currency.Coin));
                game.Runtime.Dispose();
                Assert.True(File.Exists(Path.Combine(game.DataFolder, Journal)));
            }
            finally
            {
                Run("chattr", "-i", saves);
            }

            game.Start("MainMenu");
            game.Step(2);
            game.Runtime.Dispose();
            Assert.Equal(before, Files(game.DataFolder));
        }
    }

    /// <summary>
    /// Another data folder that leads to the same saves may have saved over the half since: that save stays, and only
    /// the file that still holds the half is put back.
    /// </summary>
    [Fact]
    public void ASaveMadeSinceTheKillIsNotPutBack()
    {
        var (game, before) = CutShortClaim();
        using (game)
        {
            string saves = Path.Combine(game.DataFolder, "gameData.json");
            byte[] since = Encoding.UTF8.GetBytes("""{ "Economy_Coin": 500, "CacheInit": 1 }""");
            File.WriteAllBytes(saves, since);
            game.Start("MainMenu");
            game.Step(2);
            Assert.Equal(500, Game.Player.Economy.Instance.GetCurrency(Game.Player.Economy.Currency.Coin));
            game.Runtime.Dispose();
            Assert.Equal(
                before.GetValueOrDefault(Prefs),
                Files(game.DataFolder).GetValueOrDefault(Prefs));
            Assert.Equal("500", Json(game, "gameData.json")["Economy_Coin"]?.ToString());
        }
    }

    /// <summary>A kill while the journal itself was written leaves only its temporary file, which the next start sweeps.</summary>
    [UnixFact]
    public void AJournalCutShortOnItsWayIsSweptAway()
    {
        using var ended = System.Diagnostics.Process.Start("true");
        ended.WaitForExit();
        using var game = new TestGame();
        string leftover = Path.Combine(game.DataFolder, $"{Journal}.{ended.Id}.tmp");
        File.WriteAllText(leftover, "[");
        game.Start("MainMenu");
        game.Step(2);
        Assert.False(File.Exists(leftover));
    }

    /// <summary>
    /// A game whose disk holds a daily claim cut short between its two renames, as a kill leaves it, and what both
    /// files held before the claim.
    /// </summary>
    private static (TestGame Game, Dictionary<string, string> Before) CutShortClaim()
    {
        Dictionary<string, byte[]>? cut = null;
        Dictionary<string, string> before;
        var game = TestGame.AtMainMenu();
        game.RelaunchToMainMenu();
        before = Files(game.DataFolder);
        game.Runtime.Saves.Stepped += step => cut ??= step == "1 of 2 in place"
            ? Directory.GetFiles(game.DataFolder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes)
            : null;
        game.Click("Daily");
        game.Click("Claim");
        game.Runtime.Dispose();

        Assert.NotNull(cut);
        Array.ForEach(Directory.GetFiles(game.DataFolder), File.Delete);
        foreach (var (name, bytes) in cut)
        {
            File.WriteAllBytes(Path.Combine(game.DataFolder, name), bytes);
        }

        Assert.True(File.Exists(Path.Combine(game.DataFolder, Journal)));
        return (game, before);
    }

    private static string After(TestGame game, string file) =>
        Convert.ToBase64String(SHA256.HashData(File.ReadAllBytes(Path.Combine(game.DataFolder, file))));

    private static JsonNode Json(TestGame game, string file) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataFolder, file)))!;

    private static Dictionary<string, string> Files(string folder) => Directory.GetFiles(folder, "*.json")
        .ToDictionary(path => Path.GetFileName(path), path => Convert.ToHexString(File.ReadAllBytes(path)));
}
