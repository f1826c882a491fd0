using System.Text.Json.Nodes;
using Vimbrel.Content;

namespace Vimbrel.Desktop.Tests;

public sealed class JourneyTests
{
    private const int Width = 640;
    private const int Height = 360;

    [WindowFact]
    public void ANewPlayerGoesFromTheSplashIntoAMatchAndClosingTheWindowSaves()
    {
        using var desktop = new VirtualDesktop(800, 600);
        desktop.StartWindowManager();
        var game = desktop.Launch(Programs.Game, "--size", $"{Width}x{Height}");

        game.WaitFor("Scene changed: Splash -> MainMenu");
        Click(desktop, "MainMenu", "Daily");
        desktop.Send("key Return");
        int gift = int.Parse(game.WaitFor("Coins ="));
        desktop.Send("key Escape");

        // Each ad is left to run out: a press meant to close it could come too late, and land on the menu.
        Click(desktop, "MainMenu", "Play");
        game.WaitFor("Scene changed: MainMenu -> Selection");
        Click(desktop, "Selection", "Select");
        game.WaitFor("Scene changed: Selection -> ModeSelection");
        Click(desktop, "ModeSelection", "Arcade");
        game.WaitFor("Scene changed: ModeSelection -> LevelSelection");
        desktop.Send("key Return");
        game.WaitFor("Scene changed: LevelSelection -> Gameplay_Arcade");
        game.WaitFor("Resume Game");
        var flying = desktop.WaitForScreen(screen => screen.Pixels.Distinct().Count() > 1000);
        desktop.WaitForScreen(screen => !screen.Pixels.SequenceEqual(flying.Pixels));

        // The scene changes have saved already, and would cover up for a quit that does not.
        string save = Path.Combine(desktop.DataFolder, "gameData.json");
        File.Delete(save);
        desktop.Send("key alt+F4");
        game.WaitForSuccess();

        Assert.InRange((int)JsonNode.Parse(File.ReadAllText(save))!["Economy_Coin"]!, gift, int.MaxValue);
    }

    /// <summary>Clicks where the same scene, run without a window, has that control.</summary>
    private static void Click(VirtualDesktop desktop, string scene, string control)
    {
        using var twin = new TestHost(VimbrelGame.Definition);
        twin.Start(scene);
        twin.Resize(Width, Height);
        var spot = TestHost.CenterOf(twin.Control(control));
        desktop.SendToWindow($"mousemove --window %1 {(int)spot.X} {Height - (int)spot.Y} click 1");
    }
}
