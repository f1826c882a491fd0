/*
 * Drives the runtime frame by frame and checks how routines, delayed calls, tweens and jobs use
 * game time and real time, and what suspension, lost focus and scene changes do to clocks, keys
 * and saved preferences. Tests write to the shared trace from callbacks and compare its order. A
 * step of the host is a sixtieth of a second, so 60 steps make one second.
 */
namespace Vimbrel.Engine.Tests.Timing;

public sealed class TimingTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly List<string> trace = [];
    /// <summary>
    /// Initialisers run from top to bottom, so the host has to stand above this one, which already
    /// makes a scene object.
    /// </summary>
    private readonly Probe owner = Probe.Make("owner", []);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_a_pause_holds_only_game_time()
    {
        Clock.Scale = 0;
        owner.StartRoutine(Note("game", Wait.Seconds(1)));
        owner.StartRoutine(Note("real", Wait.RealSeconds(1)));
        Assert.Equal(["game begun", "real begun"], trace);

        host.Step(59);
        Assert.DoesNotContain("real ended", trace);
        host.Step();
        Assert.Equal("real ended", trace[^1]);

        // The 60 paused frames counted for nothing towards the game wait. At double speed its full
        // second takes 30 frames, so it is still waiting after 29.
        Clock.Scale = 2;
        host.Step(29);
        Assert.DoesNotContain("game ended", trace);
        host.Step();
        Assert.Equal("game ended", trace[^1]);
    }

    [Fact]
    public void A_routine_started_within_a_frame_goes_on_only_in_the_next()
    {
        // The routine begins inside the first step, and that same frame must not count as the one
        // it waits for.
        owner.On["start"] = () => owner.StartRoutine(Note("one", Wait.Frame));

        host.Step();
        Assert.Equal(["one begun"], trace);
        host.Step();
        Assert.Equal(["one begun", "one ended"], trace);
    }

    [Fact]
    public void Deactivating_stops_routines_for_good_but_not_delayed_calls_and_disabling_stops_neither()
    {
        var disabled = Probe.Make("disabled", []);
        disabled.StartRoutine(Note("disabled", Wait.Seconds(1)));
        owner.StartRoutine(Note("deactivated", Wait.Seconds(1)));
        owner.CallAfter(1, () => trace.Add("called"));
        // Drops the begun entries, which were written as the routines were started.
        trace.Clear();

        disabled.Enabled = false;
        owner.SceneObject.SetActive(false);
        // Switching the object on again does not revive its routine, so no entry for it is
        // expected below.
        owner.SceneObject.SetActive(true);
        host.StepSeconds(2);

        Assert.Equal(["disabled ended", "called"], trace);
    }

    [Fact]
    public void A_tween_eases_out_ends_exactly_and_dies_quietly_with_its_target()
    {
        var doomed = new SceneObject("doomed");
        owner.Transform.MoveTo(Vector3.UnitX, 1).Then(() => trace.Add("arrived"));
        doomed.Transform.MoveTo(Vector3.UnitX, 1).Then(() => trace.Add("ghost"));
        // Goes halfway through its own tween, whose Then must therefore not run.
        doomed.Destroy(0.5f);

        host.StepSeconds(0.5f);
        // Halfway in time an even pace would give 0.5; easing out is ahead of that, at 1 - (1 -
        // 0.5)² = 0.75.
        Assert.Equal(0.75f, owner.Transform.Position.X, 1e-3f);
        host.StepSeconds(1);
        // Compared without tolerance: the tween was carried half a second past its end and must
        // land on the target itself.
        Assert.Equal(Vector3.UnitX, owner.Transform.Position);
        Assert.Equal(["arrived"], trace);
    }

    [Fact]
    public void A_long_frame_counts_as_a_tenth_of_a_second()
    {
        // The argument is the length of one frame in seconds, not a number of frames as in
        // host.Step.
        host.Runtime.Step(30);

        Assert.Equal(0.1f, Clock.Delta);
    }

    [Fact]
    public void Each_cause_of_suspension_is_lifted_on_its_own()
    {
        var suspension = host.Runtime.Suspension;
        float before = Clock.RealTime;
        float takeoverTime = 0;
        suspension.BeginTakeover(delta => takeoverTime += delta);
        host.Runtime.Defer(() => trace.Add("callback"));
        host.Step(6);
        // Deferred calls still run during a takeover, although the clock stands still.
        Assert.Equal(["callback"], trace);

        host.Send(HostEventKind.FocusLost);
        host.Send(HostEventKind.Minimised);
        // Six frames gave the takeover 6/60 = 0.1 seconds; once focus is lost and the window
        // minimised, it gets no more.
        Assert.Equal(0.1f, takeoverTime, 1e-4f);

        suspension.EndTakeover();
        host.Send(HostEventKind.Restored);
        // The takeover and the minimising are over, but the lost focus still holds the clock.
        Assert.Equal(before, Clock.RealTime);

        host.Press(Key.Up);
        Assert.True(Clock.RealTime > before, "Input ends the suspension by lost focus.");
    }

    [Fact]
    public void Losing_focus_saves_the_preferences_and_lets_go_of_the_keys()
    {
        Preferences.SetInt("spins", 2);
        host.Hold(Key.Left);
        host.Step();

        host.Send(HostEventKind.FocusLost);

        Assert.False(Keyboard.IsHeld(Key.Left));
        Assert.Contains("\"spins\": 2", File.ReadAllText(Path.Combine(host.DataFolder, "preferences.json")));
    }

    [Fact]
    public void A_scene_change_saves_what_the_old_scene_wrote_as_it_went()
    {
        // Runs while the old scene is torn down, so the preferences must be written after that,
        // not when the load is asked for.
        owner.On["destroy"] = () => Preferences.SetInt("coins", 9);

        SceneLoader.Load(0);
        host.Step();

        Assert.Contains("\"coins\": 9", File.ReadAllText(Path.Combine(host.DataFolder, "preferences.json")));
    }

    [Fact]
    public void Only_minimising_and_restoring_count_as_background_and_foreground()
    {
        host.Runtime.BackgroundChanged += isAway => trace.Add($"away {isAway}");

        host.Send(HostEventKind.FocusLost);
        // Restored without a minimising before it reports nothing, and neither does the second
        // Minimised below.
        host.Send(HostEventKind.Restored);
        host.Send(HostEventKind.Minimised);
        host.Send(HostEventKind.Minimised);
        host.Send(HostEventKind.FocusGained);
        host.Send(HostEventKind.Restored);

        Assert.Equal(["away True", "away False"], trace);
    }

    [Fact]
    public void Jobs_run_between_update_and_late_update_and_a_new_tween_cancels_no_other()
    {
        var probe = Probe.Make("probe", trace);
        Tween.Start(probe, 1, _ => trace.Add("first"));
        Tween.Start(probe, 1, _ => trace.Add("second"));

        host.Step();

        Assert.Equal(["probe.update", "first", "second", "probe.late"], trace.TakeLast(4));
    }

    /// <summary>
    /// The part before the yield runs inside StartRoutine, so begun is in the trace before any
    /// step.
    /// </summary>
    private IEnumerator<Wait> Note(string name, Wait wait)
    {
        trace.Add($"{name} begun");
        yield return wait;
        trace.Add($"{name} ended");
    }
}
