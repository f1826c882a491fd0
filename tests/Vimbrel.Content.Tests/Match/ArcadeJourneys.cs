using Vimbrel.Content.Levels;
using Vimbrel.Game.Match;
using Vimbrel.Game.Match.Arcade;
using Vimbrel.Game.Match.Coins;
using Vimbrel.Game.Match.Fliers;
using Vimbrel.Content.Aircraft;
using Vimbrel.Content.World.Props;
using Vimbrel.Game.Player;
using Vimbrel.Services.Radar;

namespace Vimbrel.Content.Tests.Match;

public sealed class ArcadeJourneys : IDisposable
{
    private readonly TestGame game = TestGame.Launch();

    private static Level Level => LevelManager.Instance.GetCurrentLevel();

    private static int Collected => Pocket.OfMatch.GetCurrency(Economy.Currency.Coin);

    private static int SavedCoins => PersistentDataHandler.GetData<int>("Economy_Coin");

    public void Dispose() => game.Dispose();

    [Fact]
    public void NextUnlocksTheFollowingLevelAndTheLastIsFollowedByTheFirst()
    {
        game.StartArcadeLevel(10);
        game.FlyCourse();
        Assert.True(game.Shows("Level 10 complete!") && game.Shows("You Received 400 Coins"));
        game.StepSeconds(1.6f);
        Assert.False(game.Shows("You Received"));
        Assert.Equal(10, GameManager.Instance.UnlockedLevelCount);

        game.Press(Key.Return);
        game.Step();

        Assert.Equal("Lagoon Lap", Assert.Single(SceneObject.FindAll<Level>()).Name);
        Assert.Equal(1, Clock.Scale);
        game.Relaunch();
        Assert.Equal(11, GameManager.Instance.UnlockedLevelCount);
    }

    [Fact]
    public void ADoubleClickWithinOneSlowFrameUnlocksOneLevelWhichSurvivesACrash()
    {
        game.StartArcadeLevel(1);
        game.FlyCourse();
        var next = TestHost.CenterOf(game.Control("Next"));
        game.Post(HostEventKind.PointerDown, next);
        game.Post(HostEventKind.PointerUp, next);
        game.Click(next);
        game.Step();
        Assert.Equal(2, GameManager.Instance.CurrentLevel);

        game.Crash();
        Assert.Equal(2, GameManager.Instance.UnlockedLevelCount);
    }

    [Theory]
    [InlineData("Next")]
    [InlineData("Retry")]
    [InlineData("Main menu")]
    public void CoinsAndRewardAreInTheSaveFileAfterLeavingAWin(string button)
    {
        game.StartArcadeLevel(1);
        game.FlyCourse();
        int earned = Collected + ArcadeLevels.All[0].Reward;
        Assert.True(Collected > 15, "The magnet should bring in the coins that line the way.");

        game.Click(button);
        game.Step();
        game.Crash();
        Assert.Equal(earned, SavedCoins);
    }

    // Through the ring's middle and along each side of its rim, where the hoop is off the picture as the game stops.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.9f, 0)]
    [InlineData(-0.9f, 0)]
    [InlineData(0, 0.9f)]
    [InlineData(0, -0.9f)]
    [InlineData(0.65f, -0.65f)]
    public void AWonCourseShowsNoArrow(float across, float up)
    {
        game.StartArcadeLevel(3);
        game.StepSeconds(1);
        var (level, arrow) = (Level, SceneObject.FindAny<RadarSystem>()!.Arrow.SceneObject);
        level.hoops[level.hoopCounter].navigationMarker.Enabled = false;
        level.hoopCounter = level.hoops.Count - 1;
        var last = level.hoops[^1].Transform;
        level.hoops[^1].navigationMarker.Enabled = true;
        var ring = last.TransformPoint(last.SceneObject.Get<BoxCollider>().Center)
            + (last.Right * across + last.Up * up) * HoopLook.Radius * last.LossyScale.X;
        PlayerSpawner.playerObject!.Get<FlightModel>().Place(ring - last.Forward * 60, last.Rotation);
        SceneObject.FindAny<ChaseCamera>()!.Snap();

        game.StepUntil(() => level.IsWon, withinSeconds: 3);
        game.Step();

        Assert.True(game.Shows("Level 3 complete!"));
        Assert.False(arrow.IsActive);
    }

    [Fact]
    public void QuittingInFlightKeepsTheCoins()
    {
        game.StartArcadeLevel(1);
        game.FlyCourse(until: () => Level.hoopCounter == 2);
        int collected = Collected;
        Assert.Equal($"{collected}", GameplayUIManager.Instance.coinText.Text);

        game.Relaunch();

        Assert.NotEqual(0, collected);
        Assert.Equal(collected, SavedCoins);
    }

    [Fact]
    public void AnIdlePlayerLosesAndOnlyAWholeAdBuysTenSeconds()
    {
        game.StartArcadeLevel(1);
        game.StepUntil(() => game.ShowsDialog, withinSeconds: 60);
        game.Press(Key.Escape);
        Assert.True(game.Shows("Time's up!"));
        Assert.False(game.CanClick("Pause") || game.Shows("Paused"));

        game.Click("Revive");
        game.StepSeconds(2);
        game.Click("Skip reward");
        game.StepSeconds(2);
        Assert.True(game.Shows("Time's up!"));
        Assert.Equal(0, Clock.Scale);

        game.Click("Revive");
        game.StepUntil(() => !game.ShowsDialog);
        float revived = Clock.Time;
        game.StepUntil(() => game.Shows("Time's up!"));
        Assert.Equal(10, Clock.Time - revived, tolerance: 0.05);
    }

    [Fact]
    public void PausingAtOnceHoldsTheGameAndTheSettingsSwapTheRig()
    {
        game.StartArcadeLevel(1);
        game.Press(Key.Escape);
        var paused = (PlayerSpawner.playerObject!.Transform.Position, Level.timer.remainingTime);
        game.StepSeconds(1);

        game.Choose("Settings");
        game.Click("Tilt On");
        game.Click("Calibrate now");
        game.Press(Key.Escape);
        Assert.Equal(paused, (PlayerSpawner.playerObject.Transform.Position, Level.timer.remainingTime));
        game.Choose("Resume");

        Assert.True(GameplayUIManager.Instance.tiltRig.IsActive);
        Assert.False(GameplayUIManager.Instance.touchRig.IsActive);
        game.FlyCourse();
        Assert.True(Level.IsWon, "The keys should still steer.");
    }

    [Fact]
    public void TheCheckpointCourseHasAFinishAndAWayOut()
    {
        game.StartMatch("Gameplay");
        game.FlyCourse();
        Assert.True(game.Shows("Course complete!"));

        game.Choose("Main menu");
        game.StepUntil(() => game.Scene == "MainMenu");
    }
}
