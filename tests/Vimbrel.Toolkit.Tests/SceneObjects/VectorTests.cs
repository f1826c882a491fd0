/*
 * Pins down the results of the toolkit's value helpers for vectors, quaternions, paths, text,
 * placement and motion, mostly by exact numbers worked out by hand. The cases dwell on what a
 * caller could guess wrongly: ties, reversed bounds, zero lengths, empty or null input and the
 * sign of an angle. The tests share only a constant vector, so they can run in any order. The last
 * one measures memory instead of results and needs a warm-up call before it counts.
 */
using Vimbrel.Toolkit.Core;
using Vimbrel.Toolkit.SceneObjects;

namespace Vimbrel.Toolkit.Tests.SceneObjects;

public sealed class VectorTests : SceneTest
{
    /// <summary>
    /// The three components differ, so a result that mixes up two axes cannot pass by chance.
    /// </summary>
    private static readonly Vector3 V = new(1, 2, 3);

    [Fact]
    public void AxesGoByNumberOrMaskAndABadNumberIsAnIndexError()
    {
        // Pairs of axis and value apply from left to right, so the later 7 replaces the 5 on axis
        // 0.
        Assert.Equal(new(7, 2, 3), V.With(0, 5, 0, 7));
        Assert.Equal(new(1, 9, -3), new Vector3Int(1, 2, 3).With(1, 9).WithNegate(2));
        // Naming an axis twice negates it twice, which gives the old value back.
        Assert.Equal(V, V.WithNegate(1, 1));
        Assert.Equal(new(3, 1, 1), V.Get(2, 0, 0));
        Assert.Equal(new(9, 2, 9), V.SetValues(9, VectorExtensions.VectorAxesMask.XZ));
        // The mask names Y and Z, but a Vector2 has no Z: only Y is taken, and (1, 2) becomes (1,
        // 8).
        Assert.Equal(new(1, 8), V.XY.SetValues(new Vector2(7, 8), VectorExtensions.VectorAxesMask.YZ));
        Assert.Equal(new(0, 0, 0, 2), Quaternion.Identity.With(3, 1, 3, 2));
        // Each call uses an index just outside its type's range: 2 for two components, 3 for
        // three, 4 for four, or -1.
        Assert.All<Action>(
            [
                () => V.With(3, 0), () => V.XY.WithNegate(2), () => V.Get(0, -1), () => new Vector2Int().With(2, 0),
                () => Quaternion.Identity.With(4, 0), () => Color.White.With(4, 0), () => new Color32().With(-1, 0),
            ],
            call => Assert.Throws<IndexOutOfRangeException>(call));
    }

