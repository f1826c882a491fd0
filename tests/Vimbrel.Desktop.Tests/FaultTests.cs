/*
 * Checks what a player gets when a program cannot start or crashes: a line on standard error, a
 * message box, a log entry and an exit code. The window tests each make their own virtual desktop
 * with a window manager, set its environment where needed, then launch the game or the probe on
 * it. An open box holds its program up, so a test closes it with a key or sends a signal before it
 * waits for the exit code. The wording of the detail taken from SDL's error is checked without a
 * window.
 */
namespace Vimbrel.Desktop.Tests;

public sealed class FaultTests
{
    private const string NoOpenGl = "vimbrel: This computer's graphics do not offer OpenGL 3.3, which Vimbrel needs.";

    [WindowFact]
    public void FaultThatEndsTheGameWaitsInABoxWhereStandardErrorGoesUnseen()
    {
        using var desktop = new VirtualDesktop();
        desktop.StartWindowManager();
        // Comes before the launch, since a process gets its environment when it starts.
        WithoutOpenGl33(desktop);
        var game = desktop.Launch(Programs.Game);

        string box = desktop.WaitForMessageBox();
        Assert.Equal("Vimbrel", desktop.Start("xdotool", "getwindowname", box).WaitFor(""));
        desktop.Send($"key --window {box} Return");

        Assert.Equal(1, game.WaitForExit());
        Assert.StartsWith(NoOpenGl, Assert.Single(game.Errors));
        Assert.DoesNotContain("Success", game.Errors[0]);
        string[] log = LogFile.Texts(desktop.DataFolder);
        // The log holds the same message under another prefix: "vimbrel: " is cut off and "error:
        // " stands in its place.
        Assert.Equal($"error: {game.Errors[0]["vimbrel: ".Length..]}", log[^2]);
        Assert.Equal("The run ended by itself, with exit code 1.", log[^1]);
    }

    /// <summary>A box would hold the game up until the wait for its end runs out.</summary>
    [WindowFact]
    public void NoBoxWhereStandardErrorIsATerminal()
    {
        using var desktop = new VirtualDesktop();
        desktop.StartWindowManager();
        WithoutOpenGl33(desktop);
        string[] game = [.. VirtualDesktop.Plainly(Programs.Game), "--data-dir", desktop.DataFolder];

        // The game's standard error is a terminal there, and script's own output is a pipe.
        string quoted = string.Join(' ', game.Select(word => $"'{word}'"));
        // With -e, script exits with the game's own code, which the next check relies on;
        // /dev/null takes the typescript.
        var onTerminal = desktop.Start("script", "-qec", quoted, "/dev/null");

        Assert.Equal(1, onTerminal.WaitForExit());
        Assert.Contains(onTerminal.Output, line => line.Contains(NoOpenGl, StringComparison.Ordinal));
    }

    [WindowFact]
    public void CrashIsShownInABoxTooAndEndsWithTheCodeItWouldHaveHad()
    {
        using var desktop = new VirtualDesktop();
        desktop.StartWindowManager();
        // Nothing presses a key in this run, so its exit code is that of a crash without a box to
        // answer.
        int unattended = desktop.Launch(Programs.Probe, "--scene", "Crash", "--frames", "5").WaitForExit();

        var probe = desktop.Launch(Programs.Probe, "--scene", "Crash");
        desktop.Send($"key --window {desktop.WaitForMessageBox()} Return");

        Assert.NotEqual(0, unattended);
        Assert.Equal(unattended, probe.WaitForExit());
        string log = File.ReadAllText(Path.Combine(desktop.DataFolder, GameLog.FileName));
        Assert.Contains("The probe breaks on purpose.", log);
    }

    /// <summary>
    /// A system that shuts down asks each program to end, and waits for those that do not. A box waits for a player,
    /// and a crash's box shows while the handlers of play, which only ask the game to quit, are still there.
    /// </summary>
    [WindowTheory]
    [InlineData("a second copy", "TERM", 143)]
    [InlineData("a second copy", "INT", 130)]
    [InlineData("a crash in play", "TERM", 143)]
    [InlineData("a crash in play", "HUP", 129)]
    public void ASignalEndsAProgramWhoseBoxWaitsAtOnceWithTheUsualCode(string box, string signal, int code)
    {
        using var desktop = new VirtualDesktop();
        desktop.StartWindowManager();
        ChildProcess waiting;
        if (box == "a second copy")
        {
            // Only once the first copy has reached the menu is the second sure to be the one
            // refused.
            desktop.Launch(Programs.Game).WaitFor("Scene changed: Splash -> MainMenu");
            waiting = desktop.Launch(Programs.Game);
        }
        else
        {
            waiting = desktop.Launch(Programs.Probe, "--scene", "Crash");
        }

        // A signal sent before the box shows would test the start or the play instead.
        desktop.WaitForMessageBox();
        waiting.Signal(signal);

        Assert.True(waiting.EndsWithin(TimeSpan.FromSeconds(1)), $"{box} waits on after SIG{signal}");
        // The usual code is 128 plus the signal's number: 15 for TERM gives 143, 2 for INT 130, 1
        // for HUP 129.
        Assert.Equal(code, waiting.WaitForExit());
    }

    [Theory]
    [InlineData(
        "Could not create GL context: GLXBadFBConfig", " Details: Could not create GL context: GLXBadFBConfig.")]
    [InlineData("Could not create GL context: Success.", "")]
    [InlineData("Could not create GL context: The operation completed successfully. ", "")]
    [InlineData("Could not create GL context: ", "")]
    [InlineData(null, "")]
    public void WhatSdlSaysIsAddedOnlyWhereItSaysSomething(string? error, string added) =>
        Assert.Equal(added, Windowing.Window.Detail(error));

    private static void WithoutOpenGl33(VirtualDesktop desktop)
    {
        // Mesa then reports OpenGL 2.1 with GLSL 1.20, below the 3.3 that the game asks for.
        desktop.Environment["MESA_GL_VERSION_OVERRIDE"] = "2.1";
        desktop.Environment["MESA_GLSL_VERSION_OVERRIDE"] = "120";
    }
}
