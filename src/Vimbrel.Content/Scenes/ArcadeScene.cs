/*
 * Builds an arcade match around the current level number. The stage comes first, since its screen
 * supplies the countdown label that all the levels' timers share. Every design then becomes an
 * inactive Level, but coins, rivals and progress are made for the current one alone.
 */
using Vimbrel.Content.Levels;
using Vimbrel.Content.Screens.Match;
using Vimbrel.Content.Templates;
using Vimbrel.Game.Match;
using Vimbrel.Game.Match.Arcade;

namespace Vimbrel.Content.Scenes;

/// <summary>Hoops against a countdown. It holds all the levels, and the level manager activates one.</summary>
public static class ArcadeScene
{
    public static void Build()
    {
        // The title shows this number as it is, while the design wraps round: number 11 reads
        // "Level 11: Lagoon Lap".
        int number = GameManager.Instance.CurrentLevel;
        var current = ArcadeLevels.Numbered(number);
        var screen = MatchStage.Build(
            $"Level {number}: {current.Name}",
            "Fly through the gold hoops before the time runs out.",
            current.Course.Start,
            current.Course.StartRotation);

        var countdown = screen.AddCountdown();
        var manager = new SceneObject("Levels").Add<LevelManager>();
        manager.levels = [.. ArcadeLevels.All.Select(design => BuildLevel(design, manager, countdown))];
        var swarm = current.Swarm();
        swarm.Build();
        // The swarm stocks its own coins, so the course's coins near it are left out.
        foreach (var place in current.Course.Coins().Where(place => !swarm.IsNear(place)))
        {
            SceneObject.Spawn(Pickups.Coin, place, Quaternion.Identity);
        }

        var level = manager.GetCurrentLevel();
        // The win itself adds the last hoop: of seven hoops, a counter of 6 reads as 7 once the
        // level is won.
        screen.AddProgress(() => (level.hoopCounter + (level.IsWon ? 1 : 0), level.hoops.Count));
        screen.Manager.winPanel = screen.Add(ResultPanels.LevelWon(screen.Manager));
        screen.Manager.losePanel = screen.Add(ResultPanels.LevelLost(screen.Manager));
    }

    private static Level BuildLevel(LevelDesign design, LevelManager manager, Label countdown)
    {
        var root = new SceneObject(design.Name, manager);
        // Switched off before anything is added, so that no timer or hoop runs until its level is
        // activated.
        root.SetActive(false);
        var level = root.Add(new Level
        {
            coinReward = design.Reward,
            timerCountdownTime = design.BestBonus,
            timer = root.Add(new Timer { countdownTime = design.Seconds, timerText = countdown }),
        });
        foreach (var (point, facing) in design.Course.Hoops)
        {
            var gate = Gate.Build("Hoop", root, point, facing, design.HoopScale);
            // Splits the signed spin into a speed and a direction: -60 becomes 60 to the left.
            // Hoops are added in the order of flight.
            level.hoops.Add(gate.SceneObject.Add(new Hoop
            {
                navigationMarker = gate.Marker,
                rotationSpeed = MathF.Abs(point.Spin),
                rotateRight = point.Spin >= 0,
            }));
        }

        return level;
    }
}
