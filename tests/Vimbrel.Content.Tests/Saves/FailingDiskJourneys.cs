/*
 * Makes the two files that hold the player's progress fail in different ways, and checks what
 * stays on disk, what the player is told and what the next run finds. A typical test brings a game
 * to the main menu, puts an obstacle in a file's place, earns or buys something through the menus,
 * then removes the obstacle and reads the files. TakeAway and GiveBack set up and undo a refusal,
 * Earn and Buy cause the changes, and Holdings and FilesIn read the result from disk, not from the
 * running game.
 */
using System.Text.Json.Nodes;
using Vimbrel.Game.Player;

namespace Vimbrel.Content.Tests.Saves;

public sealed class FailingDiskJourneys
{
    /// <summary>
    /// The coin and gem counts are in this file, the avatars and the number of daily claims in the
    /// other, which is why a single reward has to change both.
    /// </summary>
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
        // Nothing is started yet: the file or link has to be in place before the game first looks
        // for it.
        using var game = new TestGame();
        string path = Path.Combine(game.DataFolder, file);
        string disk = Path.Combine(game.DataFolder, "disk");
        string target = Path.Combine(disk, file);
        // One recognisable value per file, 1000 coins or a Probe of 7, shows at the end whether
        // the old contents were read.
        string progress = file == Saves ? """{"Economy_Coin": 1000, "CacheInit": 1}""" : """{"Probe": 7}""";
        if (kind == "another account's")
        {
            File.WriteAllText(path, progress);
        }
        else
        {
            // The disk folder does not exist yet, so the link leads to nothing.
            File.CreateSymbolicLink(path, target);
        }

        if (kind == "a link in a circle")
        {
            // The target links back to the path, so following the links never reaches a file.
            Directory.CreateDirectory(disk);
            File.CreateSymbolicLink(target, path);
        }

        string notice = $"Progress cannot be read from {path}: {reason}. This run will not be saved. Mend that and start "
            + "again to have your progress back.";
        // A using on null does nothing. For another account's file, the block's end makes it
        // readable again, which the checks after it rely on.
        using (kind == "another account's" ? UnreadableFile.Make(path) : null)
        {
            game.Start("MainMenu");
            game.Step(2);
            Assert.True(game.Shows(notice));
            // Exactly one entry above Info may mention the path, and it has to be a warning.
            Assert.Equal(LogLevel.Warning, Assert.Single(game.LogEntries, entry => entry.Level != LogLevel.Info && entry.Message.Contains(path)).Level);
            game.StepSeconds(30);
            Assert.True(game.Shows(notice));
            game.Click("Dismiss");
            // A purchase and a new Probe give the run something to save in either file. The player
            // has already been told that this run is not saved, so no second notice may follow.
            Buy(game);
            Preferences.SetInt("Probe", 8);
            Assert.False(game.Shows(SaveTroubleNotice.Title));
            // Ended inside the block, while the file still cannot be opened, so anything saved on
            // the way out meets the same obstacle.
            game.Runtime.Dispose();
        }

        // The wildcard also catches a backup or temporary copy whose name begins with the file's.
        Assert.Equal([path], Directory.GetFiles(game.DataFolder, $"{file}*"));
        if (kind == "another account's")
        {
            Assert.Equal(progress, File.ReadAllText(path));
        }
        else
        {
            // The link has to be the same link still, not replaced by an ordinary file, and
            // nothing may have been created where it leads. In the circle, the link back is all
            // that the folder holds.
            Assert.Equal(target, new FileInfo(path).LinkTarget);
            string[] there = Directory.Exists(disk) ? Directory.GetFiles(disk) : [];
            Assert.Equal(kind == "a link in a circle" ? [target] : [], there);
        }

        if (kind == "a link to a disk mounted later")
        {
            // Stands in for mounting the disk: the link now leads to a readable file.
            Directory.CreateDirectory(disk);
            File.WriteAllText(target, progress);
        }

