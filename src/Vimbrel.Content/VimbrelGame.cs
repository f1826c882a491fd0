using Vimbrel.Content.Sounds;

using Vimbrel.Content.Scenes;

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
        GameSound.CreateRunObjects();
    }
}
