/*
 * Checks target detection by cone, range and line of sight, and the searches for the nearest
 * object. A watcher stands at the origin, and Put surrounds it with box colliders on chosen
 * layers. Detection takes one mask for what to look for and another for what can stop a sight
 * line.
 */
using Vimbrel.Toolkit.Core;
using Vimbrel.Toolkit.SceneObjects;

namespace Vimbrel.Toolkit.Tests.SceneObjects;

public sealed class TargetingTests : SceneTest
{
    private const int Prey = 8;
    private const int Wall = 9;

    private static readonly LayerMask Targets = Prey.IntToLayerMask();

    private readonly Transform watcher;

    /// <summary>
    /// The watcher has a collider itself, which must not block its own view under LayerMask.All.
    /// </summary>
    public TargetingTests() => watcher = Make("watcher").Add<SphereCollider>().Transform;

    /// <summary>
    /// A cone of 90 reaches 45 to each side, so 44 is seen and -46 is not. Measured from the right
    /// axis, a bearing of 80 is only 10 off. The last row fails on distance, 11 against 10.
    /// </summary>
    [Theory]
    [InlineData(44, 5, false, true)]
    [InlineData(-46, 5, false, false)]
    [InlineData(80, 5, true, true)]
    [InlineData(0, 11, false, false)]
    public void OnlyWhatIsInTheConeAndInRangeIsSeen(float bearing, float distance, bool usesRight, bool seen)
    {
        watcher.EulerAngles = new Vector3(0, 120, 0);
        Put("prey", Prey, MathX.DirectionFromAngle(120, bearing) * distance);

        Assert.Equal(seen, MathX.Detection3D(watcher, Targets, 10, 90, LayerMask.All, out var target, usesRight));
        Assert.Equal(seen, MathX.Detection3DAll(watcher, Targets, 10, 90, LayerMask.All, out var all, usesRight));
        Assert.Equal(seen ? "prey prey" : "-", Names([target, .. all]));
    }

    [Fact]
    public void TheFirstThingOnASightLineDecides()
    {
        Put("far", Prey, new(0, 0, 8));
        Put("near", Prey, new(0, 0, 4));
        // Both objects are in the cone, but the line to far meets near first, so near is reported
        // twice.
        MathX.Detection3DAll(watcher, Targets, 10, 90, LayerMask.All, out var all);
        Assert.Equal("near near", Names(all));

        Put("wall", Wall, new(0, 0, 2));
        Assert.False(MathX.Detection3D(watcher, Targets, 10, 90, LayerMask.All, out _));
        // With only the prey's layer in the sight mask, the wall can't block.
        Assert.True(MathX.Detection3D(watcher, Targets, 10, 90, Targets, out _));
        // Raised by 3, the line to far is 2.25 high at the wall and 1.5 high at near, so it clears
        // both.
        Assert.True(MathX.Detection3D(watcher, Targets, 10, 90, LayerMask.All, out var overTheWall, Vector3.Up * 3));
        Assert.Equal("far", overTheWall.Name);
    }

    [Fact]
    public void FlatDetectionIgnoresDepth()
    {
        // In the plane the prey is about 4.1 away and 14 degrees off the right axis: inside a cone
        // of 60, outside one of 20. The wall lies halfway along that flat line, whatever its
        // depth.
        var prey = Make("prey", at: new(4, 1, 500)).Add<CircleCollider2D>();
        prey.SceneObject.Layer = Prey;
        Assert.True(MathX.Detection2D(watcher, Targets, 5, 60, LayerMask.All, out _, usesRight: true));
        Assert.False(MathX.Detection2D(watcher, Targets, 5, 20, LayerMask.All, out _, usesRight: true));

        Make("wall", at: new(2, 0.5f, -30)).Add<BoxCollider2D>();
        Assert.False(MathX.Detection2D(watcher, Targets, 5, 60, LayerMask.All, out _, usesRight: true));
    }

    [Fact]
    public void TheNearestUnitMeetsEveryCondition()
    {
        var go = watcher.SceneObject;
        SceneObject[] units = [Put("ahead", Prey, new(0, 0, 5)), Put("behind", Prey, new(0, 0, -2))];
        Put("twin", Prey, new(2, 0, 0)).Tag = "Twin";

        // Behind and twin are both 2 away, and behind is the one returned. A range of 2 includes
        // an object at exactly 2. Mind the argument order: FindNearestUnit_RangeView takes the
        // angle first (30, then range 4, too short for ahead at 5), but
        // FindNearestUnit_ListRangeView takes the range first (5, then angle 1).
        Assert.Equal(
            "behind ahead - behind - ahead ahead - behind twin -",
            Names(
            [
                go.FindNearestUnit(Targets), go.FindNearestUnit_View(30, Targets),
                go.FindNearestUnit_Range(1.9f, Targets), go.FindNearestUnit_ListRange(2, units),
                go.FindNearestUnit_RangeView(30, 4, Targets), go.FindNearestUnit_ListRangeView(5, 1, units),
                go.FindNearestUnit_ListView(30, units), go.FindNearestUnit_List([]),
                go.FindNearestByType<BoxCollider>(), go.FindNearestByTag<Collider>("Twin"),
                go.FindNearestByType<BoxCollider>(1),
            ]));
    }

    private static SceneObject Put(string name, int layer, Vector3 at)
    {
        var made = Make(name, at: at).Add<BoxCollider>().SceneObject;
        made.Layer = layer;
        return made;
    }
}
