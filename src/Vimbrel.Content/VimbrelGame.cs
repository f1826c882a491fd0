using Vimbrel.Content.Art;
using Vimbrel.Content.Scenes;
using Vimbrel.Content.Screens;
using Vimbrel.Content.Sounds;
using Vimbrel.Content.Templates;
using Vimbrel.Game.FrontEnd.Mail;
using Vimbrel.Game.Match;

namespace Vimbrel.Content;

/// <summary>The whole game, as a host runs it.</summary>
public static class VimbrelGame
{
    public static GameDefinition Definition { get; } = new()
    {
        Scenes =
        [
            new("Splash", SplashScene.Build),
            new("MainMenu", MainMenuScene.Build),
            new("Selection", SelectionScene.Build),
            new("ModeSelection", ModeSelectionScene.Build),
            new("LevelSelection", LevelSelectionScene.Build),
            new(GameManager.ArcadeScene, ArcadeScene.Build),
            new(GameManager.RoyaleScene, RoyaleScene.Build),
            new("Gameplay", GameplayScene.Build),
        ],
        Templates = [ToastView.Template, .. Fliers.Players],
        FindPicture = Pictures.Find,
        CreateRunObjects = CreateRunObjects,
    };

    private static void CreateRunObjects()
    {
        PlayerData.CreateRunObjects();
        Advertising.CreateRunObjects();
        new SceneObject("GameManager").Add<GameManager>();
        GameSound.CreateRunObjects();
        new SceneObject("MailManager").Add<MailManager>();
    }
}
