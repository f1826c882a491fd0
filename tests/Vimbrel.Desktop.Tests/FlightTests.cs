/*
 * Runs the real game on a virtual display and holds Left until the gold arrow shows at the right,
 * then checks that no checkpoint was reported and that over half of the pixels changed.
 */
namespace Vimbrel.Desktop.Tests;

public sealed class FlightTests
{
    private const uint Gold = 0xFFC400;

    [WindowFact]
    public void RealKeysSteerTheAircraftThroughAPictureThatChanges()
    {
        using var desktop = new VirtualDesktop();
        var game = desktop.Launch(Programs.Game, "--scene", "Gameplay");
        game.WaitFor("Resume Game");
        var ahead = desktop.WaitForScreen(screen => screen.Pixels.Distinct().Count() > 1000);
        Assert.False(ShowsArrowAtTheRight(ahead));

        // Left alone, the aircraft would fly on to the checkpoint ahead. Turned left, it has that on its right.
        desktop.Send("mousemove 320 100 keydown Left");
        var turned = desktop.WaitForScreen(ShowsArrowAtTheRight);
        desktop.Send("keyup Left key Escape");

        game.WaitFor("Pause Game");
        Assert.DoesNotContain("Checkpoint 1", game.Output);
        Assert.True(ahead.Pixels.Zip(turned.Pixels).Count(pair => pair.First != pair.Second) > ahead.Pixels.Length / 2);
    }

    /// <summary>
    /// Counts exact matches of the gold in columns 540 to 609 and rows 80 to 239, 11,200 pixels in
    /// all. Over 100 must match, so a few stray ones are not taken for the arrow.
    /// </summary>
    private static bool ShowsArrowAtTheRight(Picture screen) =>
        Enumerable.Range(80, 160).Sum(y => Enumerable.Range(540, 70).Count(x => screen[x, y] == Gold)) > 100;
}
