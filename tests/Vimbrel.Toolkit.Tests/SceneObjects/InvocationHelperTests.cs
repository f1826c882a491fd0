/*
 * Checks helpers that run a callback once, later or conditionally, and an assertion that disables
 * its behaviour. Callbacks append words to a shared log, so one comparison shows which ran and in
 * what order. The constructor makes one idle behaviour as the caller, and time moves only when a
 * test steps the host.
 */
using Vimbrel.Toolkit.SceneObjects;

namespace Vimbrel.Toolkit.Tests.SceneObjects;

public sealed class InvocationHelperTests : SceneTest
{
    private readonly Idle behaviour;
    private readonly List<string> calls = [];

    public InvocationHelperTests() => behaviour = Make("idle").Add<Idle>();

    [Fact]
    public void AOneShotListenerHearsOneFiringEvenIfListenersFireAgain()
    {
        var fired = new UiEvent<string, int>();
        // The first listener fires the event again from inside the outer firing. Each listener
        // must be removed before it runs, or this would recurse; the second is used up by "inner1"
        // and misses "outer2".
        fired.Once((_, _) => fired.Invoke("inner", 1)).Once((word, number) => calls.Add(word + number));

        fired.Invoke("outer", 2);
        fired.InvokeIfNotNull("later", 3);

        Assert.Equal(["inner1"], calls);
        Assert.True(fired.IsEmpty);
    }

    [Fact]
    public void AOnceActionIsSpentBeforeItRuns()
    {
        // Assigned first so that the lambda can capture the variable and call the action from
        // within itself.
        OnceAction once = null!;
        once = ActionExtensions.Once(() =>
        {
            First();
            once.Invoke();
        });

        once.Invoke();
        once.Invoke();

        Assert.Equal(["first"], calls);
    }

    [Fact]
    public void ADelayedCallFollowsItsClockAndItsObject()
    {
        // With the clock stopped, only the realtime call comes due.
        Clock.Scale = 0;
        behaviour.Invoke(First, 0.5f);
        behaviour.Invoke(Second, 0.5f, realtime: true);
        Host.StepSeconds(1);
        Assert.Equal(["second"], calls);

        Clock.Scale = 1;
        behaviour.Invoke(Second, 2);
        Host.StepSeconds(1);
        // The second call still has one second to wait when its object is switched off, so it
        // never arrives.
        behaviour.SceneObject.ReverseActiveState();
        Host.StepSeconds(2);
        Assert.Equal(["second", "first"], calls);
    }

    [Fact]
    public void RunOnceTellsActionsAndObjectsApartAndThePersistentFormOutlivesTheRun()
    {
        // Only the third call is dropped. Another object, or the same generic method with another
        // type argument, counts as new.
        behaviour.RunOnce(First);
        behaviour.RunOnce(Second);
        behaviour.RunOnce(First);
        Make("other").Add<Idle>().RunOnce(First);
        behaviour.RunOnce(NameOf<Idle>);
        behaviour.RunOnce(NameOf<Camera>);
        Assert.Equal(["first", "second", "first", "Idle", "Camera"], calls);

        calls.Clear();
        behaviour.RunOncePersistent(First);
        // The relaunch doesn't clear the persistent record: First stays silent, while Second still
        // runs.
        Host.Relaunch();
        behaviour.RunOncePersistent(First);
        behaviour.RunOncePersistent(Second);
        Assert.Equal(["first", "second"], calls);
    }

    [Fact]
    public void AFailedAssertionWarnsAndDisables()
    {
        behaviour.Assert(true, "fine");
        Assert.True(behaviour.Enabled);

        behaviour.Assert(false, "No wings.");

        Assert.False(behaviour.Enabled);
        Assert.Equal(["Assert failed. No wings."], Host.Messages);
    }

    private void First() => calls.Add("first");

    private void Second() => calls.Add("second");

    private void NameOf<T>() => calls.Add(typeof(T).Name);

    private sealed class Idle : Behaviour;
}
