/*
 * Pins down the order in which scenes, run objects and behaviours are created, enabled, started,
 * updated and destroyed, and what searches, spawning, failures and a relaunch do. Probes write
 * their callbacks into a shared trace, which is compared with the expected order. Where a test
 * needs something to happen inside a callback, it stores an action in the probe's On.
 */
namespace Vimbrel.Engine.Tests.Scenes;

public class LifecycleTests
{
    private readonly List<string> trace = [];

    [Fact]
    public void A_scene_stands_whole_before_it_wakes_in_hierarchy_order_and_is_announced_before_it_starts()
    {
        using var host = new TestHost(new GameDefinition
        {
            CreateRunObjects = () =>
            {
                SceneLoader.ActiveSceneChanged += (from, to) => trace.Add($"changed '{from.Name}' '{to.Name}'");
                SceneLoader.SceneLoaded += scene => trace.Add($"loaded {scene.BuildIndex}");
            },
            Scenes =
            [
                new("First", () =>
                {
                    // The child is made before its parent, so the expected trace tells hierarchy
                    // order from order of creation.
                    var child = Probe.Make("child", trace);
                    var parent = Probe.Make("parent", trace);
                    child.Transform.SetParent(parent.Transform);
                    // The camera is made after this line, so finding it shows that the whole scene
                    // is built before the first callback. This is also why the action can still be
                    // set after Make.
                    parent.On["create"] = () => Assert.NotNull(SceneObject.FindAny<Camera>());
                    new SceneObject("made last").Add<Camera>();
                }),
            ],
        });

        host.Start();

        Assert.Equal(
            [
                "parent.create", "child.create", "parent.enable", "child.enable", "changed '' 'First'", "loaded 0",
                "parent.start", "child.start", "parent.update", "child.update", "parent.late", "child.late",
            ],
            trace);
    }

    [Fact]
    public void Unloading_and_quitting_disable_last_first_before_they_destroy_and_run_objects_outlive_scenes()
    {
        using var host = new TestHost(new GameDefinition
        {
            CreateRunObjects = () => Probe.Make("store", trace),
            Scenes =
            [
                new("Match", () =>
                {
                    var wallet = Probe.Make("wallet", trace);
                    // Disabling is finished for the whole scene before anything is destroyed, so a
                    // later object can still use an earlier one here.
                    Probe.Make("pocket", trace).On["disable"] = () => Assert.True(wallet.IsAlive());
                }),
                new("Menu", () => Probe.Make("menu", trace)),
            ],
        });
        host.Start();
        Assert.Equal(["store.create", "store.enable", "store.start", "wallet.create"], trace.Take(4));

        trace.Clear();
        SceneLoader.Load("Menu");
        // Load only asks for the scene; the swap happens in this step, ahead of the updates.
        host.Step();
        Assert.Equal(
            ["pocket.disable", "wallet.disable", "pocket.destroy", "wallet.destroy", "menu.create"], trace.Take(5));

        trace.Clear();
        host.Runtime.Quit();
        // Quit is announced first to last, while disabling and destroying run last to first, so
        // the store goes after the scene's objects.
        Assert.Equal(
            ["store.quit", "menu.quit", "menu.disable", "store.disable", "menu.destroy", "store.destroy"], trace);
    }

