/*
 * Checks how keys, a dragged knob and pointer tilt set the shared Steering.Stick. Each test mounts
 * a rig on a pad through Mount, feeds input to the host, and reads the stick back. Send and Press
 * run a frame themselves, while Hold only posts the key and needs StepSeconds after it.
 */
using Vimbrel.Services.Controls;

namespace Vimbrel.Services.Tests.Controls;

public sealed class ControlRigTests : IDisposable
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(Key.Left, Key.A, -1, 0)]
    [InlineData(Key.Right, Key.D, 1, 0)]
    [InlineData(Key.Up, Key.W, 0, 1)]
    [InlineData(Key.Down, Key.S, 0, -1)]
    public void ATapNudgesAndAHeldKeyDeflectsFully(Key arrow, Key letter, float x, float y)
    {
        var rig = Mount(knob => new TouchRig { Knob = knob, Travel = 40 });
        host.Press(arrow);
        // The dot product is positive only when the stick leans the expected way, so one range
        // serves all four directions.
        Assert.InRange(Vector2.Dot(Steering.Stick, new Vector2(x, y)), 0.05f, 0.25f);
        host.StepSeconds(0.5f);
        Assert.Equal(Vector2.Zero, Steering.Stick);

        host.Hold(letter);
        host.StepSeconds(0.5f);
        Assert.InRange(Vector2.Dot(Steering.Stick, new Vector2(x, y)), 0.98f, 1);
        rig.SetActive(false);
        // No frame has run since SetActive, so switching off must itself release the stick, with
        // the key still held.
        Assert.Equal(Vector2.Zero, Steering.Stick);
    }

    [Fact]
    public void TheStickFollowsADragBeyondItsRimAndSpringsBack()
    {
        Mount(knob => new TouchRig { Knob = knob, Travel = 40 });
        host.Send(HostEventKind.PointerDown, Middle + new Vector2(20, 0));
        Assert.Equal(new Vector2(0.5f, 0), Steering.Stick);
        host.Send(HostEventKind.PointerMove, Middle + new Vector2(0, -300));
        Assert.Equal(new Vector2(0, -1), Steering.Stick);
        host.Send(HostEventKind.PointerUp, Middle + new Vector2(0, -300));
        Assert.Equal(Vector2.Zero, Steering.Stick);
    }

    [Fact]
    public void TiltSteersFromTheCalibratedPointAndOnlyOnceThePointerHasMoved()
    {
        host.Send(HostEventKind.PointerMove, new Vector2(400, 300));
        TiltRig.Calibrate();
        host.Send(HostEventKind.PointerMove, new Vector2(900, 300));
        Mount(knob => new TiltRig { Knob = knob, Travel = 40 });
        // The pointer rests 500 to the right of the calibrated point, but a new rig ignores that
        // until the pointer moves.
        Assert.Equal(Vector2.Zero, Steering.Stick);

        // This is (4, -3) from the calibrated point, a distance of 5, which is still too little to
        // steer.
        host.Send(HostEventKind.PointerMove, new Vector2(404, 297));
        Assert.Equal(Vector2.Zero, Steering.Stick);
        host.Send(HostEventKind.PointerMove, new Vector2(490, 300));
        host.StepSeconds(1);
        Assert.InRange(Steering.Stick.X, 0.4f, 0.5f);

        host.Press(Key.Left);
        host.StepSeconds(1);
        Assert.Equal(Vector2.Zero, Steering.Stick);
    }

    [Fact]
    public void CalibratingInACornerLeavesRoomToSteerThatWay()
    {
        Mount(knob => new TiltRig { Knob = knob, Travel = 40 });
        host.Send(HostEventKind.PointerMove, new Vector2(2, 2));
        TiltRig.Calibrate();
        // The pointer moves only 2 on each axis, yet full deflection is expected, so the centre in
        // use must lie further in than the corner where Calibrate was called.
        host.Send(HostEventKind.PointerMove, Vector2.Zero);
        Assert.Equal(-Vector2.One, Steering.Stick);
    }

    private SceneObject Mount(Func<RectTransform, ControlRig> make)
    {
        var pad = RectTransform.Create("Pad", Canvas.Create("Canvas")).SceneObject;
        pad.Add<Image>();
        pad.Add(make(RectTransform.Create("Knob", pad)));
        host.Step();
        return pad;
    }
}
