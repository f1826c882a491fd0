/*
 * Checks how long a shared instance lives: a behaviour's until its object is destroyed, a plain
 * one's until the host is relaunched.
 */
using Vimbrel.Toolkit.Panels;

namespace Vimbrel.Toolkit.Tests.Panels;

public class SingletonTests
{
    [Fact]
    public void ABehaviourIsFoundOnceActiveAndRememberedUntilDestroyed()
    {
        using var host = new TestHost();
        var first = new SceneObject("First").Add<Manager>();
        // The lookup passes over inactive objects and does not keep the null, so the next call can
        // succeed.
        first.SceneObject.SetActive(false);
        Assert.Null(Manager.Instance);

        first.SceneObject.SetActive(true);
        Assert.Same(first, Manager.Instance);

        var second = new SceneObject("Second").Add<Manager>();
        // Once found, the first is kept even while inactive.
        first.SceneObject.SetActive(false);
        Assert.Same(first, Manager.Instance);

        first.SceneObject.Destroy();
        host.Step();
        Assert.Same(second, Manager.Instance);
    }

    [Fact]
    public void APlainOneLastsForOneRun()
    {
        using var host = new TestHost();
        object first = Singleton<object>.Instance;
        Assert.Same(first, Singleton<object>.Instance);

        host.Relaunch();

        Assert.NotSame(first, Singleton<object>.Instance);
    }

    private sealed class Manager : SingletonBehaviour<Manager>;
}