    [Fact]
    public void RoundingClampingAndExtremesSettleTheirTies()
    {
        // Halves go to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4.
        Assert.Equal(new(2, -2, 4), new Vector3(2.5f, -2.5f, 3.5f).ToVector3Int());
        Assert.Equal(new(4, 0), new Vector2(3.5f, 0.5f).ToVector2Int());
        // Going from three floats to two integers cuts the fraction off instead of rounding, so
        // 2.7 gives 2.
        Assert.Equal(new(2, -2), new Vector3(2.7f, -2.7f, 9).ToVector2Int());
        Assert.Equal(new(2, -2), new Vector2(2.9f, -2.9f).MakePixelPerfect());
        // The multiple is rounded half to even: 7.5 / 5 = 1.5 and 12.5 / 5 = 2.5 both become 2,
        // hence 10 twice.
        Assert.Equal(new(10, 10, -5), new Vector3(7.5f, 12.5f, -4).SnapValue(5));
        // Integer division drops the fraction towards zero, -7 / 2 = -3, and a divisor of 0 yields
        // 0 instead of throwing.
        Assert.Equal(new(-3, 0), new Vector2Int(-7, 7).Divide(new(2, 0)));
        // Reversed bounds do not throw: 0 is below the minimum 5 and becomes 5, while 9 is above
        // the maximum 1 and becomes 1.
        Assert.Equal(new(5, 1), new Vector2(0, 9).Clamp(5, 1));
        Assert.Equal(new(1, 6), new Vector2(0, 9).Clamp(new Rect(1, 2, 3, 4)));
        Near(new(1.2f, 1.6f), new Vector2(3, 4).ClampMagnitude(0, 2));
        // A vector that is too short is stretched: length 5 is raised to the minimum 10. The zero
        // vector below has no direction to stretch along and stays zero.
        Near(new(6, 8), new Vector2(3, 4).ClampMagnitude(10, 20));
        Assert.Equal(Vector3.Zero, Vector3.Zero.ClampMagnitude(1, 2));
        Assert.Equal((0, 1), (new Vector2(3, 3).MaxComponentIndex(), new Vector3(1, 5, 5).MaxComponentIndex()));
        // NaN wins as the smallest component, although a plain less-than comparison with it is
        // false.
        Assert.Equal(2, new Vector3(1, 0, float.NaN).MinComponentIndex());
        Assert.Equal((2, -4f), new Vector3Int(1, 0, -4).MinComponent());
        Assert.Equal((0, 4), new Vector2Int(4, 4).MinComponent());
        // Neighbouring components differ by about 0.0000007 and the outer two by twice that, and
        // the vector still counts as uniform.
        Assert.True(new Vector3(1, 1.0000007f, 1.0000014f).IsUniform());
        Assert.False(new Vector3(1, 1, 2).IsUniform());
        Assert.False(new Vector3(0, float.PositiveInfinity, 1).IsNaN());
        Assert.True(V.WithY(float.NaN).IsNaN());
    }

    [Fact]
    public void TheFirstOfTheNearestWins()
    {
        SceneObject[] things = [Make("a", at: new(5, 0, 0)), Make("b", at: new(1, 0, 9)), Make("c", at: new(-5, 0, 0))];

        // (5, 0) and (-5, 0) are equally near, so the earlier one is returned with its index 1.
        // Without candidates the index is -1.
        Assert.Equal((new(5, 0), 1), Vector2.Zero.GetClosestPoint(new Vector2(9, 0), new(5, 0), new(-5, 0)));
        Assert.Equal((default, -1), new Vector3Int().GetClosestPoint());
        // In space, a and c tie at a distance of 5 and a comes first. In the plane the 9 on Z is
        // ignored, so b is nearest at 1.
        Assert.Equal("a b", Names([Vector3.Zero.FindClosest(things), Vector2.Zero.FindClosest2D(things)]));
        Assert.Null(V.FindClosest(new List<Transform>()));
        Assert.Throws<ArgumentNullException>("allTargets", () => V.FindClosest((List<Vector3>)null!));
    }

    [Theory]
    [InlineData(-2, 0, 1, 13)]
    [InlineData(1, 1, 4, 9)]
    [InlineData(6, 4, 2, 13)]
    public void ASegmentEndsWhereALineAndARayGoOn(float x, float along, int part, float squared)
    {
        // The segment runs 4 along X from V, and the point lies 3 above it. With x = -2 the
        // nearest place is the start, at a squared distance of 4 + 9 = 13. The part is 1 at the
        // start, 2 at the end and 4 in between.
        var (point, start, end) = (V + new Vector3(x, 3, 0), V, V.AddX(4));

        Assert.Equal((V.AddX(along), along), point.GetClosestPointOnSegment(start, end));
        // Despite its name this stops at the ends as the segment does, while NearestPoint below
        // goes on past them.
        Assert.Equal(V.AddX(along), MathX.ProjectPointOnLine(point, start, end));
        Assert.Equal((squared, part), (point.SqrLineDistance(start, end, out int closest), closest));
        Assert.Equal(V.AddX(x), point.NearestPoint(start, end));
        // The ray also reaches behind its origin: x = -2 gives a distance of -2 and is not cut to
        // 0.
        Assert.Equal((V.XY.AddX(x), x), point.XY.GetClosestPointOnRay(start.XY, Vector2.UnitX));
        Assert.Equal((start, 0), point.GetClosestPointOnSegment(start, start));
    }

