/*
 * Covers small helpers for bits, arrays, reflection, layer masks, colliders, clip events,
 * animators and audio sources. The tests are independent of each other. Those that need a scene
 * build objects with the inherited Make, let time pass through Host and compare with Near where
 * rounding matters.
 */
using System.Collections.Specialized;
using Vimbrel.Toolkit.SceneObjects;

namespace Vimbrel.Toolkit.Tests.SceneObjects;

public sealed class AssortedTests : SceneTest
{
    [Fact]
    public void BitsAndSlicesCheckTheirIndices()
    {
        // Setting bit 7 of 1 gives 0x81. A byte has bits 0 to 7, so index 8 is refused, and the
        // last slice needs an element at index 2, which an array of two lacks.
        byte flags = 1;
        flags.RefSetBit(7, true);

        Assert.Equal((0x81, 0x1FE, true), (flags, 0x1FF.SetBit(0, false), int.MinValue.GetBit(31)));
        Assert.Equal([2, 3], new[] { 1, 2, 3 }.Slice(1, 2));
        Assert.All<Action>(
            [() => flags.GetBit(8), () => flags.SetBit(8, true), () => 0.GetBit(-1), () => new int[2].Slice(1, 2)],
            call => Assert.Throws<IndexOutOfRangeException>(call));
    }

    [Fact]
    public void TypesAreAskedAboutTheirPublicMembersAndInterfaces()
    {
        // Names are case-sensitive and each question accepts only its own kind of member.
        // Overloaded methods such as Split and static fields such as Empty count too.
        Assert.True("".HasMethod("Split") && "".HasField("Empty") && "".HasProperty("Length"));
        Assert.False("".HasMethod("split") || "".HasField("Length") || "".HasProperty("Empty"));
        // An open generic interface matches whatever its type argument, a closed one only with the
        // same argument.
        Assert.True(typeof(List<int>).ImplementsInterface(typeof(IList<>)));
        Assert.False(typeof(List<int>).ImplementsInterface(typeof(IList<long>)));
        Assert.Equal("1,2", new NameValueCollection { { "a", "1" }, { "a", "2" } }.ToDictionary()["a"]);
    }

    [Fact]
    public void MasksGoToNamesAndBack()
    {
        // Unknown and empty names add nothing. Shifts of an int use the low five bits of the
        // count, so 34 sets bit 2. With UI on layer 5, the bits are 0, 2, 5 and 31. The name list
        // leaves out bits 2 and 31, which have no name.
        var mask = LayerMaskExtension.Create("UI", "No such layer", "").AddToMask(0, 31, 34);

        Assert.Equal(int.MinValue | 0b100101, mask.Bits);
        Assert.Equal("Default, UI", mask.MaskToString());
        Assert.Equal(["Default"], mask.RemoveFromMask("UI").GetLayerNames());
        Assert.Equal(["UI"], LayerMaskExtension.Create(0, 1).Inverse().GetLayerNames());
        Assert.True(new SceneObject("last") { Layer = 31 }.IsInLayerMask(mask) && mask.Bits.MaskIncludes(31));
        Assert.Throws<ArgumentNullException>("layerNumbers", () => LayerMaskExtension.GetMask((int[])null!));
        Assert.All<Action>(
            [() => LayerMaskExtension.NamesToMask(null!), () => LayerMaskExtension.LayerNumbersToMask(null!)],
            call => Assert.Throws<NullReferenceException>(call));

        // Switching off one pair works both ways: layer 0 loses bit 4 (~16) and layer 4 loses bit
        // 0 (~1).
        LayerTable.SetColliding(4, 0, collide: false);
        Assert.Equal((~16, ~1), (Make("a").GetCollisionMask().Bits, Make("b").GetCollisionMask(4).Bits));
    }

