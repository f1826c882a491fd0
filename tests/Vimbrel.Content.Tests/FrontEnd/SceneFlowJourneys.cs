/*
 * Walks from scene to scene as a player does, forwards, backwards and impatiently, and checks
 * which scene is reached. The way to a match runs from MainMenu through Selection and
 * ModeSelection, with LevelSelection in between for Arcade, and back through Splash. Scenes change
 * over several frames, so the tests wait for one by name, or let seconds pass to show that no
 * other follows.
 */
using Vimbrel.Content.Aircraft;
using Vimbrel.Game.FrontEnd.Screens;
using Vimbrel.Game.FrontEnd.Selection;
using Vimbrel.Game.Match;

namespace Vimbrel.Content.Tests.FrontEnd;

public sealed class SceneFlowJourneys
{
    [Theory]
    [InlineData("Arcade", false, 1280, 720)]
    [InlineData("Royale", false, 1024, 768)]
    [InlineData("Arcade", true, 2560, 1080)]
    [InlineData("Royale", true, 1280, 720)]
    public void FromTheSplashToAMatchAndBack(string mode, bool byKeys, int width, int height)
    {
        using var game = TestGame.AtMainMenu();
        game.Resize(width, height);
        // One delegate lets the same walk run by keys or by mouse.
        Action<string> use = byKeys ? game.Choose : game.Click;

        use("Play");
        game.WaitFor("Selection");
        if (byKeys)
        {
            // These presses add up to two steps, yet they must end on the same aircraft as a
            // single click on Next aircraft.
            Array.ForEach([Key.Right, Key.Right, Key.Right, Key.Left], key => game.Press(key));
        }
        else
        {
            game.Click("Next aircraft");
        }

        Assert.True(game.Shows(AircraftType.Green.DisplayName));
        use("Select");
        game.WaitFor("ModeSelection");
        use(mode);
        if (mode == "Arcade")
        {
            game.WaitFor("LevelSelection");
            use("Level 1");
        }

        game.WaitFor($"Gameplay_{mode}");
        game.StepSeconds(1);
        // The aircraft in the match bears its template's name, which shows that the choice came
        // through the scenes.
        Assert.Equal(AircraftType.Green.TemplateName, SceneObject.FindAny<FlightModel>()!.Name);

        game.Press(Key.Escape);
        use("Main menu");
        game.WaitFor("Splash");
        game.WaitFor("MainMenu");
        Assert.True(game.CanClick("Play"));
    }

    [Fact]
    public void BackAndEscapeEachGoOneSceneBack()
    {
        using var game = TestGame.Launch("LevelSelection");
        // An index other than 0 is set first, so that the 0 expected in Selection shows a reset.
        PlayerSelection.Index = 2;

        game.Hammer("Back");
        Assert.Equal("ModeSelection", game.Scene);
        game.Hammer(Key.Escape);
        Assert.Equal(("Selection", 0), (game.Scene, PlayerSelection.Index));
        game.Click("Back");
        game.WaitFor("MainMenu");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ImpatienceSkipsNoScene(bool byKeys)
    {
        using var game = TestGame.AtMainMenu();
        foreach (var (button, scene) in new[] { ("Play", "Selection"), ("Select", "ModeSelection") })
        {
            // The place is remembered, not the control: later clicks fall on the same spot
            // whatever has appeared there by then.
            var spot = TestHost.CenterOf(game.Control(button));
            for (int i = 0; i < 3; i++)
            {
                if (byKeys)
                {
                    game.Press(Key.Return);
                }
                else
                {
                    game.Click(spot);
                }
            }

            game.WaitFor(scene);
            // Time enough for a surplus press to show itself by opening a further scene.
            game.StepSeconds(5);
            Assert.Equal(scene, game.Scene);
        }
    }

    [Fact]
    public void OnlyUnlockedLevelsStart()
    {
        using var game = TestGame.Launch();
        GameManager.Instance.UnlockedLevelCount = 3;
        game.Relaunch("LevelSelection");

        game.Click("Level 4");
        game.StepSeconds(5);
        Assert.Equal("LevelSelection", game.Scene);

        game.Click("Level 3");
        game.WaitFor("Gameplay_Arcade");
        Assert.Equal(3, GameManager.Instance.CurrentLevel);

        // More than there are levels: the list must still open, with its last level playable.
        GameManager.Instance.UnlockedLevelCount = 99;
        game.Relaunch("LevelSelection");
        Assert.True(game.Control("Level 10").Interactable);
    }

    [Fact]
    public void TheLoadingScreenFillsItsBarAndThenOpensTheCheckpointCourse()
    {
        using var game = TestGame.AtMainMenu();
        ScreenManager.Instance.ShowScreen(typeof(LoadingScreen));
        var bar = SceneObject.FindAny<LoadingScreen>()!.fill;

        game.StepUntil(() => bar.FillAmount == 1);
        // The bar is full, but the menu's scene must still be there a few frames later, so that
        // the full bar is seen.
        game.Step(3);

        Assert.Equal("MainMenu", game.Scene);
        game.WaitFor("Gameplay");
    }
}
