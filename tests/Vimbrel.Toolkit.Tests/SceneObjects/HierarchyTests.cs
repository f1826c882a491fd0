/*
 * Exercises the helpers for searching, reordering, activating, looking up and placing scene
 * objects. xUnit constructs the class anew for each test, so each starts from the same six-object
 * tree under a fresh host. Tests pick objects out of the tree by path, act on them and mostly
 * compare the space-separated names that the inherited Names returns. Two objects are called x, so
 * where a name can't settle which was meant, the check is by reference or path.
 */
using Vimbrel.Toolkit.SceneObjects;

namespace Vimbrel.Toolkit.Tests.SceneObjects;

public sealed class HierarchyTests : SceneTest
{
    private readonly Dictionary<string, SceneObject> tree = [];

    /// <summary>top holds a and x; a holds b and another x; b holds c.</summary>
    public HierarchyTests()
    {
        // Each parent must come before its children, because its entry is looked up while the
        // child is made. For "top/a/b" the cut is 5, giving name "b" and parent "top/a"; for "top"
        // it is -1, giving the whole string and no parent.
        foreach (string path in (string[])["top", "top/a", "top/a/b", "top/a/b/c", "top/a/x", "top/x"])
        {
            int cut = path.LastIndexOf('/');
            tree[path] = Make(path[(cut + 1)..], cut < 0 ? null : tree[path[..cut]]);
        }
    }

    private interface IMarked;

    private SceneObject Top => tree["top"];

    private SceneObject B => tree["top/a/b"];

    /// <summary>
    /// Judged by each object's own switch: with a and b off, c is not listed although it sits below
    /// them. Names come in the order the tree was filled.
    /// </summary>
    private string Inactive => Names(tree.Values.Where(item => item.IsNullOrInactive()));

    [Fact]
    public void SearchesGoInTheirOwnOrders()
    {
        var top = Top.Transform;
        tree["top/a"].SetLayerRecursively(LayerTable.UI);

        // Depth first, parents before children: a's whole branch precedes top's own x.
        Assert.Equal("a b c x x", Names(top.GetChildrenRecursive()));
        // Here children precede their parent, and top/x is missing because the layer was set only
        // from a downwards.
        Assert.Equal("c b x a", Names(top.GetObjectsOfLayerInChilds("UI")));
        Assert.Empty(top.GetObjectsOfLayerInChilds("No such layer"));
        // The two searches disagree on purpose: DeepSearch prefers the direct child, while
        // FindChildRecursive finishes a's branch before it reaches top/x.
        Assert.Same(tree["top/x"].Transform, top.DeepSearch("x"));
        Assert.Same(tree["top/a/x"].Transform, top.FindChildRecursive("x"));
        // A path may start at any depth, so "b/c" is found, but its steps must be direct: c is not
        // a child of a. GetChildByName minds case, GetChildrenWithName does not.
        Assert.Equal("c - -", Names([top.DeepSearch("b/c"), top.DeepSearch("a/c"), Top.GetChildByName("A")]));
        Assert.Equal("a", Names(Top.GetChildrenWithName("A")));
    }

    [Fact]
    public void SiblingsMoveWithinTheirParentOrAmongTheRoots()
    {
        var (a, second) = (tree["top/a"].Transform, Make("second").Transform);
        // The first call moves a behind x; the second finds it last already and must leave it
        // there. The same is done with second at the front of the roots.
        a.SetToNextSibling();
        a.SetToNextSibling();
        second.SetToPreviousSibling();
        second.SetToPreviousSibling();
        Make("third");

        Assert.Equal("x a", Names(a.GetAllSiblingObjects()));
        Assert.Equal("x -", Names([a.GetPreviousSiblingTransform(), a.GetNextSiblingTransform()]));
        Assert.Equal("- top", Names([second.GetPreviousSiblingTransform(), second.GetNextSiblingTransform()]));
        Assert.Equal("second third", Names(Top.Transform.GetAllSiblingObjects(includeThis: false)));
    }

