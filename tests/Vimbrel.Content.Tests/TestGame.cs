namespace Vimbrel.Content.Tests;

/// <summary>The whole game in the test host.</summary>
public sealed partial class TestGame() : TestHost(VimbrelGame.Definition)
{
    public string Scene => SceneLoader.Active.Name;

    /// <param name="scene">Where to start, if not at the splash.</param>
    public static TestGame Launch(string? scene = null, int seed = 1)
    {
        var game = new TestGame { Seed = seed };
        game.Start(scene);
        return game;
    }
}
