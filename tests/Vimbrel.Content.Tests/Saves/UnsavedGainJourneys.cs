using Vimbrel.Content.Theme;
using Vimbrel.Game.FrontEnd.Prizes;
using Vimbrel.Game.Match;
using Vimbrel.Game.Player;
using Vimbrel.Toolkit.Panels;

namespace Vimbrel.Content.Tests.Saves;

/// <summary>
/// While nothing is saved, the player learns it where they are: in the window that confirms a gain, over which the
/// notice gives way, and in a match, which shows no notice.
/// </summary>
public sealed class UnsavedGainJourneys
{
    private const string Refused = "the disk refused it";

    [Theory]
    [InlineData("Daily", "Claim", "This reward is not saved")]
    [InlineData("More gems", "Buy", "Not saved")]
    [InlineData("Wheel", "Spin", "Not saved")]
    [InlineData("Wheel", "Get a spin", "Spins are not saved")]
    public void AWindowThatConfirmsAGainSaysThatItIsNotSavedAndTheNoticeCoversNothingOfIt(
        string window, string gain, string words)
    {
        using var game = TestGame.AtMainMenu();
        string saying = $"{words}: {Refused}.";
        game.Click(window);

        // A spin is kept with the preferences alone, which save on their own until the game's data has failed once.
        using var disk = RefusingDisk.Under(game, savesNow: gain == "Get a spin");
        Assert.False(game.Shows(saying));

        switch (gain)
        {
            case "Claim":
                game.Click("Claim");
                break;
            case "Buy":
                game.Click("50 Gems");
                game.Hammer("Buy");
                Assert.True(game.Shows("Purchased: 50 Gems"));
                break;
            case "Get a spin":
                game.Click("Get a spin");
                game.WatchAd();
                Assert.Equal("1", DailySpin.Instance.roulette.NumberofSpinText.Text);
                break;
            default:
                game.Press(Key.Escape);
                game.Step();
                DailySpin.Instance.roulette.IncreaseSpin();
                game.Click("Wheel");
                game.Hammer("Spin");
                game.StepUntil(() => game.CanClick("Collect"));
                break;
        }

        game.StepSeconds(1);
        Assert.True(game.Shows(saying));
        Assert.Null(LineOverTheWindow(game));

        // The notice stands on the menu once the windows have closed.
        for (int presses = 0; presses < 3 && !game.CanClick("Shop"); presses++)
        {
            game.Press(Key.Escape);
            game.Step();
        }

        Assert.True(game.Shows(SaveTroubleNotice.Title) && game.CanClick("Play"));
        disk.Mend();
        Assert.False(game.Shows(saying) || game.Shows(SaveTroubleNotice.Title));
    }

    /// <summary>Nothing of the run is kept, and the notice on the menu says why at length.</summary>
    [Fact]
    public void AGainInARunWhoseSaveCannotBeReadIsToldOfAsNotSaved()
    {
        using var game = new TestGame();
        File.CreateSymbolicLink(Path.Combine(game.DataFolder, "gameData.json"), Path.Combine(game.DataFolder, "gone"));
        game.Start();
        game.WaitFor("MainMenu");
        game.Click("Daily");
        game.Click("Claim");

        Assert.True(game.Shows("This reward is not saved: a save file cannot be read."));
    }

    [Fact]
    public void AMatchStartedWhileNothingIsSavedSaysSoOnItsPauseAndResultPanels()
    {
        using var game = TestGame.Launch(GameManager.ArcadeScene);
        game.Click("Pause");
        Assert.True(game.Shows("Paused"));
        Assert.False(game.Shows("not saved"));
        game.Click("Resume");

        using var disk = RefusingDisk.Under(game);
        game.Click("Pause");
        Assert.True(game.Shows($"Progress is not saved: {Refused}."));
        game.Click("Resume");
        game.FlyCourse();
        Assert.True(game.Shows("Level 1 complete!") && game.Shows($"This match is not saved: {Refused}."));
        Assert.True(game.CanClick("Next"));

        disk.Mend();
        Assert.False(game.Shows("not saved"));
    }