    [Fact]
    public void AnglesAndTurnsHaveTheRightSignAndHandedness()
    {
        Near(90, Vector2.UnitY.Angle());
        // Negating UnitX leaves a negative zero in Y, which puts the angle at -180 rather than
        // 180.
        Near(-180, (-Vector2.UnitX).Angle());
        // The parts along the axis, 5 and -2, do not count: what remains is a turn from forward to
        // right, which is positive.
        Near(90, new Vector3(0, 5, 1).AngleAroundAxis(new(1, -2, 0), Vector3.Up));
        Near(-90, Vector3.Right.AngleAroundAxis(Vector3.Forward, Vector3.Up));
        // The two angles add up to a turn of 30 about the up axis. The vertical angle comes second
        // and is negative for a direction that points up.
        Near(new(30, 0), Vector3.Forward.GetAnglesTo(MathX.DirectionFromAngle(10, 20)));
        Near(new(0, -30), Vector3.Forward.GetAnglesTo(new(0, 0.5f, 0.866f)));
        Near(Vector3.Back, Vector3.Zero.Vector3Normal(Vector3.Right, Vector3.Up));
        // With a pivot the angle is in degrees; the overload without one, used next, takes
        // radians.
        Near(new(1, 2), new Vector2(2, 1).Rotate(90, Vector2.One));
        Near(Vector2.UnitY, Vector2.UnitX.Rotate(MathF.PI / 2));
        Near(V + Vector3.Right, V.AddZ(1).RotateAround(V, Quaternion.Euler(0, 90, 0)));
        Near(-1, MathX.AngleDirection(Vector3.Right, Vector3.Forward, Vector3.Up));
        Near(0.5f, MathX.DotValueForNormalizedAngles(MathF.PI / 3));
        Near(new Vector3(-1, 1, 0).Normalized, MathX.Slerp2D(Vector2.UnitY, -Vector2.UnitX, 0.5f) * Vector3.Up);
        // A progress of 7 is held to 1, so the turn ends on the target, and usesRight makes the
        // right axis point there instead of the up axis.
        Near(Vector3.Down, MathX.Slerp2D(Vector2.UnitY, -Vector2.UnitY, 7, usesRight: true) * Vector3.Right);
        // A power scales the angle and raises the length: 90 / 3 = 30, and the cube root of 8 is
        // 2.
        Near(Quaternion.Around(V, 30) * 2, (Quaternion.Around(V, 90) * 8).Pow(1 / 3f));
        // The real part 1 gives a length of e, and the half turn's quarter, pi / 2, leaves cosine
        // 0 and sine 1.
        Near(new(0, MathF.E, 0, 0), new Quaternion(0, MathF.PI / 2, 0, 1).Exp());
    }

    [Fact]
    public void APlacementAppliesAsATransformDoesAndCanBeUndone()
    {
        // An uneven scale together with a turn makes the order of scaling, turning and moving
        // matter.
        var transform = Make("frame", at: V).Transform;
        (transform.EulerAngles, transform.LocalScale) = (new(10, 20, 30), new(2, 3, 4));

        Near(transform.TransformPoint(V), V.ApplyTransform(transform));
        Near(V, V.ApplyTransform(transform).InverseApplyTransform(transform));
        Near(-V, transform.To(Make("origin")));
    }

    [Fact]
    public void CentresAndEvenSpreads()
    {
        Vector3[] points = [default, new(10, 0, 2), new(2, 0, 1)];

        // Unweighted, the centre is the middle of the extent, (0 + 10) / 2 = 5 on X; the mean is
        // 12 / 3 = 4.
        Assert.Equal((new(5, 0, 1), new(4, 0, 1)), (points.FindCenter(weighted: false), points.Center()));
        Assert.Equal(Vector2.Zero, default(Vector2[]).AverageVector());
        // The point lies about 0.707 from the centre, not 2, so the points fill the disc rather
        // than its rim.
        Near(new(0.2563f, -0.6590f), 0.EventlyDistributedPointOnCircle(2, 4));
        Near(1.5f, 0.EventlyDistributedPointOnSphere(2, 4).Z);
        Vector3[] sphere = [.. Enumerable.Range(0, 2000).Select(i => i.EventlyDistributedPointOnSphere(2, 2000))];
        Near(Vector3.Zero, sphere.Center());
    }

