using Vimbrel.Content.Sounds;

namespace Vimbrel.Content;

/// <summary>The whole game, as a host runs it.</summary>
public static class VimbrelGame
{
    public static GameDefinition Definition { get; } = new()
    {
        Scenes =
        [
            new("Gameplay", () => new SceneObject("Camera").Add<Camera>()),
        ],
        CreateRunObjects = CreateRunObjects,
    };

    private static void CreateRunObjects()
    {
        GameSound.CreateRunObjects();
    }
}
