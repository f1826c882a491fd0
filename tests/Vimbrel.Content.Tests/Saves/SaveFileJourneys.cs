using System.Runtime.Versioning;
using System.Text.Json.Nodes;
using static Vimbrel.Testing.Command;

namespace Vimbrel.Content.Tests.Saves;

public sealed class SaveFileJourneys
{
    /// <summary>
    /// The data folder is a link, and the save in it a relative link into a folder beside it. The link leads on from
    /// where it really is, as the system reads it, so the purchase is saved where the next start reads it.
    /// </summary>
    [Fact]
    public void ARelativeLinkInALinkedFolderIsSavedWhereItIsRead()
    {
        using var game = new TestGame();
        string home = Path.Combine(game.DataFolder, "home"), real = Path.Combine(game.DataFolder, "real");
        string saved = Path.Combine(real, "saves", "gameData.json");
        Directory.CreateDirectory(Path.Combine(real, "vimbrel"));
        Directory.CreateDirectory(Path.Combine(real, "saves"));
        Directory.CreateDirectory(Path.Combine(home, "saves"));
        File.WriteAllText(saved, """{"Economy_Coin": 1000, "CacheInit": 1}""");
        Directory.CreateSymbolicLink(Path.Combine(home, "Vimbrel"), Path.Combine(real, "vimbrel"));
        File.CreateSymbolicLink(Path.Combine(real, "vimbrel", "gameData.json"), "../saves/gameData.json");
        game.DataFolder = Path.Combine(home, "Vimbrel");

        game.Start("MainMenu");
        Assert.Equal(1000, Coins);
        game.Click("More coins");
        game.Click("250 Coins");
        game.Hammer("Buy");
        game.Relaunch("MainMenu");

        Assert.Equal(1250, Coins);
        Assert.Equal("../saves/gameData.json", new FileInfo(Path.Combine(game.DataFolder, "gameData.json")).LinkTarget);
        Assert.Equal([saved], Directory.GetFiles(Path.Combine(real, "saves")));
        Assert.Empty(Directory.GetFileSystemEntries(Path.Combine(home, "saves")));
    }

    /// <summary>
    /// A value that the game cannot use, and so never writes, stays in the file, which is kept aside once and not at
    /// every start, though each run saves other progress with it. So is a damaged file that comes back as it was, as
    /// a synced folder may bring it back, in the data folder or where a link leads.
    /// </summary>
    [Theory]
    [InlineData("unusable")]
    [InlineData("unreadable")]
    [InlineData("unreadable behind a link")]
    public void AFileThatStaysAsItIsIsKeptAsideOnce(string kind)
    {
        using var game = new TestGame();
        string path = Path.Combine(game.DataFolder, "gameData.json");
        bool isLinked = kind.EndsWith(" behind a link", StringComparison.Ordinal);
        string file = isLinked ? Path.Combine(Shared(game), "gameData.json") : path;
        string content = kind == "unusable"
            ? """{ "SoundVolume": "loud", "Economy_Coin": 1000 }"""
            : """{ "Economy_Coin": 1000, """;
        File.WriteAllText(file, content);
        if (isLinked)
        {
            File.CreateSymbolicLink(path, file);
        }

        for (int start = 0; start < 5; start++)
        {
            if (kind != "unusable")
            {
                File.WriteAllText(file, content);
            }

            game.Start("MainMenu");
            Game.Player.Economy.Instance.EarnCurrency(Game.Player.Economy.Currency.Coin, 1);
            game.Runtime.Dispose();
            game.ExpectError(kind == "unusable" ? "\"SoundVolume\"" : $"{path} cannot be read");
        }

        string kept = $"{file}.{kind.Split(' ')[0]}-1";
        Assert.Equal([kept], Directory.GetFiles(Path.GetDirectoryName(file)!, "gameData.json.*-*"));
        Assert.Equal(content, File.ReadAllText(kept));
        if (isLinked)
        {
            Assert.Equal([path], Directory.GetFiles(game.DataFolder, "gameData.json*"));
        }

        if (kind == "unusable")
        {
            Assert.Contains("\"SoundVolume\": \"loud\"", File.ReadAllText(path));
            Assert.Contains("\"Economy_Coin\": 1005", File.ReadAllText(path));
        }
    }

