using Vimbrel.Game.Player;

namespace Vimbrel.Content.Tests.Saves;

public sealed class FailingDiskJourneys
{
    private const string Saves = "gameData.json";
    private const string Prefs = "preferences.json";

    /// <summary>
    /// A save that cannot be opened now, kept from the player's account or behind a link to a disk that is not
    /// mounted, is not damaged: it stays as it is through a run that plays on without it, and the next start reads it.
    /// </summary>
    [Theory]
    [UnreadableFileRow(Saves, "another account's", "permission denied")]
    [UnreadableFileRow(Prefs, "another account's", "permission denied")]
    [InlineData(Saves, "a link to nowhere", "the file that it links to is missing")]
    [InlineData(Saves, "a link to a disk mounted later", "the file that it links to is missing")]
    [InlineData(Prefs, "a link to a disk mounted later", "the file that it links to is missing")]
    [InlineData(Saves, "a link in a circle", "its links lead round in a circle")]
    public void AFileThatCannotBeOpenedIsLeftAsItIsAndReadAgainAtTheNextStart(string file, string kind, string reason)
    {
        using var game = new TestGame();
        string path = Path.Combine(game.DataFolder, file);
        string disk = Path.Combine(game.DataFolder, "disk");
        string target = Path.Combine(disk, file);
        string progress = file == Saves ? """{"Economy_Coin": 1000, "CacheInit": 1}""" : """{"Probe": 7}""";
        if (kind == "another account's")
        {
            File.WriteAllText(path, progress);
        }
        else
        {
            File.CreateSymbolicLink(path, target);
        }

        if (kind == "a link in a circle")
        {
            Directory.CreateDirectory(disk);
            File.CreateSymbolicLink(target, path);
        }

        string notice = $"Progress cannot be read from {path}: {reason}. This run will not be saved.";
        using (kind == "another account's" ? UnreadableFile.Make(path) : null)
        {
            game.Start("MainMenu");
            game.Step(2);
            Assert.True(game.Shows(notice));
            Assert.Equal(LogLevel.Warning, Assert.Single(game.LogEntries, entry => entry.Message.Contains(path)).Level);
            game.StepSeconds(9);
            Buy(game);
            Assert.False(game.Shows(SaveTroubleNotice.Title));
            game.Runtime.Dispose();
        }

        Assert.Equal([path], Directory.GetFiles(game.DataFolder, $"{file}*"));
        if (kind == "another account's")
        {
            Assert.Equal(progress, File.ReadAllText(path));
        }
        else
        {
            Assert.Equal(target, new FileInfo(path).LinkTarget);
            string[] there = Directory.Exists(disk) ? Directory.GetFiles(disk) : [];
            Assert.Equal(kind == "a link in a circle" ? [target] : [], there);
        }

        if (kind == "a link to a disk mounted later")
        {
            Directory.CreateDirectory(disk);
            File.WriteAllText(target, progress);
        }

        game.Start("MainMenu");
        game.Step(2);
        bool isReadable = kind is "another account's" or "a link to a disk mounted later";
        Assert.Equal(!isReadable, game.Shows(notice));
        if (isReadable)
        {
            Assert.Equal(
                file == Saves ? 1000 : 7,
                file == Saves ? Game.Player.Economy.Instance.GetCurrency(Game.Player.Economy.Currency.Coin)
                    : Preferences.GetInt("Probe"));
        }
    }

    [Fact]
    public void ThePlayerIsToldOnceThatProgressIsNotSavedAndAgainOnlyAfterSavingHasWorked()
    {
        using var game = TestGame.AtMainMenu();
        string save = Path.Combine(game.DataFolder, "gameData.json");
        File.Delete(save);
        Directory.CreateDirectory(save);

        Buy(game);
        Assert.True(game.Shows(SaveTroubleNotice.Title));
        Assert.True(game.Shows($"Progress cannot be saved to {game.DataFolder}: the disk refused it."));
        game.StepSeconds(9);
        Buy(game);
        Buy(game);
        Assert.False(game.Shows(SaveTroubleNotice.Title));
        game.ExpectError("could not be saved");

        Directory.Delete(save);
        Buy(game);
        Assert.Equal("200", game.OnDisk("Economy_Gem"));
        File.Delete(save);
        Directory.CreateDirectory(save);
        Buy(game);
        Assert.True(game.Shows(SaveTroubleNotice.Title));
        game.ExpectError("could not be saved");
        Directory.Delete(save);
    }

    [Fact]
    public void ANoticeFromAMatchWaitsForTheMenu()
    {
        using var game = TestGame.Launch(Game.Match.GameManager.ArcadeScene);
        string save = Path.Combine(game.DataFolder, "gameData.json");
        File.Delete(save);
        Directory.CreateDirectory(save);
        PersistentDataHandler.SaveFile();
        game.ExpectError("could not be saved");
        Assert.False(game.Shows(SaveTroubleNotice.Title));

        Directory.Delete(save);
        SceneLoader.Load("MainMenu");
        game.Step(2);
        Assert.True(game.Shows(SaveTroubleNotice.Title));
    }

    private static void Buy(TestGame game)
    {
        game.Click("More gems");
        game.Click("50 Gems");
        game.Hammer("Buy");
        game.Press(Key.Escape);
        game.Step();
    }
}
