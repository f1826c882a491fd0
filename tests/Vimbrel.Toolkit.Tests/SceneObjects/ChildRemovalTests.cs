/*
 * Checks that clearing a list and refilling it within one frame removes only the rows present at
 * the call, inactive ones included.
 */
using Vimbrel.Toolkit.SceneObjects;

namespace Vimbrel.Toolkit.Tests.SceneObjects;

public class ChildRemovalTests
{
    [Fact]
    public void AListRefilledAtOnceLosesOnlyItsOldRowsAtTheEndOfTheFrame()
    {
        using var host = new TestHost();
        var list = new SceneObject("List").Transform;
        _ = new SceneObject("Old", list);
        new SceneObject("Hidden", list).SetActive(false);

        list.DestroyAllChildren();
        _ = new SceneObject("New", list);

        // The old rows remain children until the step.
        Assert.Equal(["Old", "Hidden", "New"], list.GetChildren().Select(child => child.Name));
        host.Step();
        Assert.Equal(["New"], list.GetChildren().Select(child => child.Name));
    }
}
