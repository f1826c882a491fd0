/*
 * Checks which touches a body reports as it moves from frame to frame, how often and in what
 * order. Bodies are moved by setting their position, so a touch has to be found along the way
 * between two frames. Make builds the things as probes that write to one trace, and Touches
 * filters the touch lines out of it.
 */
namespace Vimbrel.Engine.Tests.Physics;

public sealed class TriggerTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly List<string> trace = [];

    private IEnumerable<string> Touches => trace.Where(line => line.Contains("touch"));

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Doubled in scale, a sphere has radius 1 and a box reaches 1 to each face, or √2 towards the
    /// corner of the turned target. Two spheres therefore touch below 2, and a pair with a box as
    /// target below 1 + 1.414 = 2.414, which 2.3 and 2.5 straddle.
    /// </summary>
    [Theory]
    [InlineData("sphere", "sphere", 1.9f, true)]
    [InlineData("sphere", "sphere", 2.1f, false)]
    [InlineData("sphere", "box", 2.3f, true)]
    [InlineData("sphere", "box", 2.5f, false)]
    [InlineData("box", "sphere", 1.9f, true)]
    [InlineData("box", "box", 2.3f, true)]
    [InlineData("box", "box", 2.5f, false)]
    public void A_body_that_jumps_past_in_one_frame_touches_what_lay_in_its_way(
        string moving, string resting, float sideways, bool touches)
    {
        var body = Make("body", moving, new Vector3(sideways, 0, -50), isBody: true);
        Make("target", resting, Vector3.Zero).Rotate(Vector3.Up, 45);
        // This frame makes -50 the known start of the way; the jump to 50 then crosses the target
        // between two frames.
        host.Step();

        body.Position = new Vector3(sideways, 0, 50);
        host.Step();

        Assert.Equal(touches ? ["body.touch target", "target.touch body"] : [], Touches);
    }

    [Fact]
    public void A_touch_counts_once_for_each_entry_never_in_a_pause_and_never_between_resting_things()
    {
        var body = Make("body", "sphere", Vector3.Zero, isBody: true);
        Make("coin", "sphere", Vector3.Zero);
        Make("other coin", "sphere", Vector3.Zero);
        Clock.Scale = 0;
        host.Step(2);
        Assert.Empty(Touches);

        Clock.Scale = 1;
        // The body enters at the first 0, stays in at 0.5, leaves at 10 and enters again at the
        // next 0: two touches. The repeated places add none.
        foreach (float z in (float[])[0, 0.5f, 10, 10, 0, 0])
        {
            body.Position = new Vector3(0, 0, z);
            host.Step();
        }

        // The coins lie in the same place, so a touch between them would show up here as an extra
        // line.
        Assert.Equal(["coin.touch body", "coin.touch body"], Touches.Where(line => line.StartsWith("coin")));
    }

    [Fact]
    public void Touches_within_one_frame_come_in_the_order_of_the_way()
    {
        // The far thing is made first, so order of creation cannot pass for order along the way.
        Make("far", "sphere", new Vector3(0, 0, 20));
        Make("near", "sphere", new Vector3(0, 0, 10));
        var body = Make("body", "sphere", Vector3.Zero, isBody: true);
        host.Step();

        body.Position = new Vector3(0, 0, 30);
        host.Step();

        Assert.Equal(["body.touch near", "body.touch far"], Touches.Where(line => line.StartsWith("body")));
    }

    [Fact]
    public void A_body_whose_place_is_not_a_number_touches_nothing_and_the_frame_ends()
    {
        Make("coin", "sphere", Vector3.Zero);
        // Ordered comparisons with NaN are false, which can slip past a distance check or keep a
        // loop from ending.
        Make("body", "sphere", new Vector3(float.NaN), isBody: true);

        host.Step(2);

        Assert.Empty(Touches);
    }

    private Transform Make(string name, string shape, Vector3 position, bool isBody = false)
    {
        var thing = Probe.Make(name, trace).SceneObject;
        (thing.Transform.Position, thing.Transform.LocalScale) = (position, new Vector3(2));
        if (isBody)
        {
            thing.Add<Rigidbody>();
        }

        // Any shape name other than "box" gives a sphere.
        thing.Add<Collider>(shape == "box" ? new BoxCollider() : new SphereCollider());
        return thing.Transform;
    }
}
