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

    /// <summary>Launches again from the disk as it is now, without what a quit would save.</summary>
    public void Crash(string? scene = null)
    {
        var files = Directory.GetFiles(DataFolder).ToDictionary(path => path, File.ReadAllBytes);
        Runtime.Dispose();
        Array.ForEach(Directory.GetFiles(DataFolder), File.Delete);
        foreach (var (path, bytes) in files)
        {
            File.WriteAllBytes(path, bytes);
        }

        Start(scene);
    }
}
