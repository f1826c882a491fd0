using System.Text.Json.Nodes;
using Vimbrel.Game.FrontEnd.Widgets;
using Vimbrel.Game.Player;

namespace Vimbrel.Content.Tests;

public sealed partial class TestGame
{
    /// <summary>As the main menu's counters show it.</summary>
    public (int Coins, int Gems) Balance => (Counter(Economy.Currency.Coin), Counter(Economy.Currency.Gem));

    /// <summary>A new installation, past its splash.</summary>
    public static TestGame AtMainMenu(int seed = 1)
    {
        var game = Launch(seed: seed);
        game.WaitFor("MainMenu");
        return game;
    }

    /// <summary>Sits through the splash, or an ad break and its ad.</summary>
    public void WaitFor(string scene)
    {
        string from = Scene;
        StepUntil(() => Scene != from);
        Assert.Equal(scene, Scene);
    }

    public void RelaunchToMainMenu()
    {
        Relaunch();
        WaitFor("MainMenu");
    }

    /// <summary>The key's value in the save file as it is now, which is what a crash would leave.</summary>
    public string? OnDisk(string key) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(DataFolder, "gameData.json")))![key]?.ToString();

    /// <summary>Four clicks on one spot, a twentieth of a second apart.</summary>
    public void Hammer(string control)
    {
        var spot = CenterOf(Control(control));
        Hammer(() => Click(spot));
    }

    public void Hammer(Key key) => Hammer(() => Press(key));

    private static int Counter(Economy.Currency currency) =>
        int.Parse(SceneObject.FindAll<HUDCounterEconomy>()
            .First(counter => counter.currency == currency).counterText.Text);

    private void Hammer(Action press)
    {
        for (int i = 0; i < 4; i++)
        {
            press();
            IsPatient = false;
            Step(2);
        }

        IsPatient = true;
    }
}