    [Fact]
    public void AMoveSpeedsUpBrakesAndStopsOnItsTarget()
    {
        var (at, speeds, speed, finished) = (Vector3.Zero, new List<float>(), 0f, false);
        // The count limit ends the loop, and fails the test, should the move never arrive.
        for (; !finished && speeds.Count < 1000; speeds.Add(speed))
        {
            at = at.MoveToward(V * 3, ref speed, maxSpeed: 4, accel: 10, deccel: 5, deltaTime: 0.02f, out finished);
        }

        Assert.Equal((V * 3, 0, 4), (at, speed, speeds.Max()));
        // The first step gains 10 * 0.02 = 0.2.
        Near(0.2f, speeds[0]);
        Assert.InRange(speeds[^2], 0, 1);
        Vector3.Zero.MoveToward(new(1e-6f, 0, 0), ref speed, 4, 10, 5, 0.02f, out finished);
        Assert.True(finished);

        var velocity = new Vector2(1, 0);
        Assert.Equal(new(2, 0), Vector2.Zero.MoveToward(new(3, 0), ref velocity, 2, 5, 1, out finished));
        Assert.False(finished);
        // This overload does not stop on its target: from 2 it takes a full step of 2 to 4, past
        // 3, and reports that it has finished.
        Assert.Equal(new(4, 0), new Vector2(2, 0).MoveToward(new(3, 0), ref velocity, 2, 5, 1, out finished));
        Assert.True(finished);
    }

    [Fact]
    public void DampedAnglesGoTheShortWayAndSettle()
    {
        var (angles, velocity) = (new Vector3(350, 10, 0), Vector3.Zero);
        for (int frame = 0; frame < 120; frame++)
        {
            angles = angles.SmoothDampEuler(new(10, 350, 90), ref velocity, smoothTime: 0.2f);
        }

        // The angles are not wrapped: 350 rises to 370 to reach 10, and 10 falls to -10 to reach
        // 350.
        Near(new(370, -10, 90), angles);
    }

    [Fact]
    public void APathIsMeasuredAndWalked()
    {
        var path = new CornerPath(default, new(3, 0, 0), new(3, 0, 0), new(3, 4, 0));

        Assert.Equal(2.5f, path.GetTimeToPass(7));
        // Progress is held between 0 and 1. Half of the length 7 is 3.5, which is all of the first
        // piece and 0.5 of the last; the piece of no length adds nothing.
        Assert.Equal([default, new(3, 0.5f, 0), new(3, 4, 0)], new[] { -1, 0.5f, 2 }.Select(path.GetPointOnPath));
        Assert.Equal(new(0, 9, 0), new CornerPath(new(7, 9, 0), new(-3, 9, 0)).GetPointOnPath(0.7f));
        Assert.Equal([default, V], new[] { 0, 1f }.Select(new CornerPath(default, default, V).GetPointOnPath));
        // A corner is returned even between steps: it comes at 2.5 along the path, the next point
        // at 4 and the end at 4.5.
        Assert.Equal(
            [default, new(1, 0, 0), new(2, 0, 0), new(2.5f, 0, 0), new(2.5f, 1.5f, 0), new(2.5f, 2, 0)],
            new CornerPath(default, new(2.5f, 0, 0), new(2.5f, 2, 0)).GetPointsOnPath());
        Assert.Equal([V], new CornerPath(V, V).GetPointsOnPath());
        // A step of 0 or less keeps returning the first corner, so Take must bound the walk.
        Assert.Equal([default, default, default], path.GetPointsOnPath(0).Take(3));
        Assert.Equal([V, V, V], new CornerPath(V, V, default).GetPointsOnPath(-1).Take(3));
        Assert.Throws<IndexOutOfRangeException>(() => new CornerPath().GetPointOnPath(0));
    }