        game.Start("MainMenu");
        game.Step(2);
        // The other two kinds are still broken, so the second start has to give the notice again.
        bool isReadable = kind is "another account's" or "a link to a disk mounted later";
        Assert.Equal(!isReadable, game.Shows(notice));
        if (isReadable)
        {
            // The old values, without the purchase or the Probe of 8 from the run that was not
            // saved.
            Assert.Equal(
                file == Saves ? 1000 : 7,
                file == Saves ? Game.Player.Economy.Instance.GetCurrency(Game.Player.Economy.Currency.Coin)
                    : Preferences.GetInt("Probe"));
        }
    }

    /// <summary>
    /// A claim keeps its coins in one file and the day it was made in the other, and an avatar its price in one and
    /// itself in the other: both files take it, or neither does, whichever of them fails, and however it fails. Once
    /// the file is mended, the next run earns it whole.
    /// </summary>
    [Theory]
    [UnreadableFileRow(Saves, "cannot be opened", "daily")]
    [UnreadableFileRow(Prefs, "cannot be opened", "avatar")]
    [InlineData(Saves, "refuses its save", "daily")]
    [InlineData(Saves, "refuses its save", "avatar")]
    [InlineData(Prefs, "refuses its save", "avatar")]
    [SystemRow(Needs.Administrator, Prefs, "refuses every save", "daily")]
    [SystemRow(Needs.Administrator, Prefs, "has too little room", "daily")]
    [InlineData(Saves, "refuses with the other, then alone", "daily")]
    public void WhatOneFileCannotKeepIsKeptInNeither(string file, string trouble, string reward)
    {
        // Running out of room needs a small disk of its own; the other troubles are made in the
        // data folder itself.
        if (trouble == "has too little room")
        {
            SmallDisk.Run(pages: 16, files: 8, disk => KeepInNeither(file, trouble, reward, disk));
        }
        else
        {
            KeepInNeither(file, trouble, reward, disk: null);
        }
    }

    /// <summary>
    /// Goes through three runs on one data folder. The first leaves good files behind, the second
    /// earns the reward while a file fails, and the third starts with the file mended and earns it
    /// again. After the second, both files must be byte for byte as the first left them; after the
    /// third, both must hold the reward.
    /// </summary>
    private static void KeepInNeither(string file, string trouble, string reward, string? disk)
    {
        using var game = TestGame.AtMainMenu();
        // Gives the player gems, which the avatar is paid with.
        Buy(game);
        Preferences.SetInt("CurrentLevel", 1);
        game.Runtime.Dispose();
        string path = Path.Combine(game.DataFolder, file);
        string other = Path.Combine(game.DataFolder, file == Saves ? Prefs : Saves);
        if (disk is not null)
        {
            // Moves just this file to the small disk and leaves a link behind, so the other file
            // still has room.
            File.Move(path, Path.Combine(disk, file));
            File.CreateSymbolicLink(path, Path.Combine(disk, file));
        }

        // Both snapshots are taken before the trouble starts, since a file that cannot be opened
        // could not be read for them. Holdings compares what the player owns, the bytes compare
        // everything else too.
        var before = Holdings(game.DataFolder);
        var bytes = FilesIn(game.DataFolder);
        using (trouble == "cannot be opened" ? UnreadableFile.Make(path) : null)
        {
            if (trouble == "refuses every save")
            {
                // Makes the file immutable, so that even an administrator can neither write,
                // rename nor delete it until the flag is cleared below.
                Command.Run("chattr", "+i", path);
            }

            game.Start("MainMenu");
            game.Step(2);
            if (disk is not null)
            {
                // Filled after the start, so that the shortage meets the saving of the reward and
                // not the loading.
                SmallDisk.FillUp(disk, bytesLeft: 0);
            }

            if (trouble.StartsWith("refuses its save") || trouble.StartsWith("refuses with the other"))
            {
                // The running game has already read the file, so the folder in its place hinders
                // saving alone.
                TakeAway(path);
            }

            if (trouble.StartsWith("refuses with the other"))
            {
                TakeAway(other);
            }

            Earn(game, reward);
            Assert.True(game.Shows(SaveTroubleNotice.Title));
            if (trouble.StartsWith("refuses with the other"))
            {
                // One file can be written again while the other still refuses. Saving through
                // either must then leave the mended file as it was: with the daily reward, the
                // coins may not land without the claim.
                GiveBack(path);
                PersistentDataHandler.SaveFile();
                Preferences.SetInt("Probe", 1);
                Preferences.Save();
                Assert.True(game.Shows(SaveTroubleNotice.Title));
                Assert.Equal(bytes[file], File.ReadAllBytes(path));
            }

            // Comes before the flag is cleared and the files are given back, so a save at the end
            // of the run is refused as well.
            game.Runtime.Dispose();
            if (trouble == "refuses every save")
            {
                Command.Run("chattr", "-i", path);
            }
        }

        // A file that could not be opened at the start is not expected to log a failed save.
        if (trouble != "cannot be opened")
        {
            // Each file that refused is told of once.
            game.ExpectError("could not be saved", trouble.StartsWith("refuses with the other") ? 2 : 1);
        }

        // Has to precede the comparison, because a file set aside does not end in .json and
        // FilesIn would miss it. Where nothing was taken away, the call does nothing.
        GiveBack(path);
        GiveBack(other);
        if (disk is not null)
        {
            // Without this the third run would find the disk still full.
            File.Delete(Path.Combine(disk, "filler"));
        }

        Assert.Equal(bytes, FilesIn(game.DataFolder));
        // A half-finished save may not leave its working files behind either.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.tmp").Concat(Directory.GetFiles(game.DataFolder, "*.journal")));

        game.Start("MainMenu");
        game.Step(2);
        // The start by itself must not bring back the reward that was lost.
        Assert.Equal(before, Holdings(game.DataFolder));
        Earn(game, reward);
        game.Runtime.Dispose();
        var after = Holdings(game.DataFolder);
        // The new amount is copied from the result, as its size does not matter here, and all the
        // rest is taken from before. A daily claim that also changed the gems would fail, for
        // example. The next assertion checks that the amount moved the right way.
        Assert.Equal(
            reward == "daily"
                ? before with { Coins = after.Coins, Claims = 1 }
                : before with { Gems = after.Gems, Avatars = 2 },
            after);
        Assert.True(reward == "daily" ? after.Coins > before.Coins : after.Gems < before.Gems);
    }

    /// <summary>A folder stands where the file was, and a save cannot put a file there.</summary>
    private static void TakeAway(string path)
    {
        // The contents wait beside the folder under another name until GiveBack returns them.
        File.Move(path, $"{path}.aside");
        Directory.CreateDirectory(path);
    }

    /// <summary>
    /// A folder at the path is the sign that TakeAway was called. The delete is not recursive, so
    /// it throws if anything has been put in the folder.
    /// </summary>
    private static void GiveBack(string path)
    {
        if (Directory.Exists(path))
        {
            Directory.Delete(path);
            File.Move($"{path}.aside", path);
        }
    }

    /// <summary>
    /// A save of either file tries first what failed before it: a claim that one file could not keep lands in both
    /// once that file is mended, with the next change to the other alone, and the notice goes only then.
    /// </summary>
    [Fact]
    public void WhatFailedIsTriedAgainAtEverySave()
    {
        using var game = TestGame.AtMainMenu();
        Buy(game);
        string path = Path.Combine(game.DataFolder, Saves);
        var before = Holdings(game.DataFolder);
        TakeAway(path);
        Earn(game, "daily");
        Assert.True(game.Shows(SaveTroubleNotice.Title));
        game.ExpectError("could not be saved");

        GiveBack(path);
        // Mending the file saves nothing by itself, and the preferences have not kept the claim
        // alone.
        Assert.Equal(before, Holdings(game.DataFolder));
        // Changes the preferences alone, yet the save has to carry the coins into the other file
        // too.
        Preferences.SetBool("Fullscreen", true);
        Preferences.Save();

        var saved = Holdings(game.DataFolder);
        Assert.Equal(before with { Coins = saved.Coins, Claims = 1 }, saved);
        Assert.True(saved.Coins > before.Coins);
        Assert.Contains("\"Fullscreen\": true", File.ReadAllText(Path.Combine(game.DataFolder, Prefs)));
        // The notice is looked for after one more frame, which gives it time to go.
        game.Step();
        Assert.False(game.Shows(SaveTroubleNotice.Title));
    }

    [Fact]
    public void ThePlayerIsToldOnceThatProgressIsNotSavedAndAgainOnlyAfterSavingHasWorked()
    {
        using var game = TestGame.AtMainMenu();
        string save = Path.Combine(game.DataFolder, "gameData.json");
        // The old save is deleted, not set aside, because this test does not need its contents
        // again.
        File.Delete(save);
        Directory.CreateDirectory(save);

        Buy(game);
        Assert.True(game.Shows(SaveTroubleNotice.Title));
        Assert.True(game.Shows($"Progress cannot be saved to {game.DataFolder}: the disk refused it."));
        game.StepSeconds(30);
        Assert.True(game.Shows(SaveTroubleNotice.Title));
        game.Click("Dismiss");
        // Two more purchases fail to be saved, but the player has dismissed the notice and is not
        // told again.
        Buy(game);
        Buy(game);
        Assert.False(game.Shows(SaveTroubleNotice.Title));
        game.ExpectError("could not be saved");

        Directory.Delete(save);
        Buy(game);
        // Four purchases of 50 gems make 200: the three that could not be saved were kept in
        // memory and reached the disk with the fourth.
        Assert.Equal("200", game.OnDisk("Economy_Gem"));
        // Saving has worked in between, so this new failure has to be told of again.
        File.Delete(save);
        Directory.CreateDirectory(save);
        Buy(game);
        Assert.True(game.Shows(SaveTroubleNotice.Title));
        game.ExpectError("could not be saved");

        // Once saving works, the notice would be untrue, and goes.
        Directory.Delete(save);
        Buy(game);
        Assert.False(game.Shows(SaveTroubleNotice.Title));
    }

    /// <summary>
    /// The host could not lock the data folder, so another copy of the game could save over this one's progress. The
    /// notice stands through time and scenes until the player puts it away, and gives way to a window meanwhile.
    /// </summary>
    [Fact]
    public void AFolderThatOtherCopiesCanShareIsToldOfUntilThePlayerPutsItAway()
    {
        using var game = TestGame.Launch();
        // Set by hand, as the host would after failing to lock the folder, and before the menu
        // that shows the notice is reached.
        game.Runtime.Saves.UnguardedFolder = game.DataFolder;
        game.WaitFor("MainMenu");
        string notice = $"{game.DataFolder} cannot be kept from other copies of the game";
        Assert.True(game.Shows(notice));

        game.StepSeconds(30);
        // Leaving the menu and returning does not count as putting the notice away.
        GoAndComeBack(game);
        Assert.True(game.Shows(notice));
        // The shop window hides the notice, and closing it brings the notice back, since it was
        // not dismissed.
        game.Click("Shop");
        Assert.False(game.Shows(notice));
        game.Press(Key.Escape);
        game.Step();
        Assert.True(game.Shows(notice));
        game.Click("Dismiss");
        Assert.False(game.Shows(SaveTroubleNotice.SharedTitle));
        // After Dismiss, the same trip through the scenes must not bring it back.
        GoAndComeBack(game);
        Assert.False(game.Shows(SaveTroubleNotice.SharedTitle));
    }

    [Fact]
    public void ANoticeFromAMatchWaitsForTheMenu()
    {
        using var game = TestGame.Launch(Game.Match.GameManager.ArcadeScene);
        string save = Path.Combine(game.DataFolder, "gameData.json");
        File.Delete(save);
        Directory.CreateDirectory(save);
        // The save fails during the match, where the error is logged but no notice appears; the
        // menu shows it later.
        PersistentDataHandler.SaveFile();
        game.ExpectError("could not be saved");
        Assert.False(game.Shows(SaveTroubleNotice.Title));

        SceneLoader.Load("MainMenu");
        game.Step(2);
        Assert.True(game.Shows(SaveTroubleNotice.Title));
        Directory.Delete(save);
    }

    /// <summary>
    /// Expects the main menu on screen and returns to it, pressing Escape up to three times. The
    /// daily reward changes coins and claims, an avatar gems and avatars.
    /// </summary>
    private static void Earn(TestGame game, string reward)
    {
        if (reward == "daily")
        {
            game.Click("Daily");
            game.Click("Claim");
        }
        else
        {
            game.Click("Shop");
            game.Click("Avatars");
            game.Hammer("30");
        }

        // Back to the menu, from under whatever the reward has opened.
        for (int presses = 0; presses < 3 && !game.CanClick("Shop"); presses++)
        {
            game.Press(Key.Escape);
            game.Step();
        }
    }

    /// <summary>Read from the files themselves, as the next run would find them.</summary>
    private static (int Coins, int Gems, int Avatars, int Claims) Holdings(string folder)
    {
        // A missing file reads as an empty object, so its values come out as 0.
        var saves = Read(Saves);
        var prefs = Read(Prefs);
        string shelf = prefs["Avatars"]?.GetValue<string>() ?? "|";
        // Avatars are counted in the text after the first bar, one character each, where 2 and 3
        // count: "5|2031" gives 2. Without an entry the text is a lone bar and gives 0.
        return (
            saves["Economy_Coin"]?.GetValue<int>() ?? 0,
            saves["Economy_Gem"]?.GetValue<int>() ?? 0,
            shelf[(shelf.IndexOf('|') + 1)..].Count(state => state is '2' or '3'),
            prefs["DailyRewards_Claims"]?.GetValue<int>() ?? 0);

        JsonNode Read(string file) => File.Exists(Path.Combine(folder, file))
            ? JsonNode.Parse(File.ReadAllText(Path.Combine(folder, file)))!
            : new JsonObject();
    }

    /// <summary>
    /// Takes in the top folder alone, keyed by file name, so files set aside and those on the small
    /// disk under their own folder are left out.
    /// </summary>
    private static Dictionary<string, byte[]> FilesIn(string folder) =>
        Directory.GetFiles(folder, "*.json").ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);

    private static void GoAndComeBack(TestGame game)
    {
        SceneLoader.Load("Selection");
        game.Step(2);
        SceneLoader.Load("MainMenu");
        game.Step(2);
    }

    /// <summary>
    /// Adds 50 gems, starting from the main menu, and closes the window again so that the next
    /// click finds the menu.
    /// </summary>
    private static void Buy(TestGame game)
    {
        game.Click("More gems");
        game.Click("50 Gems");
        game.Hammer("Buy");
        game.Press(Key.Escape);
        game.Step();
    }
}