    [Fact]
    public void ChildrenAreAdoptedInPlaceAndDestroyedAtTheFrameEnd()
    {
        var home = Make("home", at: Vector3.One).Transform;
        home.AddChilds(Top.Transform.Children);
        home.DestroyChildsWhere(child => child.Name == "a");
        // Adoption keeps world positions: x stays at zero although its new parent stands at (1, 1,
        // 1).
        Assert.Equal(Vector3.Zero, home.LastChild()!.Position);
        // Destruction is only scheduled so far, so a is still listed until the host steps.
        Assert.Equal("a x", Names(home.GetChilds()));

        Host.Step();

        Assert.Equal("x", Names(home.GetChilds()));
        // b went with its parent a, so its transform is now refused as a null argument. Top gave
        // both children away and has no last one to destroy.
        Assert.Throws<ArgumentNullException>("transform", () => B.Transform.FirstChild());
        Assert.Throws<ArgumentOutOfRangeException>(Top.Transform.DestroyLastChild);
    }

    [Theory]
    [InlineData("array")]
    [InlineData("sequence")]
    public void NoParentToAdoptChildrenFailsBeforeAnyMoves(string form)
    {
        Transform missing = null!;
        var children = Top.Transform.GetChilds();
        // The static type of the argument picks the overload, so the array and the sequence are
        // tried separately.
        Action adopt = form == "array"
            ? () => missing.AddChilds(children.ToArray())
            : () => missing.AddChilds(children);

        Assert.Throws<NullReferenceException>(adopt);
        Assert.Equal("a x", Names(Top.Transform.GetChilds()));
    }

    /// <summary>
    /// Each case pairs an action with the objects it should leave switched off. For a root,
    /// SetActiveWithParent throws for want of a parent, but only after switching the root itself
    /// off. In the last case all six go off, then b, a and top come back, leaving c and both x.
    /// </summary>
    [Fact]
    public void ActivationReachesAsFarAsItsNameSays()
    {
        (Action Act, string Inactive)[] cases =
        [
            (() => B.SetActiveWithParent(false), "a b"),
            (() => Assert.Throws<NullReferenceException>(() => Top.SetActiveWithParent(false)), "top"),
            (() => B.SetActiveWithAncestors(false), "top a b"),
            (() => Top.SetActiveWithChildren(false), "top a x"),
            (() => tree["top/a"].SetActiveWithDescendants(false), "a b c x"),
            (() => { Top.SetActiveWithDescendants(false); B.ActivateAndParent(); }, "c x x"),
        ];
        Assert.All(cases, item =>
        {
            // Switches everything on again, so that no case depends on the one before.
            tree.Values.ToList().ForEach(part => part.SetActive(true));
            item.Act();
            Assert.Equal(item.Inactive, Inactive);
        });
    }

    [Fact]
    public void ASubtreeWakesForkByForkFromTheLastChildToTheFirst()
    {
        var woken = new List<SceneItem>();
        foreach (var part in tree.Values)
        {
            // Switched off before the Waker is added, so that OnEnable can't run until the
            // activation under test.
            part.SetActive(false);
            part.Add(new Waker(woken));
        }

        Top.SetActiveWithDescendants(true);

        // A parent wakes before its children, and among siblings the last goes first: top/x before
        // top/a.
        Assert.Equal(["top", "top/x", "top/a", "top/a/x", "top/a/b", "top/a/b/c"], woken.Select(PathOf));

        string PathOf(SceneItem item) => tree.Single(entry => entry.Value == item).Key;
    }

