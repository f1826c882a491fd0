using Vimbrel.Game.Player;

namespace Vimbrel.Content.Tests.Saves;

public sealed class FailingDiskJourneys
{
    [Fact]
    public void ThePlayerIsToldOnceThatProgressIsNotSavedAndAgainOnlyAfterSavingHasWorked()
    {
        using var game = TestGame.AtMainMenu();
        string save = Path.Combine(game.DataFolder, "gameData.json");
        File.Delete(save);
        Directory.CreateDirectory(save);

        Buy(game);
        Assert.True(game.Shows(SaveTroubleNotice.Title));
        Assert.True(game.Shows($"Progress cannot be saved to {game.DataFolder}: the disk refused it."));
        game.StepSeconds(9);
        Buy(game);
        Buy(game);
        Assert.False(game.Shows(SaveTroubleNotice.Title));
        game.ExpectError("could not be saved");

        Directory.Delete(save);
        Buy(game);
        Assert.Equal("200", game.OnDisk("Economy_Gem"));
        File.Delete(save);
        Directory.CreateDirectory(save);
        Buy(game);
        Assert.True(game.Shows(SaveTroubleNotice.Title));
        game.ExpectError("could not be saved");
        Directory.Delete(save);
    }

    [Fact]
    public void ANoticeFromAMatchWaitsForTheMenu()
    {
        using var game = TestGame.Launch(Game.Match.GameManager.ArcadeScene);
        string save = Path.Combine(game.DataFolder, "gameData.json");
        File.Delete(save);
        Directory.CreateDirectory(save);
        PersistentDataHandler.SaveFile();
        game.ExpectError("could not be saved");
        Assert.False(game.Shows(SaveTroubleNotice.Title));

        Directory.Delete(save);
        SceneLoader.Load("MainMenu");
        game.Step(2);
        Assert.True(game.Shows(SaveTroubleNotice.Title));
    }

    private static void Buy(TestGame game)
    {
        game.Click("More gems");
        game.Click("50 Gems");
        game.Hammer("Buy");
        game.Press(Key.Escape);
        game.Step();
    }
}