    [Fact]
    public void A_behaviour_starts_only_once_enabled_and_never_updates_before_it_has_started()
    {
        using var host = new TestHost(() =>
        {
            var byStart = Probe.Make("byStart", trace);
            var byUpdate = Probe.Make("byUpdate", trace);
            // An inactive object is not even created until it is activated, whereas a disabled
            // behaviour on an active object is created but not enabled.
            byStart.SceneObject.SetActive(false);
            byUpdate.Enabled = false;
            // The driver writes to a list of its own, which keeps its callbacks out of the trace.
            var driver = Probe.Make("driver", []);
            driver.On["start"] = () => byStart.SceneObject.SetActive(true);
            driver.On["update"] = () => byUpdate.Enabled = true;
        });

        // Activated during the driver's start, byStart still starts and updates in the same frame.
        // Enabled during an update, byUpdate has to wait for the next frame to start.
        Assert.Equal(
            [
                "byUpdate.create", "byStart.create", "byStart.enable", "byStart.start", "byUpdate.enable",
                "byStart.update", "byStart.late",
            ],
            trace);
        host.Step();
        // The first seven entries belong to the first frame.
        Assert.Equal(["byUpdate.start", "byStart.update", "byUpdate.update"], trace.Skip(7).Take(3));
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_everything_below()
    {
        using var host = new TestHost();
        var root = new SceneObject("root");
        var doomed = Probe.Make("doomed", trace, root);
        var below = Probe.Make("below", trace, doomed);

        doomed.SceneObject.Destroy();
        // Destroy only marks the object: until the step it stays alive and attached to its parent.
        Assert.True(below.IsAlive());
        Assert.Single(root.Transform.Children);

        host.Step();
        Assert.False(doomed.SceneObject.IsAlive() || below.IsAlive() || ((Probe?)null).IsAlive());
        Assert.Empty(root.Transform.Children);
        Assert.Null(SceneObject.FindAny<Probe>(includeInactive: true));
        // Children go before their parents, first in disabling and then in destroying.
        Assert.Equal(["below.disable", "doomed.disable", "below.destroy", "doomed.destroy"], trace.TakeLast(4));
    }

    [Fact]
    public void A_search_skips_inactive_objects_but_finds_disabled_components()
    {
        using var host = new TestHost();
        var hidden = Probe.Make("hidden", trace, new SceneObject("parent"));
        // The hidden object itself stays active; its inactive parent is enough to keep it out of a
        // search.
        hidden.Transform.Parent!.SceneObject.SetActive(false);
        var disabled = Probe.Make("disabled", trace);
        disabled.Enabled = false;
        hidden.SceneObject.Tag = disabled.SceneObject.Tag = "Coin";
        var tagged = new List<SceneObject>();

        SceneObject.FindTagged("Coin", tagged);

        Assert.Equal([disabled.SceneObject], tagged);
        Assert.Equal([disabled], SceneObject.FindAll<Probe>());
        Assert.Same(hidden, SceneObject.FindAny<Probe>(includeInactive: true));
    }

    [Fact]
    public void A_spawned_template_is_placed_before_its_first_callback()
    {
        using var host = new TestHost();
        var parent = new SceneObject("parent");
        parent.Transform.Position = new Vector3(10, 0, 0);
        Vector3 seen = default;
        var template = new Template("Thing", () =>
        {
            var probe = Probe.Make("probe", trace);
            // Set after Make, yet in time: the create callback waits until the template's function
            // has returned and the object is placed.
            probe.On["create"] = () => seen = probe.Transform.LocalPosition;
            return probe;
        });

        SceneObject.Spawn(template, new Vector3(11, 2, 3), Quaternion.Identity, parent);

        // The place given to Spawn is in the world, so under a parent at x = 10 the local x is 11
        // - 10 = 1.
        Assert.Equal(new Vector3(1, 2, 3), seen);
        Assert.Throws<ArgumentException>(() => SceneObject.Spawn(Template.Named("missing")));
    }

    [Fact]
    public void A_failure_is_logged_with_its_stack_and_the_frame_goes_on()
    {
        using var host = new TestHost();
        // The broken probe is made first, so its exception comes before the sound one's update and
        // could cut it off.
        Probe.Make("broken", []).On["update"] = () => throw new InvalidOperationException("boom");
        Probe.Make("sound", trace);
        SceneLoader.Load("Nowhere");

        host.Step();

        Assert.Contains("sound.update", trace);
        host.ExpectError("no scene named \"Nowhere\"");
        // The exception's message is only "boom", so the method name must come from the logged
        // stack.
        host.ExpectError(nameof(Probe) + ".OnUpdate");
    }

    [Fact]
    public void A_relaunch_resets_statics_repeats_the_random_draws_and_keeps_the_preferences()
    {
        var counter = new PerRun<int>(() => 7);
        using var host = new TestHost();
        counter.Value++;
        // This is the test's first draw of the run, so it must equal the first one after the
        // relaunch.
        float draw = Rng.Value;
        Preferences.SetInt("level", 3);

        host.Relaunch();

        Assert.Equal((7, draw, 3), (counter.Value, Rng.Value, Preferences.GetInt("level")));
    }
}