    /// <summary>
    /// A damaged file behind a link, far larger than any save, as a sparse file of 4 GiB is. It is kept under a second
    /// name rather than copied, which would take seconds and gigabytes before the first frame, and only once.
    /// </summary>
    [UnixFact]
    public void ALargeDamagedFileBehindALinkIsKeptWithoutACopy()
    {
        using var game = new TestGame();
        string path = Path.Combine(game.DataFolder, "gameData.json");
        string target = Path.Combine(Shared(game), "gameData.json");
        using (var large = File.Create(target))
        {
            large.SetLength(4L << 30);
        }

        string node = FileNode(target);
        File.CreateSymbolicLink(path, target);
        for (int start = 0; start < 3; start++)
        {
            game.Start("MainMenu");
            Game.Player.Economy.Instance.EarnCurrency(Game.Player.Economy.Currency.Coin, 1);
            game.Runtime.Dispose();
            game.ExpectError($"{path} cannot be read", start == 0 ? 1 : 0);

            string kept = $"{target}.unreadable-1";
            Assert.Equal([target, kept], Directory.GetFiles(Path.GetDirectoryName(target)!).Order());
            Assert.Equal(node, FileNode(kept));
            Assert.Equal(target, new FileInfo(path).LinkTarget);
            Assert.Equal(start + 1, SavedCoins(target));
        }
    }

    /// <summary>
    /// The same behind a link to another account's file, which may not be given a second name where the system keeps
    /// each from linking to what they may not write. A copy of it would take seconds and gigabytes, or fill the disk,
    /// so none is made: it is left as it is, nothing is saved to it in this run, and the player is told why. The disk
    /// is a small one of the test's own, which a copy would fill at once.
    /// </summary>
    [Theory]
    [SystemRow(Needs.Administrator, 4L << 30)]
    [UnsupportedOSPlatform("windows")]
    public void ALargeDamagedFileThatMayNotBeLinkedIsLeftAsItIs(long size) => SmallDisk.Run(pages: 64, files: 8, disk =>
    {
        using var game = new TestGame();
        string path = Path.Combine(game.DataFolder, "gameData.json");
        string target = Path.Combine(disk, "gameData.json");
        using (var large = File.Create(target))
        {
            large.SetLength(size);
        }

        File.CreateSymbolicLink(path, target);
        using (OtherAccount.BecomeNobody(game.DataFolder))
        {
            game.Start("MainMenu");
            game.Step(2);
            Assert.True(game.Shows($"Progress cannot be read from {path}: it is damaged, and cannot be kept aside, "
                + "since it is larger than any save, and may not be given a second name. This run will not be saved."));
            Game.Player.PersistentDataHandler.SetData("Probe", 7, instantSave: true);
            game.Runtime.Dispose();
        }

        game.ExpectError($"{path} cannot be read");
        Assert.Equal([target], Directory.GetFiles(disk));
        Assert.Equal(size, new FileInfo(target).Length);
        Assert.Equal(target, new FileInfo(path).LinkTarget);
    });

    /// <summary>
    /// Someone who may write the data folder, or a shared folder that a save leads to, puts a link at a name that the
    /// game makes: the temporary name that a save is written to, or the name of a copy that it keeps. The game writes
    /// only files that it made: what the link leads to keeps its bytes and mode, and the save is a plain file.
    /// </summary>
    [Theory]
    [SystemRow(Needs.Unix, "gameData.json", "the data folder")]
    [SystemRow(Needs.Unix, "preferences.json", "the data folder")]
    [SystemRow(Needs.Unix, "gameData.json", "a shared folder")]
    [SystemRow(Needs.Unix, "preferences.json", "a shared folder")]
    [SystemRow(Needs.Unix, "gameData.json", "a kept copy's name")]
    [SystemRow(Needs.Unix, "preferences.json", "a kept copy's name")]
    [UnsupportedOSPlatform("windows")]
    public void ALinkAtANameThatTheGameMakesLeadsItNowhere(string file, string place)
    {
        const UnixFileMode mode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead;
        const string theirs = "someone else's";
        using var game = new TestGame();
        string path = Path.Combine(game.DataFolder, file);
        string target = place == "a shared folder" ? Path.Combine(Shared(game), file) : path;
        string elsewhere = Path.Combine(game.DataFolder, "elsewhere");
        File.WriteAllText(elsewhere, theirs);
        File.SetUnixFileMode(elsewhere, mode);
        bool isDamaged = place == "a kept copy's name";
        File.WriteAllText(target, isDamaged ? """{ "Probe": """ : """{ "Probe": 1 }""");
        if (target != path)
        {
            File.CreateSymbolicLink(path, target);
        }

        File.CreateSymbolicLink(
            isDamaged ? $"{target}.unreadable-1" : $"{target}.{Environment.ProcessId}.tmp", elsewhere);
        game.Start("MainMenu");
        if (isDamaged)
        {
            game.ExpectError($"{path} cannot be read");
        }

        SaveProbe(file, 7);

        game.Runtime.Dispose();
        Assert.Equal((theirs, mode), (File.ReadAllText(elsewhere), File.GetUnixFileMode(elsewhere)));
        Assert.Null(new FileInfo(target).LinkTarget);
        Assert.Equal(7, SavedProbe(target));
        Assert.Equal(target == path ? null : target, new FileInfo(path).LinkTarget);
        if (isDamaged)
        {
            Assert.Equal("""{ "Probe": """, File.ReadAllText($"{target}.unreadable-2"));
        }

        // The link at the temporary name was taken away, and nothing of the game's own is left there.
        string[] left = isDamaged ? [target, $"{target}.unreadable-1", $"{target}.unreadable-2"] : [target];
        Assert.Equal(left, Directory.GetFileSystemEntries(Path.GetDirectoryName(target)!, $"{file}*").Order());
    }

