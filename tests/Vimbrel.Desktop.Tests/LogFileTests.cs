namespace Vimbrel.Desktop.Tests;

public sealed class LogFileTests
{
    [WindowFact]
    public void EachRunLogsToItsDataFolderAndKeepsOnlyTheRunBefore()
    {
        using var desktop = new VirtualDesktop();
        string current = Path.Combine(desktop.DataFolder, GameLog.FileName);
        string previous = Path.Combine(desktop.DataFolder, GameLog.PreviousFileName);
        string? before = null;
        foreach (string scene in (string[])["Splash", "MainMenu", "Selection"])
        {
            var game = Run(desktop, "--scene", scene);
            game.WaitForSuccess();

            Assert.StartsWith("frames=5 ", Assert.Single(game.Output));
            string log = File.ReadAllText(current);
            Assert.Contains($"Scene changed:  -> {scene}", log);
            Assert.Equal(before, File.Exists(previous) ? File.ReadAllText(previous) : null);
            before = log;
        }

        Assert.Equal(
            [GameLog.FileName, GameLog.PreviousFileName],
            Directory.GetFiles(desktop.DataFolder, "*.log").Select(Path.GetFileName).Order());
    }

    /// <summary>As on a disk that takes no writing, which a test run as the administrator cannot have.</summary>
    [WindowFact]
    public void LogThatCannotBeKeptGoesToTheConsoleAfterOneWarning()
    {
        using var desktop = new VirtualDesktop();
        Directory.CreateDirectory(Path.Combine(desktop.DataFolder, GameLog.FileName));

        var game = Run(desktop);

        Assert.Equal(0, game.WaitForExit());
        Assert.StartsWith("warning: The log cannot be kept in ", Assert.Single(game.Errors));
        Assert.Contains("Scene changed:  -> Splash", game.Output);
        Assert.StartsWith("frames=5 ", game.Output[^1]);
    }

    private static ChildProcess Run(VirtualDesktop desktop, params string[] options) => desktop.Start(
        [.. VirtualDesktop.Plainly(Programs.Game), "--data-dir", desktop.DataFolder, "--size", "64x36", "--frames", "5",
            .. options]);
}