    [Fact]
    public void StepsThatAddUpToAPieceReachItsCornerOnceAndCarryOnFromThere()
    {
        // Sums of 0.1 or 0.2 in floats need not hit a corner exactly, which could return it twice
        // or skip it.
        var (x, xy, z) = (Vector3.UnitX, new Vector3(1, 1, 0), new Vector3(0, 0, 0.6f));
        (Vector3[] Corners, float Step, Vector3[] Expected)[] cases =
        [
            ([default, x], 0.1f, [.. Steps(default, x, 0.1f, 0, 10)]),
            ([default, x, xy], 0.1f, [.. Steps(default, x, 0.1f, 0, 10), .. Steps(x, xy, 0.1f, 1, 10)]),
            ([default, z], 0.2f, [.. Steps(default, z, 0.2f, 0, 3)]),
        ];

        Assert.All(cases, c =>
        {
            var walked = new CornerPath(c.Corners).GetPointsOnPath(c.Step).ToList();
            // Zip stops at the shorter sequence, so the counts must be compared first.
            Assert.Equal(c.Expected.Length, walked.Count);
            Assert.All(c.Expected.Zip(walked), pair => Near(pair.First, pair.Second));
        });

        static IEnumerable<Vector3> Steps(Vector3 from, Vector3 to, float step, int first, int last) =>
            Enumerable.Range(first, last - first + 1).Select(k => from + Vector3.Normalize(to - from) * k * step);
    }

    [Fact]
    public void TextGoesToBytesBehindAMarkAndBack()
    {
        Assert.Equal([0xEF, 0xBB, 0xBF, 0xC3, 0xA9], "é".StringToBytes());
        Assert.Equal("é", "é".StringToBytes().BytesToString());
        Assert.Null("".StringToBytes());
        Assert.Equal("(1, 2, 3)", V.ToStringVerbose());
    }

    [Theory]
    [InlineData(new byte[] { 0xEF, 0xBB, 0xBF, 0x41 }, "A")]
    [InlineData(new byte[] { 0xFF, 0xFE, 0x41, 0x00 }, "\uFFFD\uFFFDA\0")]
    [InlineData(new byte[] { 0xFE, 0xFF, 0x00, 0x41 }, "\uFFFD\uFFFD\0A")]
    [InlineData(new byte[] { 0xFF, 0xFE, 0x00, 0x00, 0x41, 0x00, 0x00, 0x00 }, "\uFFFD\uFFFD\0\0A\0\0\0")]
    [InlineData(new byte[0], "")]
    [InlineData(null, "")]
    public void BytesAreReadAsUtf8WhateverMarkTheyBear(byte[]? bytes, string expected) =>
        Assert.Equal(expected, bytes.BytesToString());

    [Fact]
    public void ValueOperationsAllocateNothing()
    {
        Vector3[] points = [V, -V];
        long Allocated()
        {
            // The counter covers this thread only, so work on other threads does not disturb the
            // result.
            long before = GC.GetAllocatedBytesForCurrentThread();
            var v = V.With(1, 4).SetValues(2, VectorExtensions.VectorAxesMask.X).Clamp(0, 3).SnapValue(2).Pow(2).Abs();
            _ = (v.MaxComponent(), v.ToVector3Int().MinComponent(), v.IsUniform(), v.AngleAroundAxis(V, Vector3.Up));
            _ = (v.GetClosestPointOnSegment(V, -V), v.XY.Rotate(30, V.XY), points.Center(), v.ClampMagnitude(0, 1));
            _ = Quaternion.Identity.With(0, 1).WithXY(V.XY).Pow(2);
            _ = Rect.Unit.Pad(1).Merge(Rect.Unit).Clip(Rect.Unit).TopHalf().CenterTo(Rect.Unit).Restrict(v);
            _ = Color.White.With(0, 0.5f).WithGA(0, 1).GetHSV().GetColor().ToHsl().ToColor().Encode().Decode();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first call takes the one-time costs, such as static set-up, so that only the second
        // is measured.
        Allocated();
        Assert.Equal(0, Allocated());
    }
}
