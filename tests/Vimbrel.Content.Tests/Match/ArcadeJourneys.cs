/*
 * Flies whole matches and checks winning, losing, pausing, leaving and the arrow that points to
 * the next hoop. The class holds one running game: a test starts a level or the checkpoint course
 * in it, lets FlyCourse fly or holds keys itself, and then reads the screen, the level and the
 * save. Coins gathered in flight are in Pocket.OfMatch and reach the save under Economy_Coin, so
 * tests compare the two after a relaunch or a crash. The arrow's checks are split into private
 * methods that run on each frame in which it stands at the edge.
 */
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
    /// <summary>
    /// The test framework makes a new instance of the class for each test and each row of data, so
    /// none of them shares a game; Dispose ends it.
    /// </summary>
    private readonly TestGame game = TestGame.Launch();

    /// <summary>
    /// Asked for again at each use, because going on to another level replaces it.
    /// </summary>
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
        // Winning the last level unlocks nothing more by itself. Going on from it raises the count
        // to 11, one past the last, and opens the first level, as the lines below check.
        Assert.Equal(10, GameManager.Instance.UnlockedLevelCount);

        game.Press(Key.Return);
        game.Step();

        Assert.Equal("Lagoon Lap", Assert.Single(SceneObject.FindAll<Level>()).Name);
        // Time must run again in the new level.
        Assert.Equal(1, Clock.Scale);
        game.Relaunch();
        Assert.Equal(11, GameManager.Instance.UnlockedLevelCount);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(10, 10)]
    public void AWinUnlocksTheFollowingLevelAtOnceAndNoneBeyondTheLast(int won, int unlocked)
    {
        game.StartArcadeLevel(won);
        game.FlyCourse();
        Assert.Equal(unlocked, GameManager.Instance.UnlockedLevelCount);

        // Killed before any way out of the win panel, each of which would save as well.
        game.Crash("LevelSelection");
        Assert.Equal(unlocked, GameManager.Instance.UnlockedLevelCount);
        Assert.True(game.Control($"Level {unlocked}").Interactable);
        if (unlocked < ArcadeLevels.All.Count)
        {
            // The level after the unlocked one must still be shut; after the last there is none to
            // look at.
            Assert.False(game.Control($"Level {unlocked + 1}").Interactable);
        }
    }

    [Fact]
    public void ADoubleClickWithinOneSlowFrameUnlocksOneLevelWhichSurvivesACrash()
    {
        game.StartArcadeLevel(1);
        game.FlyCourse();
        var next = TestHost.CenterOf(game.Control("Next"));
        // Posted events wait for a frame, so this press and the click after it are handled
        // together. The second must not go on from level 2 to level 3.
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
        // Added up before leaving, while the match and its pocket are still there; the reward is
        // the one of level 1, the first in the list.
        int earned = Collected + ArcadeLevels.All[0].Reward;
        Assert.True(Collected > 15, "The magnet should bring in the coins that line the way.");

        game.Click(button);
        // One step lets the button take effect, and the crash then allows no later save to make up
        // for a missing one.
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
        // Does by hand what flying through the earlier hoops would do: the marker goes out on the
        // current hoop and on at the last, and the counter moves there, so that one more ring wins
        // the level.
        level.hoops[level.hoopCounter].navigationMarker.Enabled = false;
        level.hoopCounter = level.hoops.Count - 1;
        var last = level.hoops[^1].Transform;
        level.hoops[^1].navigationMarker.Enabled = true;
        // The collider's centre in the world, moved sideways and up by fractions of the ring's
        // radius at its scale. The diagonal 0.65 and -0.65 is about 0.92 of the radius from the
        // middle, so all the ways stay within the rim.
        var ring = last.TransformPoint(last.SceneObject.Get<BoxCollider>().Center)
            + (last.Right * across + last.Up * up) * HoopLook.Radius * last.LossyScale.X;
        PlayerSpawner.playerObject!.Get<FlightModel>().Place(ring - last.Forward * 60, last.Rotation);
        // Puts the camera behind the aircraft at once; it would otherwise still be on its way from
        // the old place when the ring is reached.
        SceneObject.FindAny<ChaseCamera>()!.Snap();

        game.StepUntil(() => level.IsWon, withinSeconds: 3);
        game.Step();

        Assert.True(game.Shows("Level 3 complete!"));
        Assert.False(arrow.IsActive);
    }

    [Fact]
    public void WhileThePlayerCirclesTheArrowKeepsToTheEdgeAndOffTheHUDAtEverySize()
    {
        string[] hud = ["Dial", "Rig", "Pause", "Clock", "Progress", "Coins", "Objective"];
        game.StartArcadeLevel(1);
        var arrow = SceneObject.FindAny<RadarSystem>()!.Arrow;
        var pieces = SceneObject.FindAll<Canvas>().SelectMany(canvas => Named(canvas.Transform, hud)).ToList();
        // One more than the names, since one of them occurs twice. The exact count keeps a renamed
        // piece from dropping out of the checks unnoticed.
        Assert.Equal(hud.Length + 1, pieces.Count);
        int atEdge = 0;
        game.Hold(Key.Left);
        foreach (var (wide, tall) in (ReadOnlySpan<(int, int)>)[(1280, 720), (1024, 768), (2560, 1080)])
        {
            game.Resize(wide, tall);
            Vector2? last = null;
            for (int frame = 0; frame < 600; frame++)
            {
                // Up the spiral, and down again, so that the hoop is seen below and above.
                game.Hold(Key.Down, down: frame % 300 < 150);
                game.Hold(Key.Up, down: frame % 300 >= 150);
                game.Step();
                // Full scale marks the arrow as standing at the edge; other frames are not
                // checked.
                if (arrow.SceneObject.IsActive && arrow.LocalScale.X == 1)
                {
                    atEdge++;
                    AssertAtTheEdgeAndClear(arrow, pieces);
                    AssertOnTheHoopsSide(arrow);
                    AssertMovedOnALittle(arrow, last);
                    last = arrow.Position.XY;
                }
                else
                {
                    // After a gap there is no earlier place to compare with, so the arrow may come
                    // back anywhere along the edge.
                    last = null;
                }
            }
        }

        // Of the 1800 frames over the three sizes more than a third must have been checked, or the
        // test would pass with an arrow that hardly shows.
        Assert.True(atEdge > 600, $"The arrow stood at the edge in {atEdge} frames.");
    }

    /// <summary>The side on which the radar shows the hoop, unless the hoop is almost in line with the nose.</summary>
    private static void AssertOnTheHoopsSide(RectTransform arrow)
    {
        var aircraft = PlayerSpawner.playerObject!.Get<FlightModel>();
        var hoop = Level.hoops[Level.hoopCounter].Transform;
        var way = hoop.Position - aircraft.Transform.Position;
        // The turn in degrees from the nose to the hoop, seen from above and positive to the
        // right. Nearly ahead or behind, neither side is clearly right, so those bearings are left
        // out.
        float bearing = Angles.Between(aircraft.Heading, MathF.Atan2(way.X, way.Z) * Angles.ToDegrees);
        if (MathF.Abs(bearing) is > 5 and < 175)
        {
            float across = arrow.Position.X - Runtime.Current.ScreenSize.X / 2;
            Assert.True(MathF.Sign(across) == MathF.Sign(bearing), $"The arrow is on the other side of {bearing}.");
        }
    }

    /// <summary>
    /// From one frame to the next, unless it went over to the hoop's other side. Going round a piece in a corner by
    /// the other way would move it about ten times as far.
    /// </summary>
    private static void AssertMovedOnALittle(RectTransform arrow, Vector2? last)
    {
        var at = arrow.Position.XY;
        float middle = Runtime.Current.ScreenSize.X / 2;
        if (last is { } before && MathF.Sign(before.X - middle) == MathF.Sign(at.X - middle))
        {
            // Divided by the canvas scale, so that the limit of 80 means the same at each screen
            // size.
            float moved = Vector2.Distance(before, at) / arrow.FindInParents<Canvas>()!.ScaleFactor;
            Assert.True(moved < 80, $"The arrow jumped from {before} to {at}.");
        }
    }

    /// <summary>
    /// Goes down the tree until a name fits and does not look inside the piece it finds, so nothing
    /// within a listed piece is listed again.
    /// </summary>
    private static IEnumerable<RectTransform> Named(Transform under, string[] names) =>
        under.Children.SelectMany(child => names.Contains(child.SceneObject.Name)
            ? [(RectTransform)child]
            : Named(child, names));

    private static void AssertAtTheEdgeAndClear(RectTransform arrow, List<RectTransform> pieces)
    {
        var screen = Runtime.Current.ScreenSize;
        float units = arrow.FindInParents<Canvas>()!.ScaleFactor;
        var at = arrow.Position.XY;
        // Half the arrow's diagonal, in pixels, so that it is clear of a piece whichever way it is
        // turned.
        float needed = arrow.Size.Length() / 2 * units;
        // Stays infinite when no piece is active, and then just the distance from the edge can
        // pass the last check.
        float fromPiece = float.PositiveInfinity;
        foreach (var piece in pieces.Where(piece => piece.SceneObject.IsActive))
        {
            var box = piece.ScreenRect;
            var nearest = Vector2.Clamp(at, box.Min, box.Max);
            // The larger of the gaps across and up: 40 to the side and 10 above make 40. Inside a
            // box both are 0, which fails.
            float clear = MathF.Max(MathF.Abs(at.X - nearest.X), MathF.Abs(at.Y - nearest.Y));
            Assert.True(clear > needed - 0.5f, $"The arrow at {at} covers {piece.Name}.");
            fromPiece = MathF.Min(fromPiece, clear);
        }

        // Its middle is the arrow's half and the HUD's margin from the edge, or the banner's strip from the bottom;
        // where a piece stands there, it goes round the piece, as near to it as it may come.
        float fromEdge = MathF.Min(MathF.Min(at.X, screen.X - at.X), MathF.Min(at.Y - 32 * units, screen.Y - at.Y));
        Assert.True(
            fromEdge < 55 * units || fromPiece < needed * 1.25f,
            $"The arrow at {at} stands {fromEdge / units} inside the edge, and {fromPiece / units} from the HUD.");
    }

    [Fact]
    public void QuittingInFlightKeepsTheCoins()
    {
        game.StartArcadeLevel(1);
        // Stops at two hoops, so the match is left unfinished, with coins in the pocket and no
        // reward.
        game.FlyCourse(until: () => Level.hoopCounter == 2);
        int collected = Collected;
        Assert.Equal($"{collected}", GameplayUIManager.Instance.coinText.Text);

        game.Relaunch();

        // Without this the test would pass with no coins gathered and none saved.
        Assert.NotEqual(0, collected);
        Assert.Equal(collected, SavedCoins);
    }

    [Fact]
    public void AnIdlePlayerLosesAndOnlyAWholeAdBuysTenSeconds()
    {
        game.StartArcadeLevel(1);
        game.StepUntil(() => game.ShowsDialog, withinSeconds: 60);
        // Escape must neither close the lost dialog nor open the pause menu over it.
        game.Press(Key.Escape);
        Assert.True(game.Shows("Time's up!"));
        Assert.False(game.CanClick("Pause") || game.Shows("Paused"));

        game.Click("Revive");
        game.StepSeconds(2);
        // An advert broken off after two seconds must give nothing: the dialog is back and the
        // game stands still.
        game.Click("Skip reward");
        game.StepSeconds(2);
        Assert.True(game.Shows("Time's up!"));
        Assert.Equal(0, Clock.Scale);

        game.Click("Revive");
        game.StepUntil(() => !game.ShowsDialog);
        float revived = Clock.Time;
        game.StepUntil(() => game.Shows("Time's up!"));
        // Measured on the game's clock from the frame in which the dialog closed until the time is
        // up again.
        Assert.Equal(10, Clock.Time - revived, tolerance: 0.05);
    }

    [Fact]
    public void PausingAtOnceHoldsTheGameAndTheSettingsSwapTheRig()
    {
        game.StartArcadeLevel(1);
        game.Press(Key.Escape);
        // Taken right after pausing and compared again after a second and a visit to the settings.
        // The comparison is exact, so even one frame of flight in between would fail.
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
        // Tilt is now on, but the keys must still be able to win the level.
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
