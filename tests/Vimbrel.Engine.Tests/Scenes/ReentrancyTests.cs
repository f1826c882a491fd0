/*
 * Runs callbacks that quit, create, move, enable or load while the engine is busy with the very
 * objects concerned, then checks what is left. A probe writes its calls as name.callback to the
 * list it was given and runs the action that On holds for that callback. Probes whose calls do not
 * matter get a throwaway list, which keeps the shared trace to the calls under test.
 */
namespace Vimbrel.Engine.Tests.Scenes;

/// <summary>Callbacks that change the very things that the engine is going over.</summary>
public sealed class ReentrancyTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly List<string> trace = [];

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("start")]
    [InlineData("update")]
    [InlineData("late")]
    [InlineData("focus True")]
    public void Quitting_within_a_frame_takes_effect_when_the_frame_is_over(string callback)
    {
        Probe.Make("quitter", []).On[callback] = host.Runtime.Quit;
        Probe.Make("other", trace);

        host.Send(HostEventKind.FocusGained);

        Assert.True(host.Runtime.HasQuit);
        // Even a quit asked for in start lets the frame go on to late; quit, disable and destroy
        // follow in that order.
        Assert.Equal(["other.late", "other.quit", "other.disable", "other.destroy"], trace.TakeLast(4));
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("destroy")]
    public void What_a_dying_object_gains_goes_with_it(string callback)
    {
        var dying = Probe.Make("dying", []);
        dying.On[callback] = () =>
        {
            Probe.Make("child", trace, dying);
            dying.SceneObject.Add(new Probe(trace));
        };

        dying.SceneObject.Destroy();
        host.Step();

        Assert.Empty(SceneObject.FindAll<Probe>(includeInactive: true));
        Assert.Contains("child.destroy", trace);
        // The first probe on this object writes to a throwaway list, so this entry can come only
        // from the probe that the callback added.
        Assert.Contains("dying.destroy", trace);
    }

    [Fact]
    public void What_is_moved_out_of_a_dying_object_in_time_lives_on()
    {
        var dying = Probe.Make("dying", []);
        var child = Probe.Make("child", trace, dying);

        dying.SceneObject.Destroy();
        dying.On["late"] = () => child.Transform.SetParent(null);
        host.Step();

        Assert.True(child.IsActiveAndEnabled && !dying.IsAlive());
    }

    [Fact]
    public void A_behaviour_that_switches_itself_on_while_it_is_created_is_enabled_afterwards()
    {
        // Off before it is added, so the enable call is owed to the callback alone, and it waits
        // until create has returned.
        var probe = new Probe(trace) { Enabled = false };
        probe.On["create"] = () =>
        {
            probe.Enabled = true;
            trace.Add("ready");
        };

        new SceneObject("probe").Add(probe);

        Assert.Equal(["probe.create", "ready", "probe.enable"], trace);
    }

    [Fact]
    public void A_template_that_fails_leaves_nothing_behind()
    {
        var broken = new Template("Broken", () =>
        {
            Probe.Make("half", trace);
            throw new InvalidOperationException();
        });

        Assert.Throws<InvalidOperationException>(() => SceneObject.Spawn(broken));
        host.Step();

        // The half-built probe existed before the throw, yet not even its create was called.
        Assert.Empty(trace);
        Assert.Empty(SceneObject.Roots());
    }

    [Fact]
    public void A_load_asked_for_during_a_load_follows_it_and_nothing_of_the_old_scene_leaks()
    {
        var leaving = Probe.Make("leaving", []);
        leaving.On["disable"] = () =>
        {
            // Made while the scene is being taken down, so it has to go with that scene instead of
            // turning up among the roots of the next.
            Probe.Make("litter", []);
            SceneLoader.Load(0);
        };
        SceneLoader.SceneLoaded += scene => trace.Add(scene.Name);

        SceneLoader.Load(0);
        host.Step();
        Assert.Empty(SceneObject.Roots());

        host.Step(2);
        Assert.Equal(["Test", "Test"], trace);
    }
}
