using Vimbrel.Desktop.Tests.Probes;

namespace Vimbrel.Desktop.Tests;

public sealed class RendererTests
{
    [WindowFact]
    public void WindowAndScreenshotShowTheWorldAsTheEngineMeansIt()
    {
        const int Cell = 50;
        using var desktop = new VirtualDesktop(Swatches.Side * Cell, Swatches.Side * Cell);
        string path = Path.Combine(desktop.Folder, "shot.png");
        var probe = desktop.Launch(Programs.Probe, "--scene", "Swatches", "--screenshot", path);

        var screen = desktop.WaitForScreen(shown => !shown.Pixels.Contains(0u));
        probe.Signal("TERM");
        probe.WaitForSuccess();

        Assert.All(Swatches.All, (swatch, i) =>
        {
            uint seen = screen[i % Swatches.Side * Cell + Cell / 2, i / Swatches.Side * Cell + Cell / 2];
            float error = Vector4.Distance(Color.Hex(seen).ToVector(), Color.Hex(swatch.Expected).ToVector());
            Assert.True(error < 0.02f, $"{swatch.Fact}: {seen:X6} is not {swatch.Expected:X6}");
        });
        Assert.Equal(screen.Pixels, Picture.FromPng(path).Pixels);
    }

    [WindowFact]
    public void CaptureKeepsAlphaClipsTheUiAndFollowsAChangedTexture()
    {
        using var desktop = new VirtualDesktop();

        var probe = desktop.Launch(Programs.Probe, "--scene", "Capture", "--frames", "1");

        Assert.Equal("80000080 00000000 00FF00FF 00000000", probe.WaitFor("pixels"));
        Assert.Equal("80000080 00000000 00004040 00000000", probe.WaitFor("pixels"));
    }

    [WindowFact]
    public void ResizedTexturesCameraShotsAndRenderTargetsAreReadBack()
    {
        using var desktop = new VirtualDesktop();

        var probe = desktop.Launch(Programs.Probe, "--scene", "ReadBack", "--frames", "2");

        Assert.Equal("FF0000FF FF0000FF 00FF00FF 00FF00FF", probe.WaitFor("point"));
        Assert.Matches("^(7F|80){2}00FF$", probe.WaitFor("bilinear"));
        Assert.Equal("00FF00FF 00FF00FF 00FF00FF 00FF00FF", probe.WaitFor("level"));
        Assert.Equal("FF0000FF 000064FF 00FF00FF 000064FF", probe.WaitFor("shot"));
        Assert.Equal("FF0000FF 000063FF 00FF00FF 000063FF", probe.WaitFor("coarse"));
        Assert.Equal("FFFFFF33 FFFFFF33 FFFFFF33 FFFFFF33", probe.WaitFor("hidden"));
        Assert.Equal("FF000099 00000000 00FF0099 00000000", probe.WaitFor("target"));
    }

    [WindowFact]
    public void UnusedMeshesAndTexturesAreFreedAndSteadyFramesAllocateNothing()
    {
        using var desktop = new VirtualDesktop(64, 64);

        var probe = desktop.Launch(Programs.Probe, "--scene", "Churn", "--frames", $"{Churn.Frames}");

        Assert.InRange(int.Parse(probe.WaitFor("resident")), Churn.Changes, Churn.Changes + 5);
        Assert.Equal("0", probe.WaitFor("allocated"));
        Assert.Equal("2", probe.WaitFor("resident"));
    }

    [WindowFact]
    public void GizmosShowOnlyWhenAskedForInADebugBuild()
    {
        using var desktop = new VirtualDesktop();

        Assert.False(ShowsGizmo());
#if DEBUG
        Assert.True(ShowsGizmo("--gizmos"));
#endif

        bool ShowsGizmo(params string[] options)
        {
            string path = Path.Combine(desktop.Folder, "shot.png");
            string[] arguments = ["--scene", "Gizmo", "--frames", "1", "--screenshot", path, .. options];
            Assert.Equal(0, desktop.Launch(Programs.Probe, arguments).WaitForExit());
            return Picture.FromPng(path).Pixels.Any(pixel => pixel != 0);
        }
    }
}
