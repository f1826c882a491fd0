/*
 * Drives the real game under a window manager, sending it each key chord that switches between
 * window and whole screen, and reads the result from a running xprop that reports the window's
 * state at each change. The game runs twice on one data folder, so the second run shows that the
 * first one's last state was saved. Each wait has to follow the key that causes it, as the reports
 * are read in order.
 */
using Vimbrel.Content;

namespace Vimbrel.Desktop.Tests;

public sealed class FullscreenTests
{
    private const int Width = 640;
    private const int Height = 360;

    [WindowFact]
    public void TheWindowsOwnKeysSwitchToTheWholeScreenAndBackWhichIsRememberedAndPressNoButton()
    {
        using var desktop = new VirtualDesktop(Width, Height);
        desktop.StartWindowManager();
        Directory.CreateDirectory(desktop.DataFolder);
        // A key planted before the first run, so that the end of the test can tell whether saving
        // the preference keeps what else the file holds.
        File.WriteAllText(Path.Combine(desktop.DataFolder, "preferences.json"), """{ "note": "kept" }""");
        var game = LaunchToTheMenu(desktop);
        var state = WatchState(desktop);
        Assert.False(IsFullscreen(state.WaitFor("_NET_WM_STATE")));

        desktop.Send("key F11");
        WaitUntil(state, fullscreen: true);

        // The desktop around the window is black.
        desktop.WaitForScreen(screen => !Corners(screen).Contains(0u));
        desktop.Send("key alt+Return");
        WaitUntil(state, fullscreen: false);
        desktop.Send("key alt+KP_Enter");
        WaitUntil(state, fullscreen: true);

        // The chord of a Mac, which the window takes by the letter on any system.
        desktop.Send("key ctrl+super+f");
        WaitUntil(state, fullscreen: false);
        desktop.Send("key ctrl+super+f");
        WaitUntil(state, fullscreen: true);

        // Were Alt+Enter also Enter, it would have started a match, and the menu would no longer take the click.
        using (var twin = new TestHost(VimbrelGame.Definition))
        {
            twin.Start("MainMenu");
            twin.Resize(Width, Height);
            var daily = TestHost.CenterOf(twin.Control("Daily"));
            // The twin's y counts up from the bottom and the mouse's down from the top: a control
            // at y 100 is clicked at 360 - 100 = 260.
            desktop.Send($"mousemove {(int)daily.X} {Height - (int)daily.Y} click 1");
        }

        desktop.Send("key Return");
        game.WaitFor("Coins =");
        desktop.Send("key alt+F4");
        game.WaitForSuccess();
        Assert.DoesNotContain(
            game.Output, line => line.StartsWith("Scene changed: MainMenu", StringComparison.Ordinal));

        game = LaunchToTheMenu(desktop);
        state = WatchState(desktop);
        // The saved state wins over the --size that this run is given too; that size is what the
        // window has after F11.
        WaitUntil(state, fullscreen: true);
        desktop.Send("key F11");
        WaitUntil(state, fullscreen: false);
        var shown = desktop.Start("xdotool", "search", "--onlyvisible", "--name", "^Vimbrel$", "getwindowgeometry");
        Assert.Equal("320x180", shown.WaitFor("  Geometry:"));
        desktop.Send("key alt+F4");
        game.WaitForSuccess();

        string saved = File.ReadAllText(Path.Combine(desktop.DataFolder, "preferences.json"));
        Assert.Contains("\"Fullscreen\": false", saved);
        Assert.Contains("\"note\": \"kept\"", saved);
    }

    private static ChildProcess LaunchToTheMenu(VirtualDesktop desktop)
    {
        var game = desktop.Launch(Programs.Game, "--size", "320x180");
        game.WaitFor("Scene changed: Splash -> MainMenu");
        return game;
    }

    /// <summary>Prints the window manager's state of the game's window, and again at each change.</summary>
    private static ChildProcess WatchState(VirtualDesktop desktop)
    {
        string window =
            desktop.Start("xdotool", "search", "--sync", "--onlyvisible", "--name", "^Vimbrel$").WaitFor("");
        return desktop.Start("xprop", "-spy", "-id", window, "_NET_WM_STATE");
    }

    /// <summary>
    /// Reads report after report until one agrees, so a change of some other state in between is
    /// passed over.
    /// </summary>
    private static void WaitUntil(ChildProcess state, bool fullscreen)
    {
        while (IsFullscreen(state.WaitFor("_NET_WM_STATE")) != fullscreen)
        {
        }
    }

    /// <summary>
    /// A window of 320x180 cannot reach all four corners of a 640x360 screen, so none of them is
    /// black only once the picture fills it.
    /// </summary>
    private static uint[] Corners(Picture screen) =>
        [screen[0, 0], screen[Width - 1, 0], screen[0, Height - 1], screen[Width - 1, Height - 1]];

    /// <summary>
    /// The property lists several states at once, so the name is looked for anywhere in the report.
    /// </summary>
    private static bool IsFullscreen(string state) =>
        state.Contains("_NET_WM_STATE_FULLSCREEN", StringComparison.Ordinal);
}
