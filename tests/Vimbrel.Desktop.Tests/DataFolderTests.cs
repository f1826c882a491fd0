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
