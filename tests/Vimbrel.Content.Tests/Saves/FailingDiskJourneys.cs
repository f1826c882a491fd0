using System.Text;
using Vimbrel.Game.Player;
using static Vimbrel.Game.Player.Economy;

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

    /// <summary>
    /// A damaged save behind a link, on a disk that has room for a save and not for a copy of the damaged one, or no
    /// room at all. It is kept whole and once, at no cost of room, so that the saves land; where it cannot be kept, it
    /// stays as it is, nothing is saved to it, and the player is told. No start adds anything to the disk.
    /// </summary>
    [Theory]
    [SystemRow(Needs.Administrator, "room for a save")]
    [SystemRow(Needs.Administrator, "no room")]
    public void ADamagedSaveOnAFullDiskIsKeptWholeAndOnceOrLeftAsItIs(string room)
    {
        byte[] damaged = Encoding.UTF8.GetBytes($$"""{ "Economy_Coin": 1000, "note": "{{new string('x', 16_000)}}""");
        bool hasRoom = room == "room for a save";
        SmallDisk.Run(pages: 16, files: 8, disk =>
        {
            using var game = new TestGame();
            string save = Path.Combine(game.DataFolder, Saves);
            string target = Path.Combine(disk, Saves);
            File.WriteAllBytes(target, damaged);
            File.CreateSymbolicLink(save, target);
            SmallDisk.FillUp(disk, hasRoom ? 12 << 10 : 0, isLeftWithNoFile: !hasRoom);
            string[] fillers = [.. Directory.GetFiles(disk, "filler*")];
            int coins = 0;
            for (int start = 1; start <= 3; start++)
            {
                game.Start("MainMenu");
                game.Step(2);
                Assert.Equal(hasRoom ? coins : 0, Economy.Instance.GetCurrency(Currency.Coin));
                if (start == 1 || !hasRoom)
                {
                    game.ExpectError($"{save} cannot be read");
                }

                Assert.Equal(
                    !hasRoom,
                    game.Shows($"Progress cannot be read from {save}: it is damaged, and cannot be kept aside, since "
                        + "the disk is full. This run will not be saved."));
                Economy.Instance.EarnCurrency(Currency.Coin, 1);
                coins = Economy.Instance.GetCurrency(Currency.Coin);
                game.Runtime.Dispose();

                Assert.Equal(target, new FileInfo(save).LinkTarget);
                string kept = $"{target}.unreadable-1";
                string[] files = [target, .. hasRoom ? [kept] : (string[])[], .. fillers];
                Assert.Equal(files.Order(), Directory.GetFiles(disk).Order());
                if (hasRoom)
                {
                    Assert.Equal(damaged, File.ReadAllBytes(kept));
                    Assert.Equal(coins.ToString(), Json(target)["Economy_Coin"]?.ToString());
                }
                else
                {
                    Assert.Equal(damaged, File.ReadAllBytes(target));
                }
            }
        });
    }

    /// <summary>
    /// A save with a value that the game cannot use, behind a link from a data folder on a small disk to a file on
    /// another disk, where the file can have no second name: its copy is made whole beside the link and once, or, where
    /// it does not fit, not at all, and the file stays as it was until there is room for one.
    /// </summary>
    [Theory]
    [SystemRow(Needs.Administrator, "room for a copy")]
    [SystemRow(Needs.Administrator, "no room")]
    public void ACopyIsMadeWholeOrNotAtAll(string room)
    {
        byte[] content = Encoding.UTF8.GetBytes(
            $$"""{ "SoundVolume": "loud", "Economy_Coin": 1000, "note": "{{new string('x', 12_000)}}" }""");
        bool hasRoom = room == "room for a copy";
        SmallDisk.Run(pages: 16, files: 8, disk =>
        {
            using var game = new TestGame();
            string target = Path.Combine(game.DataFolder, Saves);
            game.DataFolder = disk;
            string save = Path.Combine(disk, Saves);
            File.WriteAllBytes(target, content);
            File.CreateSymbolicLink(save, target);
            SmallDisk.FillUp(disk, hasRoom ? 32 << 10 : 8 << 10);
            for (int start = 1; start <= 3; start++)
            {
                game.Start("MainMenu");
                Economy.Instance.EarnCurrency(Currency.Coin, 1);
                game.Runtime.Dispose();
                game.ExpectError("\"SoundVolume\"");
                game.ExpectError($"{save} could not be saved", hasRoom ? 0 : 1);

                string kept = $"{save}.unusable-1";
                string[] files = [save, .. hasRoom ? [kept] : (string[])[]];
                Assert.Equal(files.Order(), Directory.GetFiles(disk, $"{Saves}*").Order());
                if (hasRoom)
                {
                    Assert.Equal(content, File.ReadAllBytes(kept));
                    Assert.Equal((1000 + start).ToString(), Json(target)["Economy_Coin"]?.ToString());
                }
                else
                {
                    Assert.Equal(content, File.ReadAllBytes(target));
                }
            }
        });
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

    private static System.Text.Json.Nodes.JsonNode Json(string file) =>
        System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(file))!;

    private static void Buy(TestGame game)
    {
        game.Click("More gems");
        game.Click("50 Gems");
        game.Hammer("Buy");
        game.Press(Key.Escape);
        game.Step();
    }
}
