/*
 * Runs the probe or the game as a child process on a virtual desktop and checks how its window
 * behaves towards the window manager, input, the clipboard and other programs. Tests act from
 * outside, through xdotool commands and signals, and learn the outcome from lines the child
 * prints, from screenshots or from X tools such as xprop and xwininfo. Since all of these run
 * apart from the test, nearly every action is followed by a wait for its visible effect before the
 * next one starts. Many tests begin with LaunchEcho, which returns once the probe says it is
 * ready.
 */
using System.Diagnostics;
using System.Globalization;

namespace Vimbrel.Desktop.Tests;

public sealed class WindowTests
{
    [WindowFact]
    public void ClosingAndSignalsQuitThroughTheGameEvenWhileItSleeps()
    {
        using var desktop = new VirtualDesktop();
        desktop.StartWindowManager();
        Action<ChildProcess>[] ways =
        [
            _ => desktop.Send("key alt+F4"),
            probe => probe.Signal("INT"),
            probe =>
            {
                // The signal is held back until the probe reports that it is minimised; sent at
                // once, it could arrive while the window is still shown, and the case would repeat
                // the one before.
                desktop.SendToWindow("windowminimize");
                probe.WaitFor("minimised True");
                probe.Signal("TERM");
            },
        ];

        Assert.All(ways, quit =>
        {
            var probe = LaunchEcho(desktop);
            quit(probe);

            probe.WaitForSuccess();
            // A successful exit alone would not show that the game ran its own ending, so the word
            // it saves is looked for too.
            Assert.Contains("goodbye", File.ReadAllText(Path.Combine(desktop.DataFolder, "preferences.json")));
            // Without this, the word saved by this run would satisfy the check for the next way of
            // quitting.
            Directory.Delete(desktop.DataFolder, recursive: true);
        });
    }

    [WindowFact]
    public void GameGoesOnAfterMinimisingAndAfterShrinkingToAPixel()
    {
        using var desktop = new VirtualDesktop();
        desktop.StartWindowManager();
        var probe = LaunchEcho(desktop);

        desktop.SendToWindow("windowminimize");
        probe.WaitFor("minimised True");
        desktop.Send("search --name ^Vimbrel$ windowactivate");
        probe.WaitFor("minimised False");
        // The later return to 300 by 200 shows that the probe still handles changes after being
        // one pixel in size.
        desktop.SendToWindow("windowsize 1 1");
        probe.WaitFor("size 1,1");
        desktop.SendToWindow("windowsize 300 200");
        probe.WaitFor("size 300,200");
    }

    [WindowFact]
    public void BriefInputArrivesWithoutAWindowManager()
    {
        using var desktop = new VirtualDesktop(640, 360);
        var probe = LaunchEcho(desktop);

        desktop.Send("mousemove 100 60");
        // The pointer's height is counted from the bottom: 60 down on a screen 360 high is
        // reported as 360 - 60 = 300.
        probe.WaitFor("pointer 100,300");
        foreach (var (keys, key) in ((string, Key)[])[("a", Key.A), ("ctrl+a", Key.SelectAll), ("Left", Key.Left)])
        {
            // With no delay, press and release come together, so a probe that only looked at which
            // keys are down now could miss the key.
            desktop.Send($"key --delay 0 {keys}");
            Assert.Equal($"{key}", probe.WaitFor("pressed"));
        }
    }

    /// <summary>
    /// The game reads a press soon after a release for a window manager's echo of it, and tells how soon by when it
    /// reads them, so a game held up on a busy machine would read quick clicks sent together as echoes. Each click
    /// waits until the last one has counted, and comes a finger's pause after it. The key is read after any echo of
    /// the last click.
    /// </summary>
    [WindowFact]
    public void BriefClickCountsOnceUnderAWindowManager()
    {
        using var desktop = new VirtualDesktop();
        desktop.StartWindowManager();
        var probe = LaunchEcho(desktop);

        desktop.SendToWindow("mousemove --window %1 50 50");
        for (int click = 0; click < 3; click++)
        {
            desktop.Send("sleep 0.1 click 1");
            probe.WaitFor("clicked");
        }

        desktop.Send("key a");
        probe.WaitFor("pressed A");
        Assert.Equal(3, probe.Output.Count(line => line == "clicked"));
    }