    [Fact]
    public void LookupsDifferInWhetherTheySeeInactiveObjects()
    {
        // Top carries two markers and the inactive b one, while a is tagged but has none. Results
        // therefore show whether a lookup skips inactive objects, repeats an object or leaves a
        // gap.
        Top.Add<Marked>();
        Top.Add<Marked>();
        B.Add<Marked>();
        B.SetActive(false);
        (B.Tag, tree["top/a"].Tag) = ("Tagged", "Tagged");
        var visited = new List<SceneItem>();
        B.ForEachRootChildOfType<Marked>(visited.Add);

        Assert.Equal("top top", Names(visited));
        Assert.Equal("top top b", Names(Top.GetInterfacesInChildren<IMarked>().Cast<Marked>()));
        // Each tagged object yields an entry, so a gives a null, shown as "-".
        Assert.Equal("- b", Names(Top.GetComponentsInChildrenWithTag<Marked>("Tagged")));
        Assert.Equal("top b", Names(Top.FindAllInChildren<Marked>(true).ToArray().OnePerInstance()!));
        Assert.Null(Array.Empty<Marked>().OnePerInstance());
        Assert.Null(B.GetClassInChildren<Marked>());
        // Both searches pass over the inactive b; the first counts top once, the second counts
        // both of its components.
        Assert.Single(AssortedExtensions.FindObjectsOfInterface<IMarked>());
        Assert.Equal(2, AssortedExtensions.FindObjectsOfInterfaceAsComponents<IMarked>().Length);
        Assert.Same(B.Get<Marked>(), B.Transform.GetOrAddComponent<Marked>());
    }

    [Fact]
    public void AFailedLookupComplainsOnlyWhenAskedToOrMisused()
    {
        Top.Add<Marked>();

        Assert.Null(B.GetComponentOnObject<Marked>(showErrorInConsole: false));
        Assert.Null(B.GetComponentOnObject<Marked>(showErrorInConsole: true));
        // Top is b's grandparent, so the parent search climbs more than one level.
        Assert.NotNull(B.GetComponentOnObjectOrParent<Marked>(showErrorInConsole: true));
        Assert.Null(B.GetComponentOnObjectOrParent<Camera>(showErrorInConsole: true));
        // Marked is present on top, yet asking for it as an interface fails because it is a class.
        Assert.Null(Top.GetInterface<Marked>());
        Host.ExpectError("Unable to find component 'Marked' on object 'b'");
        Host.ExpectError("Unable to find component 'Camera' on object (or parent) 'b'");
        Host.ExpectError($"{typeof(Marked).FullName} is not an interface");
    }

    [Fact]
    public void PlacementsTellTheWorldFromTheParent()
    {
        var (top, b) = (Top.Transform, B.Transform);
        (top.Position, top.EulerAngles, top.LocalScale) = (new(1, 2, 3), new(0, 0, 50), new(2, 4, 8));

        // Starting from zero shows that the result doesn't depend on the old scale: 4 / (2, 4, 8)
        // gives (2, 1, 0.5).
        b.LocalScale = Vector3.Zero;
        b.SetLossyScale(Vector3.One * 4);
        Near(new(2, 1, 0.5f), b.LocalScale);
        b.SetPosition(5, VectorExtensions.VectorAxesMask.Y);
        Near(new(1, 5, 3), b.Position);
        // From (1, 5) to (0, 6) the direction is (-1, 1), which is 135 degrees.
        b.LookAt2D(new Vector2(0, 6));
        Near(135, b.EulerAngles.Z);
        // The 30 degrees are in world space; below a parent turned by 50 that is -20, read back as
        // 340.
        b.SetRotation(30);
        Near(340, b.LocalEulerAngles.Z);
        b.Reset();
        Near((top.Position, top.EulerAngles, Vector3.One), (b.Position, b.EulerAngles, b.LocalScale));
        b.Reset(useWorldSpace: true);
        Near((Vector3.Zero, Vector3.Up), (b.Position, b.Up));

        // No frame is stepped, yet the full turn is there, and it goes around top's own tilted Y
        // axis, not the world's.
        Top.RotateAroundAxis_Y(90, timeInSeconds: 60);
        Near(Quaternion.Euler(0, 0, 50) * Vector3.Right, top.Forward);
    }

    private sealed class Marked : Component, IMarked;

    private sealed class Waker(List<SceneItem> woken) : Behaviour
    {
        protected override void OnEnable() => woken.Add(SceneObject);
    }
}
