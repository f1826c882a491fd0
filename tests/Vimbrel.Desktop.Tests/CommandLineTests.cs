namespace Vimbrel.Desktop.Tests;

public sealed class CommandLineTests
{
    private const int Columns = 100;

    [Theory]
    [InlineData("--fly", "'--fly'")]
    [InlineData("--scene Nowhere", "Gameplay")]
    [InlineData("--size 0x720", "'0x720'")]
    [InlineData("--size 1280", "'1280'")]
    [InlineData("--size 99999x720", "'99999x720'")]
    [InlineData("--frames 0", "--frames")]
    [InlineData("--seed 99999999999", "--seed")]
    [InlineData("--screenshot", "--screenshot needs a file name")]
    [InlineData("--data-dir --seed --frames 5", "--data-dir needs a folder")]
    [InlineData("--frames --seed 3", "--frames needs a whole number")]
    [InlineData("--scene --size 10x10", "--scene needs one of")]
#if !DEBUG
    [InlineData("--gizmos", "'--gizmos'")]
#endif
    public void BadOptionGivesOneMessage(string options, string mention)
    {
        using var game = new ChildProcess([.. Programs.Game, .. options.Split(' ')]);

        Assert.Contains(mention, game.WaitForFailure(2));
    }

    [Fact]
    public void HelpNeedsNoDisplay()
    {
        var noDisplay = new Dictionary<string, string?> { ["DISPLAY"] = null };
        using var game = new ChildProcess([.. Programs.Game, "--help"], noDisplay);

        game.WaitForSuccess();
        Assert.Contains(game.Output, line => line.Contains("--size <WxH>"));
#if DEBUG
        Assert.Contains(game.Output, line => line.Contains("--gizmos"));
#else
        Assert.DoesNotContain(game.Output, line => line.Contains("--gizmos"));
#endif
    }

    /// <summary>
    /// A terminal that does not tell its width, as one of no columns, leaves it to the shell's COLUMNS, and where that
    /// gives none either, to the usual 80. The help then reads as on a terminal of that width, and no line of it ends in
    /// the padding of a column that it wraps.
    /// </summary>
    [ToolTheory("script", "stty")]
    [InlineData(0, "60", 60)]
    [InlineData(0, null, 80)]
    [InlineData(0, "0", 80)]
    [InlineData(0, "-60", 80)]
    [InlineData(0, "wide", 80)]
    [InlineData(100, "60", 100)]
    public void HelpTakesTheShellsWidthWhereTheTerminalGivesNone(int columns, string? shell, int width)
    {
        string[] help = Help(columns, shell);

        Assert.Equal(Help(width, null), help);
        Assert.All(help, line => Assert.InRange(line.Length, 0, width));
        Assert.DoesNotContain(help, line => line.EndsWith(' '));

        static string[] Help(int columns, string? shell)
        {
            var environment = new Dictionary<string, string?> { ["COLUMNS"] = shell, ["TERM"] = "xterm" };
            string game = string.Join(' ', Programs.Game.Select(word => $"'{word}'"));
            string command = $"stty cols {columns} && {game} --help";
            using var onTerminal = new ChildProcess(["script", "-qec", command, "/dev/null"], environment);
            Assert.Equal(0, onTerminal.WaitForExit());
            return [.. onTerminal.Output.Select(line => line.TrimEnd('\r'))];
        }
    }

    [WindowFact]
    public void WhatTheMachineLacksGivesOneMessage()
    {
        using var desktop = new VirtualDesktop();
        var unsaved = desktop.Launch(Programs.Probe, "--frames", "1", "--screenshot", "/dev/null/shot.png");
        Assert.Contains("/dev/null/shot.png", unsaved.WaitForFailure(1));

        // Without a box that would wait for someone to close it: a measured run is unattended, and this one has no
        // display to show a box on.
        desktop.Environment["MESA_GL_VERSION_OVERRIDE"] = "3.1";
        Assert.Contains("OpenGL 3.3", desktop.Launch(Programs.Game, "--frames", "1").WaitForFailure(1));

        desktop.Environment["DISPLAY"] = null;
        Assert.Contains("no display", desktop.Launch(Programs.Game).WaitForFailure(1));
    }

    /// <summary>
    /// The runtime's console, once written to, would set the terminal's keypad to send other keys, and leave it so.
    /// The help still fits the terminal's width.
    /// </summary>
    [WindowTheory]
    [InlineData("--help", "Usage:")]
    [InlineData("--version", "1.")]
    [InlineData("--frames 5 --size 64x36", "frames=5 ")]
    public void RunOnATerminalLeavesItAsItWas(string options, string printed)
    {
        using var desktop = new VirtualDesktop();
        desktop.Environment["TERM"] = "xterm";
        desktop.Environment["XDG_DATA_HOME"] = desktop.Folder;
        string[] game = [.. Programs.Game, .. options.Split(' ')];

        // The game's output is a terminal there, and script's own output is a pipe.
        string command = $"stty cols {Columns} && {string.Join(' ', game.Select(word => $"'{word}'"))}";
        var onTerminal = desktop.Start("script", "-qec", command, "/dev/null");

        Assert.Equal(0, onTerminal.WaitForExit());
        Assert.Contains(onTerminal.Output, line => line.StartsWith(printed, StringComparison.Ordinal));
        Assert.DoesNotContain(onTerminal.Output, line => line.Contains('\e'));
        Assert.All(onTerminal.Output, line => Assert.InRange(line.TrimEnd('\r').Length, 0, Columns));
    }

    [WindowFact]
    public void MeasuredRunPrintsItsFiguresEvenInASinglePixel()
    {
        using var desktop = new VirtualDesktop();
        string path = Path.Combine(desktop.Folder, "shot.png");

        var game = desktop.Launch(Programs.Game, "--size", "1x1", "--frames", "30", "--screenshot", path);

        game.WaitForSuccess();
        Assert.Matches(
            @"^30 median_ms=[\d.]+ p99_ms=[\d.]+ first_frame_ms=\d+ peak_mb=\d+ pixels=1x1$", game.WaitFor("frames="));
        Assert.Single(Picture.FromPng(path).Pixels);
    }
}
