using System.Text.Json.Nodes;
using Vimbrel.Game.Player;

namespace Vimbrel.Game.Tests.Player;

/// <summary>A game, not yet started, with a save store and one scene that holds a wallet and a profile.</summary>
public abstract class PlayerTest : IDisposable
{
    protected PlayerTest() => Host = new TestHost(new GameDefinition
    {
        CreateRunObjects = () => new SceneObject("Store").Add<PersistentDataHandler>(),
        Scenes = [new("Test", BuildScene)],
    });

    protected TestHost Host { get; }

    protected string SavePath => Path.Combine(Host.DataFolder, "gameData.json");

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
    }

    protected void StartWith(string saveFile)
    {
        File.WriteAllText(SavePath, saveFile);
        Host.Start();
    }

    /// <summary>The key's value as the file has it now, or null.</summary>
    protected string? OnDisk(string key) =>
        File.Exists(SavePath) ? JsonNode.Parse(File.ReadAllText(SavePath))![key]?.ToString() : null;

    private static void BuildScene()
    {
        var player = new SceneObject("Player");
        player.Add<Economy>();
        player.Add<PlayerProfile>().playerDefaultData.avatarSprites =
            [.. Enumerable.Range(0, 10).Select(_ => new Sprite(Vector2.One, _ => { }))];
    }
}