    /// <summary>
    /// What stands at the temporary name of a save and may not be removed is left as it is, and the save takes another
    /// name of the game's own: a folder, or another account's link in a shared folder where anyone may make files but
    /// only remove their own.
    /// </summary>
    [Theory]
    [SystemRow(Needs.Unix, "gameData.json", "a folder")]
    [SystemRow(Needs.Unix, "preferences.json", "a folder")]
    [SystemRow(Needs.Administrator, "gameData.json", "another account's link")]
    [SystemRow(Needs.Administrator, "preferences.json", "another account's link")]
    [UnsupportedOSPlatform("windows")]
    public void WhatMayNotBeRemovedAtTheTemporaryNameIsLeftThere(string file, string planted)
    {
        const string theirs = "someone else's";
        using var game = new TestGame();
        string path = Path.Combine(game.DataFolder, file);
        bool isShared = planted == "another account's link";
        string target = isShared ? Path.Combine(Shared(game), file) : path;
        string temporary = $"{target}.{Environment.ProcessId}.tmp";
        string theirFile = isShared ? Path.Combine(game.DataFolder, "elsewhere") : Path.Combine(temporary, "inside");
        File.WriteAllText(target, """{ "Probe": 1 }""");
        if (isShared)
        {
            File.CreateSymbolicLink(path, target);
            File.CreateSymbolicLink(temporary, theirFile);
            File.SetUnixFileMode(Shared(game), UnixFileMode.StickyBit | (UnixFileMode)0b111_111_111);
            Run("chown", $"{OtherAccount.Nobody}", target);
        }
        else
        {
            Directory.CreateDirectory(temporary);
        }

        File.WriteAllText(theirFile, theirs);
        using (isShared ? OtherAccount.BecomeNobody(game.DataFolder) : null)
        {
            game.Start("MainMenu");
            SaveProbe(file, 7);
            game.Runtime.Dispose();
        }

        Assert.Equal(7, SavedProbe(target));
        Assert.Null(new FileInfo(target).LinkTarget);
        Assert.Equal(isShared ? theirFile : null, new FileInfo(temporary).LinkTarget);
        Assert.Equal(theirs, File.ReadAllText(theirFile));
        Assert.Equal(
            [target, temporary], Directory.GetFileSystemEntries(Path.GetDirectoryName(target)!, $"{file}*").Order());
    }