    /// <summary>A message that the profile shows stays with it, and does not cover the avatars opened over it.</summary>
    [Fact]
    public void ALineMessageGivesWayToAWindowOpenedOverItsScreen()
    {
        using var game = TestGame.AtMainMenu();
        game.Click("Profile");
        game.Click("Copy name");
        Assert.True(game.Shows("Your name is on the clipboard."));
        Assert.Null(LineOverTheWindow(game));

        game.Click("Change avatar");
        Assert.True(game.Shows("Your name is on the clipboard."));
        Assert.Null(LineOverTheWindow(game));
        Assert.True(game.CanClick("100"));
    }

    [Fact]
    public void AStillWindowWithALineMessageBelowItAllocatesNothingAFrame()
    {
        using var game = TestGame.AtMainMenu();
        game.Click("Profile");
        game.Click("Copy name");
        game.Step(30);

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        game.Step(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.True(game.Shows("Your name is on the clipboard."));
    }

    /// <summary>
    /// The notice stands in the corner between the play button and the right-hand tiles, on every shape of window,
    /// and leaves each of them to be clicked.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(800, 450)]
    public void TheStandingNoticeCoversNeitherThePlayButtonNorTheTiles(int width, int height)
    {
        using var game = TestGame.AtMainMenu();
        game.Resize(width, height);
        game.Runtime.Saves.UnguardedFolder = game.DataFolder;
        SceneLoader.Load("MainMenu");
        game.Step(2);
        using var disk = RefusingDisk.Under(game);
        game.StepSeconds(1);

        var notices = LineMessage.Instance.Transform.Children.Select(line => ((RectTransform)line).ScreenRect).ToList();
        Assert.Equal(2, notices.Count);
        string[] controls = ["Play", "Shop", "Wheel", "Daily", "Mail", "Settings", "Share", "Rate", "More coins", "More gems"];
        foreach (string control in controls)
        {
            Assert.True(game.CanClick(control), control);
            var rect = ((RectTransform)game.Control(control).Transform).ScreenRect;
            Assert.All(notices, notice => Assert.True(notice.Intersect(rect).IsEmpty, $"A notice covers {control}."));
        }
    }

    [Fact]
    public void TheNoticeShowsAFolderWithASpaceWhole()
    {
        using var game = new TestGame();
        game.DataFolder = Path.Combine(game.DataFolder, "My Games");
        Directory.CreateDirectory(game.DataFolder);
        game.Start();
        game.WaitFor("MainMenu");
        using var disk = RefusingDisk.Under(game);

        Assert.True(game.Shows($"Progress cannot be saved to {Label.Unbroken(game.DataFolder)}: {Refused}."));
    }

    /// <summary>A line message that shows over what the window on top shows, if any does.</summary>
    private static string? LineOverTheWindow(TestGame game)
    {
        var window = EventSystem.Current.TopScope?.FindInChildren<Stage>()?.Shown();
        Assert.NotNull(window);
        var corner = LineMessage.Instance;
        if (corner.Get<CanvasGroup>().Alpha == 0)
        {
            return null;
        }

        return corner.Transform.Children
            .Where(line => line.SceneObject.ActiveSelf)
            .Select(line => ((RectTransform)line, line.SceneObject.FindInChildren<Label>()!.Text))
            .FirstOrDefault(line => !line.Item1.ScreenRect.Intersect(window.Value).IsEmpty).Text;
    }

    /// <summary>A folder where the save file should be, which fails every save until it is mended.</summary>
    private sealed class RefusingDisk : IDisposable
    {
        private readonly TestGame game;
        private readonly string save;

        private RefusingDisk(TestGame game)
        {
            this.game = game;
            save = Path.Combine(game.DataFolder, "gameData.json");
            File.Delete(save);
            Directory.CreateDirectory(save);
        }

        /// <param name="savesNow">Or at the next save that the game makes of itself.</param>
        public static RefusingDisk Under(TestGame game, bool savesNow = true)
        {
            var disk = new RefusingDisk(game);
            if (savesNow)
            {
                PersistentDataHandler.SaveFile();
                game.Step();
            }

            return disk;
        }

        /// <summary>Saves once more, which now works.</summary>
        public void Mend()
        {
            Dispose();
            PersistentDataHandler.SaveFile();
            game.Step();
        }

        public void Dispose()
        {
            if (Directory.Exists(save))
            {
                Directory.Delete(save);
                Assert.True(game.Forgive("could not be saved") > 0);
            }
        }
    }
}
