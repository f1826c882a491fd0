/*
 * Checks that sibling helpers treat a scene's roots and the run's own roots as separate groups.
 * The constructor starts a host that creates both groups, and the tests fetch roots by name and
 * compare the order of each group. Disposing the host ends the run after each test.
 */
using Vimbrel.Toolkit.SceneObjects;

namespace Vimbrel.Toolkit.Tests.SceneObjects;

/// <summary>A scene of three roots, in a run that made two objects of its own before the scene.</summary>
public sealed class RootSiblingTests : IDisposable
{
    private readonly TestHost host = new(new GameDefinition
    {
        Scenes = [new SceneRecipe("Test", () => Array.ForEach(["a", "b", "c"], name => new SceneObject(name)))],
        CreateRunObjects = () => Array.ForEach(["store", "sound"], name => new SceneObject(name)),
    });

    public RootSiblingTests() => host.Start();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ARootsSiblingsAreTheRootsOfItsOwnScene()
    {
        Assert.Equal("a b c", Names(Root("b").GetAllSiblingObjects()));
        Assert.Equal("a c", Names(Root("b").GetAllSiblingObjects(includeThis: false)));
        Assert.Equal("store sound", Names(Root("store").GetAllSiblingObjects()));
        // a has no previous sibling although store and sound are roots too: neighbours stop at the
        // border of the group.
        Assert.Equal("- b", Names([Root("a").GetPreviousSiblingTransform(), Root("a").GetNextSiblingTransform()]));
        Assert.Equal("b -", Names([Root("c").GetPreviousSiblingTransform(), Root("c").GetNextSiblingTransform()]));
        var sound = Root("sound");
        Assert.Equal("store -", Names([sound.GetPreviousSiblingTransform(), sound.GetNextSiblingTransform()]));
    }

    /// <summary>
    /// The cases run in sequence on one scene, each starting from the order the last one left.
    /// Moves at either end change nothing, and each step checks both groups, so a root that slipped
    /// into the other would show.
    /// </summary>
    [Fact]
    public void ARootMovesOnlyAmongTheRootsOfItsOwnScene()
    {
        (Action Move, string Scene, string Run)[] cases =
        [
            (() => Root("a").SetToPreviousSibling(), "a b c", "store sound"),
            (() => Root("c").SetToNextSibling(), "a b c", "store sound"),
            (() => Root("a").SetToNextSibling(), "b a c", "store sound"),
            (() => Root("c").SetToPreviousSibling(), "b c a", "store sound"),
            (() => Root("sound").SetToNextSibling(), "b c a", "store sound"),
            (() => Root("sound").SetToPreviousSibling(), "b c a", "sound store"),
        ];

        Assert.All(cases, c =>
        {
            c.Move();
            Assert.Equal(c.Scene, Names(Root("b").GetAllSiblingObjects()));
            Assert.Equal(c.Run, Names(Root("store").GetAllSiblingObjects()));
        });
    }

    /// <summary>
    /// Looks through the roots of both groups; a missing or repeated name throws.
    /// </summary>
    private static Transform Root(string name) => SceneObject.Roots().Single(root => root.Name == name).Transform;

    private static string Names(IEnumerable<Transform?> items) =>
        string.Join(' ', items.Select(item => item?.Name ?? "-"));
}