    /// <summary>
    /// A save may be read by whoever could read the file that it replaces, and by nobody else: by its group, by its
    /// owner where the administrator saves it, and by those that its access list names, whose bound the mode's group
    /// bits then are, but not by those that the folder's default list would give a new file. The mode is one that the
    /// usual umask does not give. A damaged file is moved aside, and the save that takes its place is no wider.
    /// </summary>
    [Theory]
    [SystemRow(Needs.Administrator, "gameData.json", "another group")]
    [SystemRow(Needs.Administrator, "preferences.json", "another group")]
    [SystemRow(Needs.Administrator, "gameData.json", "another owner")]
    [SystemRow(Needs.Linux, "gameData.json", "an access list")]
    [SystemRow(Needs.Linux, "preferences.json", "an access list")]
    [SystemRow(Needs.Linux, "gameData.json", "no access list, in a folder with a default one")]
    [SystemRow(Needs.Linux, "gameData.json", "damaged, its owner's alone")]
    [SystemRow(Needs.Administrator, "preferences.json", "damaged, of another group")]
    [UnsupportedOSPlatform("windows")]
    public void ASaveMayBeReadByWhoeverCouldReadTheFileBeforeAndByNobodyElse(string file, string kind)
    {
        using var game = new TestGame();
        string path = Path.Combine(game.DataFolder, file);
        bool isDamaged = kind.StartsWith("damaged", StringComparison.Ordinal);
        File.WriteAllText(path, isDamaged ? """{ "Probe": """ : """{ "Probe": 1 }""");
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead);
        _ = kind switch
        {
            "another group" or "damaged, of another group" => Run("chown", ":50", path),
            "another owner" => Run("chown", "65534:50", path),
            "an access list" => Run("setfacl", "-m", "user:nobody:rw", path),
            "damaged, its owner's alone" => Run("chmod", "600", path),
            _ => Run("setfacl", "-d", "-m", "user:nobody:rw", game.DataFolder),
        };
        string before = Run("getfacl", "--numeric", path);
        string permissions = Run("getfacl", "--numeric", "--omit-header", path);

        game.Start("MainMenu");
        if (isDamaged)
        {
            game.ExpectError($"{path} cannot be read");
        }

        SaveProbe(file, 7);

        Assert.Equal(7, SavedProbe(path));
        Assert.Equal(before, Run("getfacl", "--numeric", path));
        if (isDamaged)
        {
            Assert.Equal(permissions, Run("getfacl", "--numeric", "--omit-header", $"{path}.unreadable-1"));
        }
    }

    /// <summary>
    /// Saved by an account that cannot give the old file's owner, group or list, the new file gives its group and
    /// others no more than the least that the old group, others or any entry of the list gave: those kept out before,
    /// or let only read, are others or of its group now. Where all could read, all still can. A list that is not given
    /// is told of in the log.
    /// </summary>
    [Theory]
    [SystemRow(Needs.Administrator, "0:60", "604", "", "600")]
    [SystemRow(Needs.Administrator, "0:60", "664", "", "644")]
    [SystemRow(Needs.Administrator, "0:0", "644", "user:daemon:---", "600")]
    [SystemRow(Needs.Administrator, "0:0", "644", "user:daemon:rw", "644")]
    [UnsupportedOSPlatform("windows")]
    public void ASaveByAnotherAccountIsNeverWider(string owners, string mode, string list, string saved)
    {
        using var game = new TestGame();
        string path = Path.Combine(game.DataFolder, "gameData.json");
        File.WriteAllText(path, """{ "Probe": 1 }""");
        Run("chown", owners, path);
        Run("chmod", mode, path);
        if (list != "")
        {
            Run("setfacl", "-m", list, path);
        }

        using (OtherAccount.BecomeNobody(game.DataFolder))
        {
            game.Start("MainMenu");
            SaveProbe("gameData.json", 7);
            game.Runtime.Dispose();
        }

        Assert.Equal(7, SavedProbe(path));
        Assert.Equal($"{OtherAccount.Nobody} {saved}", Run("stat", "--format=%u %a", path));
        Assert.DoesNotContain("user:", Run("getfacl", "--numeric", "--omit-header", path).Replace("user::", ""));
        Assert.Equal(
            list == "" ? 0 : 1,
            game.LogEntries.Count(entry => entry.Level == LogLevel.Warning
                && entry.Message.StartsWith($"The access list of {path} cannot be given", StringComparison.Ordinal)));
    }

    /// <summary>Saves the value in the file at once.</summary>
    private static void SaveProbe(string file, int value)
    {
        if (file == "gameData.json")
        {
            Game.Player.PersistentDataHandler.SetData("Probe", value, instantSave: true);
        }
        else
        {
            Preferences.SetInt("Probe", value);
            Preferences.Save();
        }
    }

    private static string Shared(TestGame game) =>
        Directory.CreateDirectory(Path.Combine(game.DataFolder, "shared")).FullName;

    private static int SavedProbe(string file) => JsonNode.Parse(File.ReadAllText(file))!["Probe"]!.GetValue<int>();

    private static int SavedCoins(string file) =>
        JsonNode.Parse(File.ReadAllText(file))!["Economy_Coin"]!.GetValue<int>();

    private static int Coins => Game.Player.Economy.Instance.GetCurrency(Game.Player.Economy.Currency.Coin);

    /// <summary>The device and inode of a file, which two names of one file share.</summary>
    private static string FileNode(string file) => Run("stat", "--format=%d:%i", file);
}