    [Fact]
    public void RandomPointsFillATurnedBox()
    {
        var box = Make("box", at: new(5, 0, 0)).Add(new BoxCollider { Center = Vector3.Up, Size = new(1, 2, 8) });
        box.Transform.EulerAngles = new Vector3(20, 40, 0);
        Vector3[] points = [.. Enumerable.Range(0, 200).Select(_ => box.GetRandomPointInsideCollider())];
        var ball = Make("ball", at: box.Bounds.Center).Add<SphereCollider>();

        Assert.All(points, point => Assert.True(point.IsInside(box)));
        // Half the box's diagonal is sqrt(0.25 + 1 + 16), about 4.15, so no point may exceed 4.2.
        // Among 200 points one almost surely lies beyond 3.8, which shows that the long side is
        // used to its ends.
        Assert.InRange(points.Max(point => point.DistanceTo(box.Bounds.Center)), 3.8f, 4.2f);
        // Bounds is aligned to the axes, so its corner lies outside the turned box. The box counts
        // as inside itself, so touching surfaces are allowed.
        Assert.False(box.Bounds.Max.IsInside(box) || box.IsColliderInside(ball));
        Assert.True(ball.IsColliderInside(box) && box.IsColliderInside(box));
    }

    [Fact]
    public void ClipEventsFireOnceARoundAndMustLieWithinTheClip()
    {
        var clip = new AnimationClip(1) { Loops = true };
        var listener = Make("listener").Add<Listener>();
        // Only 0 and 1 lie within the one-second clip; the outer two are refused with the errors
        // expected below. In 1.5 seconds of looping the event at 0 fires twice and the one at 1
        // once, which makes 3.
        foreach (float time in (float[])[-0.1f, 0, 1, 1.5f])
        {
            clip.AddAnimationEvent(time, nameof(Listener.Hear));
        }

        listener.SceneObject.Add(new ClipPlayer(clip));
        Host.StepSeconds(1.5f);

        Assert.Equal(3, listener.Heard);
        Host.ExpectError("Event time must be greater >= than <b><color=white>0.0</color>f</b> seconds");
        Host.ExpectError("Event time must be less <= than the clip's duration: <b><color=white>1</color>f</b> seconds");
    }

    [Fact]
    public void AnAnimatorStaysInItsStateUntilACrossFadeIsOver()
    {
        // The clips hold heights 0 and 8, so the bird's height reveals the blend weight: a quarter
        // of the way through the fade it is 8 * 0.25 = 2. Progress reads 1 when no fade is
        // running.
        var layer = new AnimatorLayer("Base", ("Idle", Holding(0)), ("Fly", Holding(8)));
        var animator = Make("bird").Add(new Animator(layer) { Parameters = { ["Speed"] = 1 } });
        Host.StepSeconds(2);
        Assert.Equal(1, animator.GetCrossFadeProgress());

        layer.CrossFade("Fly", 1);
        Host.StepSeconds(0.25f);
        Near((0.25f, 2f), (animator.GetCrossFadeProgress(), animator.Transform.Position.Y));
        Assert.True(animator.IsInState("Idle") && animator.HasParameter(Animator.Hash("Speed")));

        Host.StepSeconds(1);
        // A state answers to its full name as text or as a hash, but the hash of the short name
        // does not match. Parameter names are case-sensitive.
        Assert.True(animator.IsInState("Base.Fly") && animator.IsInState(Animator.Hash("Base.Fly")));
        Assert.False(animator.IsInState(Animator.Hash("Fly")) || animator.HasParameter("speed"));

        static AnimationClip Holding(float height) =>
            new(1, (transform, _, weight) => transform.SetY(float.Lerp(transform.Position.Y, height, weight)));
    }

    [Fact]
    public void ASourcePlaysOneOfTheClipsAndIsReset()
    {
        var source = Make("source").Add(new AudioSource { Volume = 0.2f, Loop = true });
        AudioClip[] clips = [new("a", 1), new("b", 1)];

        Assert.Null(source.PlayRandom([]));
        // With two equally likely clips, thirty draws give only one of them about once in 500
        // million runs.
        Assert.Equal(2, Enumerable.Range(0, 30).Select(_ => source.PlayRandom(clips)).Distinct().Count());
        Assert.True(source.IsPlaying);
        source.Reset();
        Assert.Equal((false, false, 1), (source.IsPlaying, source.Loop, source.Volume));
    }

    /// <summary>
    /// The clip's events call Hear by name, so the listener must sit on the same object as the
    /// player.
    /// </summary>
    private sealed class Listener : Behaviour
    {
        public int Heard { get; private set; }

        public void Hear() => Heard++;
    }
}