    [WindowFact]
    public void FieldInTheTopLeftCornerShowsThereAndTakesABriefClickAndTypedText()
    {
        using var desktop = new VirtualDesktop();
        var probe = desktop.Launch(Programs.Probe, "--scene", "Field");
        var screen = desktop.WaitForScreen(shown => shown[5, 5] == 0xFF0000);
        // The two colours are joined with a bitwise or, which is zero only if both are black. A
        // field drawn at the bottom or at the right would show here.
        Assert.Equal(0u, screen[5, screen.Height - 5] | screen[screen.Width - 5, 5]);

        desktop.Send("mousemove 20 20 click --delay 0 1");
        probe.WaitFor("typing");
        // Select-all makes the W replace the x, BackSpace takes away the comma, and Return submits
        // what is left: "Wasp".
        desktop.Send("key x ctrl+a shift+w a s p comma BackSpace Return");

        Assert.Equal("Wasp", probe.WaitFor("submitted"));
    }

    [WindowFact]
    public void StillPictureShowsItsChangeAtOnceAndIsShownAgainOnceUncovered()
    {
        using var desktop = new VirtualDesktop();
        desktop.Launch(Programs.Probe, "--scene", "Still");
        // The key waits until red fills the screen, so the green that follows can only be the
        // answer to it.
        desktop.WaitForScreen(shown => shown.Pixels.All(pixel => pixel == 0xFF0000));
        desktop.Send("key a");
        desktop.WaitForScreen(shown => shown.Pixels.All(pixel => pixel == 0x00FF00));

        // A window of another game, which must keep to a data folder of its own.
        string elsewhere = Path.Combine(desktop.Folder, "cover");
        var cover = desktop.Start(
            [.. VirtualDesktop.Plainly(Programs.Probe), "--data-dir", elsewhere, "--verbose", "--size", "640x360",
                "--scene", "Echo"]);
        cover.WaitFor("ready");
        // The picture below is green all over, so one black pixel is enough to tell that the cover
        // is on the screen.
        desktop.WaitForScreen(shown => shown.Pixels.Contains(0u));
        cover.Signal("TERM");
        cover.WaitForSuccess();

        // No input is sent after the cover closes, so the green must come back without a new
        // change to the picture.
        desktop.WaitForScreen(shown => shown.Pixels.All(pixel => pixel == 0x00FF00));
    }

    [WindowFact]
    public void ClipboardIsSharedWithOtherPrograms()
    {
        using var desktop = new VirtualDesktop();
        var probe = LaunchEcho(desktop);
        // With -quiet, xclip stays in the foreground and says on standard error that it is
        // waiting, hence the redirection. Seeing that message means the text is on offer before
        // the probe is asked to use it.
        desktop.Start("sh", "-c", "printf 'Zoë ✈' | xclip -selection clipboard -quiet 2>&1").WaitFor("Waiting");

        desktop.Send("key ctrl+c");
        probe.WaitFor("copied");

        // WaitFor gives back what follows the text it looks for, so this one line proves both that
        // the probe received the other program's text, accents and symbol included, and that its
        // own addition can be read outside.
        Assert.Equal("and back", desktop.Start("xclip", "-selection", "clipboard", "-out").WaitFor("Zoë ✈"));
    }

    [WindowFact]
    public void OnlyAddressesAreOpenedAsTheyStandAndFailureIsReported()
    {
        using var desktop = new VirtualDesktop();
        // The search path holds nothing but the desktop's folder, so an xdg-open exists for the
        // probe only once the test has put one there. The first run therefore expects four
        // failures.
        string[] probe = ["env", $"PATH={desktop.Folder}", Environment.ProcessPath!, Programs.Probe[^1]];
        desktop.Environment["DBUS_SESSION_BUS_ADDRESS"] = "disabled:";
        Assert.Equal(["False", "False", "False", "False"], Run());

        // The shell receives the folder as $0. The script written there passes its arguments into
        // a named pipe, where the test can read them.
        const string Install = """
            cd "$0" && mkfifo heard && printf '#!/bin/sh\necho "$@" > "%s/heard"' "$0" > xdg-open && chmod +x xdg-open
            """;
        desktop.Start("sh", "-c", Install, desktop.Folder).WaitForSuccess();
        // The reader starts before the second run because opening a named pipe for writing blocks
        // until someone reads from it.
        var opener = desktop.Start("cat", Path.Combine(desktop.Folder, "heard"));

        Assert.Equal(["False", "False", "False", "True"], Run());
        // The shell characters arrive unchanged: $(id) is not run, and the semicolon and quotes do
        // not split the address.
        Assert.Equal("a@b.test?body=$(id);'x'", opener.WaitFor("mailto:"));

        string[] Run()
        {
            var run = desktop.Launch(probe, "--scene", "Addresses", "--frames", "1");
            // Each wait takes the next "opened" line, so the answers stay in the order in which
            // the probe tried the addresses.
            string[] opened = [.. Enumerable.Range(0, 4).Select(_ => run.WaitFor("opened"))];

            // The next run may have the data folder only once this one has let go of it.
            run.WaitForExit();
            return opened;
        }
    }

