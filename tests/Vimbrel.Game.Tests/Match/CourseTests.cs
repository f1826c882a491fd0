/*
 * Checks the two kinds of course, the hoops of a Level and the checkpoints of a CheckpointHandler,
 * along with the countdown that a level runs on. The constructor makes one tagged detector with a
 * body and parks it at x = -9. Touch puts it on a hoop or checkpoint for a single frame and then
 * switches it off, so a test decides which contact happens and when.
 */
using Vimbrel.Game.Match;
using Vimbrel.Game.Match.Arcade;
using Vimbrel.Game.Match.Checkpoints;
using Vimbrel.Game.Player;
using Vimbrel.Services.Radar;

namespace Vimbrel.Game.Tests.Match;

public sealed class CourseTests : MatchTest
{
    private readonly SceneObject detector;

    public CourseTests() => detector = Solid(Make(new CheckpointDetector(), -9), Tags.CheckpointDetector, moves: true);

    [Fact]
    public void OnlyTheCurrentHoopCountsAndBuysItsUnroundedBonus()
    {
        var level = MakeLevel(hoops: 3, seconds: 60);
        // The right body at the wrong hoop, then an untagged body at the right hoop: neither may
        // count.
        Touch(detector, level.hoops[1]);
        Touch(Solid(new SceneObject("Rival"), moves: true), level.hoops[0]);
        Assert.Equal(0, level.hoopCounter);

        float before = level.timer.remainingTime;
        Touch(detector, level.hoops[0]);

        // The touch takes one frame, which the timer has already lost, so that frame is added back
        // to get the bonus alone.
        float bonus = level.timer.remainingTime - before + Host.FrameSeconds;
        Assert.InRange(bonus, 5, 10);
        // The timer gains the exact bonus and only the message rounds it: a bonus of 7.3 adds 7.3
        // seconds and reads as 7.
        Assert.NotEqual(MathF.Round(bonus), bonus, tolerance: 0.001f);
        Assert.True(Host.Shows($"You Received {MathF.Round(bonus)} Seconds"));
        Assert.False(level.hoops[0].SceneObject.IsActive);
        Assert.Equal([false, true, false], level.hoops.Select(hoop => hoop.navigationMarker.Enabled));
    }

    [Fact]
    public void ALevelPaysOnceAndCannotBeLostOnceWon()
    {
        var level = MakeLevel(hoops: 1, seconds: 1);
        Touch(detector, level.hoops[0]);
        Assert.True(Ui.winPanel.IsActive);
        Assert.Equal(0, Clock.Scale);

        // Winning stops the clock. It has to run again, or the two seconds below would pass
        // without any game time.
        GameManager.Instance.ResumeGame();
        Touch(detector, level.hoops[0]);
        Host.StepSeconds(2);

        Assert.Equal(30, Economy.Instance.GetCurrency(Economy.Currency.Coin));
        Assert.False(Ui.losePanel.IsActive);
    }

    [Fact]
    public void AResetReplacesTheCountdownWhichEndsOnceAndNeverInAPause()
    {
        int ends = 0;
        var timer = Make(new Timer { countdownTime = 5, timerText = NewLabel(), onTimerComeplete = () => ends++ });
        Host.StepSeconds(0.5f);
        timer.Reset(3);
        Assert.Equal("3", timer.timerText.Text);
        // Of the 3 seconds about half a second is left, which still reads as 1.
        Host.StepSeconds(2.5f);
        Assert.Equal(("1", 0), (timer.timerText.Text, ends));

        // The time reaches zero before the end is announced, and a pause in between must hold the
        // announcement back.
        Host.StepUntil(() => timer.remainingTime <= 0);
        GameManager.Instance.PauseGame();
        Host.Step(5);
        Assert.Equal(0, ends);

        GameManager.Instance.ResumeGame();
        Host.StepSeconds(5);
        Assert.Equal(("0", 1), (timer.timerText.Text, ends));
    }

    [Fact]
    public void CheckpointsHandOverInOrderAndTheCourseResumesWhereItWas()
    {
        int finishes = 0;
        List<Checkpoint> points = [.. Enumerable.Range(0, 3).Select(i => Make(new Checkpoint(), x: 10 * i))];
        points.ForEach(point => Solid(point, Tags.Checkpoint));
        var course = Make(new CheckpointHandler { checkpoints = points, OnLastCheckpointTriggered = () => finishes++ });

        Touch(detector, points[1]);
        // FindAll returns only what is active, so the single result is the checkpoint whose turn
        // it is. Touching the second one too early has changed nothing.
        Assert.Same(points[0], Assert.Single(SceneObject.FindAll<Checkpoint>()));
        Touch(detector, points[0]);
        // Switching the course off hides the current checkpoint; switching it on must bring back
        // the second one, not the first.
        course.Enabled = false;
        Assert.Empty(SceneObject.FindAll<Checkpoint>());
        course.Enabled = true;
        Touch(detector, points[1]);
        Touch(detector, points[2]);

        Assert.Equal(1, finishes);
        Assert.Empty(SceneObject.FindAll<Checkpoint>());
        course.ResetAllCheckpoints();
        Assert.Same(points[0], Assert.Single(SceneObject.FindAll<Checkpoint>()));
    }

    private Level MakeLevel(int hoops, float seconds)
    {
        var level = Make(new Level
        {
            coinReward = 30,
            timer = Make(new Timer { countdownTime = seconds, timerText = NewLabel() }),
        });
        for (int i = 0; i < hoops; i++)
        {
            level.hoops.Add(Make(new Hoop { navigationMarker = Make(new RadarMarker { Enabled = false }) }, x: 10 * i));
            Solid(level.hoops[i]);
        }

        // The level's first frame comes only now, when its list of hoops is complete.
        Host.Step();
        return level;
    }
}
