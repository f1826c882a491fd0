using Vimbrel.Content.Sounds;

using Vimbrel.Content.Scenes;
using Vimbrel.Game.Match;

namespace Vimbrel.Content;

/// <summary>The whole game, as a host runs it.</summary>
public static class VimbrelGame
{
    public static GameDefinition Definition { get; } = new()
    {
        Scenes =
        [
            new("Gameplay", GameplayScene.Build),
        ],
        CreateRunObjects = CreateRunObjects,
    };

    private static void CreateRunObjects()
    {
        PlayerData.CreateRunObjects();
        Advertising.CreateRunObjects();
        new SceneObject("GameManager").Add<GameManager>();
        GameSound.CreateRunObjects();
    }
}
