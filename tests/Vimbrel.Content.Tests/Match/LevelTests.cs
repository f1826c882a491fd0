/*
 * Flies arcade levels and checks that each can be won with each aircraft at 60 frames a second,
 * and with one aircraft at a slow and a fast frame rate. Both theories share Win, which launches a
 * game, flies the course and reads the outcome. The third theory needs no flight: it checks the
 * points of each course against the airspace.
 */
using Vimbrel.Content.Aircraft;
using Vimbrel.Content.Levels;
using Vimbrel.Content.World;
using Vimbrel.Game.Match.Arcade;
using Vimbrel.Game.Match.Fliers;

namespace Vimbrel.Content.Tests.Match;

public sealed class LevelTests
{
    public static TheoryData<int> Levels => [.. Enumerable.Range(1, ArcadeLevels.All.Count)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryAircraftCanWin(int level)
    {
        for (int aircraft = 0; aircraft < AircraftType.All.Count; aircraft++)
        {
            Win(level, aircraft, framesPerSecond: 60);
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheFrameRateDoesNotDecide(int level)
    {
        // One step lasts 0.1 s here and about 0.004 s below, with the same seed in both runs.
        Win(level, aircraft: 2, framesPerSecond: 10);
        Win(level, aircraft: 2, framesPerSecond: 240);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheWayLiesInFreeAir(int level) => Assert.All(
        ArcadeLevels.Numbered(level).Course.Legs().SelectMany(leg => leg),
        point => Assert.True(
            Airspace.Clearance(point) >= Airspace.FreeClearance && point.Y < Airspace.Ceiling
            && float.Hypot(point.X, point.Z) < Airspace.Radius));

    private static void Win(int number, int aircraft, int framesPerSecond)
    {
        using var game = TestGame.Launch(seed: number + aircraft);
        game.FrameSeconds = 1f / framesPerSecond;
        game.StartArcadeLevel(number, aircraft);
        Assert.Equal(AircraftType.All[aircraft], PlayerSpawner.playerObject!.Get<FlightModel>().Type);
        var rivals = SceneObject.FindAll<AIControl>();

        // A rival nearer than 15 to the land ends the flight before any dialog is up, so the first
        // assertion below reports it.
        game.FlyCourse(until: () => rivals.Exists(rival => Airspace.Clearance(rival.Transform.Position) < 15));

        var level = LevelManager.Instance.GetCurrentLevel();
        Assert.True(game.ShowsDialog, "A rival has come near the land.");
        Assert.True(level.IsWon, $"Aircraft {aircraft} ran out of time after {level.hoopCounter} hoops.");
    }
}
