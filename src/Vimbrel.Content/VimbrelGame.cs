using Vimbrel.Content.Art;
using Vimbrel.Content.Scenes;
using Vimbrel.Content.Screens;
using Vimbrel.Content.Sounds;
using Vimbrel.Content.Templates;
using Vimbrel.Game.FrontEnd.Mail;
using Vimbrel.Game.Match;
using Vimbrel.Game.Player;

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
        SaveFiles = [PersistentDataHandler.FileName],

        // The screens are laid out for 1280x720 and scaled to fit: at this size, the smallest type on any of them, the
        // names on the scoreboard and the captions, is 9 pixels tall, and smaller it blurs.
        SmallestWindow = new Vector2(800, 450),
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