    [WindowFact]
    public void SizeIsMeasuredInTheDesktopsUnitsAtEveryScale()
    {
        using var desktop = new VirtualDesktop();
        // The size asked for stays at 320x180 while the pixels drawn grow with the scale: at 1.5,
        // 320 * 1.5 = 480 and 180 * 1.5 = 270.
        foreach (var (scale, drawn) in ((string, string)[])[("1", "320x180"), ("2", "640x360"), ("1.5", "480x270")])
        {
            desktop.Environment["SDL_VIDEO_X11_SCALING_FACTOR"] = scale;
            var probe = desktop.Launch(Programs.Probe, "--scene", "Echo", "--size", "320x180", "--frames", "2");

            Assert.EndsWith($" pixels={drawn}", probe.WaitFor("frames="));
            probe.WaitForExit();
        }
    }

    [WindowFact]
    public void UsualWindowFitsAScaledScreenWithItsFrameAndIsCentred()
    {
        using var desktop = new VirtualDesktop(1920, 1080);
        desktop.StartWindowManager();
        desktop.Environment["SDL_VIDEO_X11_SCALING_FACTOR"] = "1.5";
        // No --size is given, so the window opens at the size the game picks for itself.
        string[] usualSize = [.. VirtualDesktop.Plainly(Programs.Probe), "--data-dir", desktop.DataFolder, "--verbose"];
        desktop.Start([.. usualSize, "--scene", "Echo"]).WaitFor("ready");
        // An empty prefix matches any line, so this takes the first one printed, the window's id.
        string window = desktop.Start("xdotool", "search", "--onlyvisible", "--name", "^Vimbrel$").WaitFor("");
        var shown = desktop.Start("xwininfo", "-id", window);
        int[] inside = [.. ((string[])["Absolute upper-left X:", "Absolute upper-left Y:", "Width:", "Height:"])
            .Select(field => int.Parse(shown.WaitFor($"  {field}"), CultureInfo.InvariantCulture))];
        // The extents come in the order left, right, top, bottom, which is why the top edge below
        // uses frame[2] and the right edge frame[1].
        int[] frame = [.. desktop.Start("xprop", "-id", window, "_NET_FRAME_EXTENTS").WaitFor("_NET_FRAME_EXTENTS")
            .Split('=')[1].Split(',').Select(side => int.Parse(side, CultureInfo.InvariantCulture))];

        var (left, top) = (inside[0] - frame[0], inside[1] - frame[2]);
        var (right, bottom) = (inside[0] + inside[2] + frame[1], inside[1] + inside[3] + frame[3]);
        Assert.True(frame[2] > 0, "The window manager drew no title bar.");
        Assert.True(left >= 0 && top >= 0 && right <= 1920 && bottom <= 1080, $"{left},{top} to {right},{bottom}");
        // The left margin less the right margin is zero for a centred window; one pixel is allowed
        // for rounding. The next line does the same for top and bottom.
        Assert.InRange(left - (1920 - right), -1, 1);
        Assert.InRange(top - (1080 - bottom), -1, 1);
        // The window with its frame must fill the screen to within two pixels in one direction;
        // the other is left to the shape of the picture.
        Assert.True(right - left >= 1918 || bottom - top >= 1078, $"Only {inside[2]}x{inside[3]}, with room for more.");
        // The inside must be 16 to 9. 1600x900 gives 0 and 1600x901 gives -16, so the height may
        // be off by one pixel at most.
        Assert.InRange(inside[2] * 9 - inside[3] * 16, -16, 16);
    }

    /// <remarks>
    /// A picture drawn for a window that has since shrunk fills only part of the window, and leaves the rest in the
    /// light colour of the haze.
    /// </remarks>
    [WindowFact]
    public void NoFrameOfTheSplashShowsALightStripWhileTheWindowShrinksToFit()
    {
        const uint Haze = 0xCCEBFF;
        Assert.All(((int, int, string)[])[(960, 600, "1"), (1920, 1080, "1.5")], screenAndScale =>
        {
            var (width, height, scale) = screenAndScale;
            using var desktop = new VirtualDesktop(width, height);
            desktop.StartWindowManager();
            desktop.Environment["SDL_VIDEO_X11_SCALING_FACTOR"] = scale;
            string[] game = [.. VirtualDesktop.Plainly(Programs.Game), "--data-dir", desktop.DataFolder, "--verbose"];
            var splash = desktop.Start([.. game, "--scene", "Splash"]);
            int strips = 0;

            // The condition of the wait also does the inspecting: each screen it is handed is
            // checked for a strip, and the wait ends only when the log tells of the change to the
            // main menu. The count is asserted afterwards, so a strip does not cut the wait short.
            desktop.WaitForScreen(screen =>
            {
                strips += HasLightStrip(screen) ? 1 : 0;
                return splash.Output.Any(line => line.Contains("Scene changed: Splash -> MainMenu"));
            });

            Assert.Equal(0, strips);
        });

        // The rows below the title bar, which the sky fills.
        static bool HasLightStrip(Picture screen) => Enumerable.Range(24, 56).Any(y =>
            Enumerable.Range(screen.Width / 10, screen.Width * 8 / 10).All(x => screen[x, y] == Haze));
    }

