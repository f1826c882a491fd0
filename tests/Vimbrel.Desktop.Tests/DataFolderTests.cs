using System.Runtime.Versioning;

namespace Vimbrel.Desktop.Tests;

public sealed class DataFolderTests
{
    [WindowFact]
    public void ASecondCopyOnTheSameFolderStopsBeforeItTouchesItAndAKilledFirstOneLetsGo()
    {
        using var desktop = new VirtualDesktop();
        var first = desktop.Launch(Programs.Game);
        first.WaitFor("Scene changed: Splash -> MainMenu");

        var second = desktop.Launch(Programs.Game);
        desktop.Send($"key --window {desktop.WaitForMessageBox()} Return");
        Assert.Equal("vimbrel: Vimbrel is already running with this data folder.", second.WaitForFailure(1));

        // Not a line from the game: it never began. Nor did it take the first one's log from under it.
        Assert.Empty(second.Output);
        Assert.False(File.Exists(Path.Combine(desktop.DataFolder, GameLog.PreviousFileName)));
        Assert.Contains(
            "Scene changed: Splash -> MainMenu", File.ReadAllText(Path.Combine(desktop.DataFolder, GameLog.FileName)));

        first.Signal("KILL");
        first.WaitForExit();
        string leftover = Path.Combine(desktop.DataFolder, $"gameData.json.{first.Id}.tmp");
        File.WriteAllText(leftover, "{ \"Economy_Coin\": ");
        var third = desktop.Launch(Programs.Game, "--frames", "5");
        third.WaitForSuccess();
        Assert.False(File.Exists(leftover));
    }

    /// <summary>
    /// A folder that may be written but not read cannot be locked, and the game plays on in it all the same, but the
    /// player is told that another copy could save over this one. Root reads every folder, so the game runs as another
    /// account.
    /// </summary>
    [AnotherAccountWindowFact]
    [UnsupportedOSPlatform("windows")]
    public void AFolderThatCannotBeLockedIsToldOfInTheWindow()
    {
        using var desktop = new VirtualDesktop();
        Directory.CreateDirectory(desktop.DataFolder);
        File.SetUnixFileMode(desktop.Folder, (UnixFileMode)0b111_101_101);
        AnotherAccount.Give(desktop.DataFolder);
        File.SetUnixFileMode(desktop.DataFolder, (UnixFileMode)0b011_011_011);

        string[] asNobody = [.. AnotherAccount.Command, .. AnotherAccount.Game(desktop.Folder)];
        var game = desktop.Launch(asNobody, "--scene", "MainMenu", "--frames", "5");

        Assert.Equal(0, game.WaitForExit());
        Assert.StartsWith($"warning: {FolderLock.Unguarded(desktop.DataFolder)}", Assert.Single(game.Errors));
        Assert.Contains(
            $"The player is told: {Game.Player.SaveTroubleNotice.SharedTitle}. {FolderLock.Unguarded(desktop.DataFolder)}",
            File.ReadAllText(Path.Combine(desktop.DataFolder, GameLog.FileName)));
    }

    /// <summary>
    /// A data folder given through a link and "..", read as the system reads it: beside where the link leads, where a
    /// shell's own reading of the path would put it beside the link.
    /// </summary>
    [Theory]
    [InlineData("link/../data", "real/data")]
    [InlineData("link/../data/../more", "real/more")]
    [InlineData("link/inner/../data", "real/deep/data")]
    [InlineData("link/missing/../data", "real/deep/data")]
    public void ADataFolderIsWhereTheSystemReadsItsPath(string given, string meant)
    {
        var made = Directory.CreateTempSubdirectory("vimbrel-folder-");
        try
        {
            Directory.CreateDirectory(Path.Combine(made.FullName, "real", "deep", "inner"));
            Directory.CreateDirectory(Path.Combine(made.FullName, "x"));
            Directory.CreateSymbolicLink(
                Path.Combine(made.FullName, "x", "link"), Path.Combine(made.FullName, "real", "deep"));
            string? taken = null;
            int exit = Launch.CommandLine.Run(
                ["--data-dir", Path.Combine(made.FullName, "x", given)], new GameDefinition { Scenes = [] }, options =>
                {
                    taken = options.DataFolder;
                    return 0;
                });

            Assert.Equal((0, Path.Combine(made.FullName, meant)), (exit, taken));
        }
        finally
        {
            made.Delete(recursive: true);
        }
    }

    /// <summary>
    /// A path that the system cannot follow to its end: through a link that leads nowhere, whose "link/.." would be
    /// another folder once it leads somewhere, through a link that leads round in a circle, or through a file. The
    /// message names what stands in the way, and nothing is made on the way.
    /// </summary>
    [UnixTheory]
    [InlineData("dangling/../data", "dangling")]
    [InlineData("dangling/data", "dangling")]
    [InlineData("inner/dangling/../../data", "inner/dangling")]
    [InlineData("circle/../data", "circle")]
    [InlineData("file/../data", "file")]
    [InlineData("file/data", "file")]
    public void ADataFolderThatTheSystemCannotReachIsRefused(string given, string inTheWay)
    {
        var made = Directory.CreateTempSubdirectory("vimbrel-folder-");
        try
        {
            string x = Directory.CreateDirectory(Path.Combine(made.FullName, "x")).FullName;
            Directory.CreateDirectory(Path.Combine(x, "inner"));
            File.CreateSymbolicLink(Path.Combine(x, "dangling"), Path.Combine(made.FullName, "nowhere"));
            File.CreateSymbolicLink(Path.Combine(x, "inner", "dangling"), Path.Combine(made.FullName, "nowhere"));
            File.CreateSymbolicLink(Path.Combine(x, "circle"), Path.Combine(x, "circle"));
            File.WriteAllText(Path.Combine(x, "file"), "");
            string path = Path.Combine(x, given);
            var noDisplay = new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };
            using var game = new ChildProcess([.. Programs.Game, "--data-dir", path, "--frames", "1"], noDisplay);

            string refusal = $"vimbrel: --data-dir needs a folder, not '{path}': '{Path.Combine(x, inTheWay)}' ";
            Assert.StartsWith(refusal, game.WaitForFailure(2));
            Assert.Equal(["x"], Names(made.FullName));
            Assert.Equal(["circle", "dangling", "file", "inner"], Names(x));
            Assert.Equal(["dangling"], Names(Path.Combine(x, "inner")));
        }
        finally
        {
            made.Delete(recursive: true);
        }

        static IEnumerable<string?> Names(string folder) =>
            Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order();
    }

    /// <summary>What a player or a cleaner could do to the folder while the game runs, or before.</summary>
    [WindowTheory]
    [InlineData("the lock file removed")]
    [InlineData("a folder in the lock file's place")]
    public void NothingDoneToTheFolderLetsASecondCopyIn(string change)
    {
        using var desktop = new VirtualDesktop();
        string lockFile = Path.Combine(desktop.DataFolder, "vimbrel.lock");
        if (change.StartsWith("a folder"))
        {
            Directory.CreateDirectory(lockFile);
        }

        var first = desktop.Launch(Programs.Game);
        first.WaitFor("Scene changed: Splash -> MainMenu");
        if (File.Exists(lockFile))
        {
            File.Delete(lockFile);
        }

        var second = desktop.Launch(Programs.Game, "--frames", "1");
        Assert.Equal("vimbrel: Vimbrel is already running with this data folder.", second.WaitForFailure(1));
        Assert.DoesNotContain(first.Errors, line => line.StartsWith("warning: "));
    }
}
