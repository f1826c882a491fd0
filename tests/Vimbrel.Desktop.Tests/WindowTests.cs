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
            Assert.Contains("goodbye", File.ReadAllText(Path.Combine(desktop.DataFolder, "preferences.json")));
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
        desktop.Send("search --name ^Vimbrel$ windowactivate --sync");
        probe.WaitFor("minimised False");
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
        probe.WaitFor("pointer 100,300");
        foreach (var (keys, key) in ((string, Key)[])[("a", Key.A), ("ctrl+a", Key.SelectAll), ("Left", Key.Left)])
        {
            desktop.Send($"key --delay 0 {keys}");
            Assert.Equal($"{key}", probe.WaitFor("pressed"));
        }
    }

    [WindowFact]
    public void ClipboardIsSharedWithOtherPrograms()
    {
        using var desktop = new VirtualDesktop();
        var probe = LaunchEcho(desktop);
        desktop.Start("sh", "-c", "printf 'Zoë ✈' | xclip -selection clipboard -quiet 2>&1").WaitFor("Waiting");

        desktop.Send("key ctrl+c");
        probe.WaitFor("pressed Copy");

        Assert.Equal("and back", desktop.Start("xclip", "-selection", "clipboard", "-out").WaitFor("Zoë ✈"));
    }

    [WindowFact]
    public void OnlyAddressesAreOpenedAsTheyStandAndFailureIsReported()
    {
        using var desktop = new VirtualDesktop();
        string[] probe = ["env", $"PATH={desktop.Folder}", Environment.ProcessPath!, Programs.Probe[^1]];
        desktop.Environment["DBUS_SESSION_BUS_ADDRESS"] = "disabled:";
        Assert.Equal(4, Run().Count(line => line == "opened False"));

        string opener = Path.Combine(desktop.Folder, "xdg-open");
        desktop.Start("ln", "-s", "/bin/echo", opener).WaitForSuccess();

        Assert.Equal(
            ["mailto:a@b.test?body=$(id);'x'", "opened False", "opened False", "opened False", "opened True"],
            Run().Order());

        IEnumerable<string> Run()
        {
            var run = desktop.Launch(probe, "--scene", "Addresses", "--frames", "1");
            run.WaitForSuccess();
            return run.Output.Where(line => !line.StartsWith("frames="));
        }
    }

    private static ChildProcess LaunchEcho(VirtualDesktop desktop)
    {
        var probe = desktop.Launch(Programs.Probe, "--scene", "Echo");
        probe.WaitFor("ready");
        return probe;
    }
}
