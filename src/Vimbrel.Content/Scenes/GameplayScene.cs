/*
 * Builds the practice flight from a single fixed course: the stage, a gate with a checkpoint for
 * each hoop, rows of coins and a finish panel. The CheckpointHandler holds the checkpoints in
 * flying order, and its callback for the last one ends the match.
 */
using Vimbrel.Content.Levels;
using Vimbrel.Content.Screens.Match;
using Vimbrel.Content.Templates;
using Vimbrel.Content.World;
using Vimbrel.Game.Match;
using Vimbrel.Game.Match.Checkpoints;
using static Vimbrel.Content.Levels.Waypoint;

namespace Vimbrel.Content.Scenes;

/// <summary>A short course of checkpoints, with no clock and no rivals.</summary>
public static class GameplayScene
{
    private const float CheckpointScale = 1.5f;

    private static readonly Course Course = new(
        Via(0, 42, 220), Hoop(0, 42, 60), Hoop(-30, 38, -100), Hoop(-20, 40, -260), Hoop(70, 30, -385),
        Hoop(Landmarks.Arch));

    public static void Build()
    {
        var screen = MatchStage.Build(
            "Practice flight", "Follow the gold checkpoints to the rock arch.", Course.Start, Course.StartRotation);

        var course = new SceneObject("Checkpoints").Add<CheckpointHandler>();
        foreach (var (point, facing) in Course.Hoops)
        {
            // The count is read before this checkpoint joins the list, hence the 1.
            string name = $"Checkpoint {course.checkpoints.Count + 1}";
            var gate = Gate.Build(name, course.SceneObject, point, facing, CheckpointScale);
            gate.SceneObject.Tag = Tags.Checkpoint;
            // Every marker is on from the start, whichever checkpoint is next.
            gate.Marker.Enabled = true;
            course.checkpoints.Add(gate.SceneObject.Add<Checkpoint>());
        }

        foreach (var place in Course.Coins())
        {
            SceneObject.Spawn(Pickups.Coin, place, Quaternion.Identity);
        }

        var finish = screen.Manager.winPanel = screen.Add(ResultPanels.CourseFinished(screen.Manager));
        // The open finish panel stands for the last checkpoint: an index of 4 then reads as 5 of
        // 5.
        screen.AddProgress(() => (course.currentCheckpointIndex + (finish.IsActive ? 1 : 0), course.checkpoints.Count));
        course.OnLastCheckpointTriggered = screen.Manager.ShowWinPanel;
    }
}