    [WindowFact]
    public void WindowShrinksNoSmallerThanTheGameCanBeReadInAtEveryScaleUnlessAskedTo()
    {
        // The smallest size grows with the scale, from 800x450 at 1 to 1200x675 at 1.5. At 2.5 it
        // would be 2000x1125, more than this screen holds, and the window is then expected to give
        // 1 by 1. A size asked for below the usual smallest becomes the smallest itself.
        using var desktop = new VirtualDesktop(1920, 1080);
        desktop.StartWindowManager();
        string[] game =
            [.. VirtualDesktop.Plainly(Programs.Game), "--data-dir", desktop.DataFolder, "--scene", "MainMenu"];
        (string Scale, string[] Size, string Smallest)[] cases =
            [
                ("1", [], "800 by 450"), ("1.5", [], "1200 by 675"), ("1", ["--size", "640x360"], "640 by 360"),
                ("2.5", [], "1 by 1"),
            ];
        foreach (var (scale, size, smallest) in cases)
        {
            desktop.Environment["SDL_VIDEO_X11_SCALING_FACTOR"] = scale;
            var menu = desktop.Start([.. game, .. size]);
            string window = desktop.Start("xdotool", "search", "--sync", "--onlyvisible", "--name", "^Vimbrel$")
                .WaitFor("");

            var hints = desktop.Start("xprop", "-id", window, "WM_NORMAL_HINTS");
            Assert.Equal(smallest, hints.WaitFor("\t\tprogram specified minimum size:"));
            if (size is [] && smallest != "1 by 1")
            {
                // The size must be read before the request, as WaitForNewSize compares against it.
                // The request for 300x200 lies below the limit, so the window should stop at the
                // limit instead.
                string before = SizeOf(desktop, window);
                desktop.Send($"windowsize {window} 300 200");
                Assert.Equal(smallest.Replace(" by ", "x"), WaitForNewSize(desktop, window, before));
            }

            menu.Signal("TERM");
            menu.WaitForSuccess();
        }
    }

    [WindowFact]
    public void WindowGivesTheClassThatItsDesktopEntryNames()
    {
        using var desktop = new VirtualDesktop();
        LaunchEcho(desktop);
        var search = desktop.Start("xdotool", "search", "--sync", "--onlyvisible", "--name", "^Vimbrel$");
        string window = search.WaitFor("");

        string names = desktop.Start("xprop", "-id", window, "WM_CLASS").WaitFor("WM_CLASS(STRING) =");
        // WM_CLASS holds two quoted names, the instance and then the class; the last is the one
        // compared, quotes included.
        Assert.Equal("\"vimbrel\"", names.Split(", ")[^1]);
    }

    /// <summary>Asks again until the window's inside is no longer as it was.</summary>
    private static string WaitForNewSize(VirtualDesktop desktop, string window, string before)
    {
        // The first size that differs is returned, even if the window is still on its way to
        // another. If the size was already the final one when it was first read, this runs until
        // patience ends and throws.
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < ChildProcess.Patience;)
        {
            if (SizeOf(desktop, window) is var now && now != before)
            {
                return now;
            }
        }

        throw new TimeoutException($"The window stayed {before}.");
    }

    /// <summary>
    /// Starts a new xwininfo for each call, so the answer is current. The form, such as 800x450, is
    /// what callers compare as text.
    /// </summary>
    private static string SizeOf(VirtualDesktop desktop, string window)
    {
        var shown = desktop.Start("xwininfo", "-id", window);
        return $"{shown.WaitFor("  Width:")}x{shown.WaitFor("  Height:")}";
    }

    /// <summary>
    /// Input sent before the probe is ready could be lost, so the wait belongs to the launch.
    /// </summary>
    private static ChildProcess LaunchEcho(VirtualDesktop desktop)
    {
        var probe = desktop.Launch(Programs.Probe, "--scene", "Echo");
        probe.WaitFor("ready");
        return probe;
    }
}
