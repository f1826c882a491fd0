/*
 * Checks the numeric, angle, bit, geometry and transform extensions. Pure arithmetic is compared
 * exactly, while vectors go through AssertNear because rotations and matrices leave rounding
 * errors. Tests that create scene objects, draw random numbers or expect a logged error first open
 * a TestHost and keep it until they end. The abbreviation test also switches the thread's culture
 * for its duration.
 */
using Vimbrel.Toolkit.Core;

namespace Vimbrel.Toolkit.Tests.Core;

public class MathExtensionsTests
{
    /// <summary>
    /// Digits are cut off, not rounded: 1,500,000 in format 0.00 is 1,00M and 999,999 stays below a
    /// million. Letter pairs begin with aa at 10^15 and move on every three zeros, so 10^93 is 26
    /// steps later at ba. The last pair is bz at 10^168, hence 1000bz for 10^171. A negative number
    /// is written in full.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0.00", "0,00")]
    [InlineData(999, 0, "0.00", "999,00")]
    [InlineData(1, 3, "0.00", "1,00k")]
    [InlineData(115, 1, "0.00", "1,00k")]
    [InlineData(15, 5, "0.00", "1,00M")]
    [InlineData(1_234_567, 0, "0.00", "1,00M")]
    [InlineData(999_999, 0, "0.00", "999,00k")]
    [InlineData(999_999, 0, "F1", "999,0k")]
    [InlineData(2500, 0, "0", "2k")]
    [InlineData(1, 15, "0.00", "1,00aa")]
    [InlineData(1, 93, "0", "1ba")]
    [InlineData(1, 171, "0", "1000bz")]
    [InlineData(-5, 3, "0", "~5000")]
    public void LargeNumbersAreAbbreviatedInTheCurrentCulture(int digits, int zeros, string format, string expected)
    {
        using var culture = new DecimalComma();

        Assert.Equal(expected, (digits * BigInteger.Pow(10, zeros)).ToStringAbbreviated(format));
    }

    /// <summary>
    /// From 350 to 10 the plain difference of -340 becomes 20. Half a turn comes out as +180 in
    /// both directions, and only one full turn is taken off: 10 to 740 is 730, which gives 370.
    /// </summary>
    [Theory]
    [InlineData(30, 10, -20)]
    [InlineData(350, 10, 20)]
    [InlineData(10, 350, -20)]
    [InlineData(-90, 90, 180)]
    [InlineData(180, 0, 180)]
    [InlineData(0, 360, 0)]
    [InlineData(10, 740, 370)]
    public void ShortestTurn(float from, float to, float expected) =>
        Assert.Equal(expected, from.ShortestRotationTo(to));

    /// <summary>
    /// Exact arithmetic would leave 280 of a thousand million degrees; 304 includes the rounding
    /// error of single precision.
    /// </summary>
    [Theory]
    [InlineData(-30, 330)]
    [InlineData(720, 0)]
    [InlineData(1e9f, 304)]
    public void AnAngleIsBroughtIntoOneTurnInSinglePrecision(float angle, float expected) =>
        Assert.Equal(expected, angle.NormalizeAngle());

    /// <summary>
    /// The upper end is exclusive: 7 in 2 to 5 is 5 past the start, 5 modulo 3 is 2, so the result
    /// is 4. An empty range returns the value unchanged. The last row needs care, as int.MinValue -
    /// 1 doesn't fit into an int.
    /// </summary>
    [Theory]
    [InlineData(7, 2, 5, 4)]
    [InlineData(5, 0, 5, 0)]
    [InlineData(-1, 0, 5, 4)]
    [InlineData(9, 3, 3, 9)]
    [InlineData(int.MinValue, 1, 4, 1)]
    public void Wraps(int value, int min, int max, int expected) => Assert.Equal(expected, value.WrapValue(min, max));

    [Fact]
    public void SmallArithmetic()
    {
        // Surplus decimals are dropped towards zero, so the negative value gives -1.23 and not
        // -1.24.
        Assert.Equal((1.23, -1.23f), (1.239.LimitDecimals(2), (-1.239f).LimitDecimals(2)));
        // A negative exponent gives 0, since one half has no integer form. Mirroring 3 by 5 is 2 *
        // 5 - 3 = 7.
        Assert.Equal((8, 0, 7), (2.Pow(3), 2.Pow(-1), 3.MirrorBy(5)));
        Assert.Equal((Math.PI, 180), (180f.DegreeToRadian(), Math.PI.RadianToDegree()));
        Assert.Equal(0.75f, 0.25f.Complement());
        Assert.Throws<ArgumentOutOfRangeException>("value", () => 1.5f.Complement());
    }

    [Fact]
    public void FlagsArePackedWithTheFirstHighest()
    {
        bool[] flags = [true, true, false, false, false, false, false, true];

        // The first flag is the highest bit: 128 + 64 + 1 = 193. A shorter array isn't padded on
        // the right, so true, true, false is binary 110, which is 6.
        Assert.Equal(193, flags.ConvertBoolArrayToByte());
        Assert.Equal(6, flags[..3].ConvertBoolArrayToByte());
        Assert.Equal(flags, ((byte)193).ConvertByteToBoolArray());
    }

    /// <summary>
    /// The rectangle spans 0 to 4 across and 0 to 2 up. A segment wholly inside counts as a hit.
    /// The last two miss: one stops at x = -1 before reaching the edge, the other passes x = 0 at
    /// height 3, although its bounding box overlaps the rectangle.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2, 1, true)]
    [InlineData(-1, 1, 1, 1, true)]
    [InlineData(5, 1, 4, 1, true)]
    [InlineData(1, 3, 1, 1, true)]
    [InlineData(1, -1, 1, 1, true)]
    [InlineData(-3, 1, -1, 1, false)]
    [InlineData(-2, 1, 1, 4, false)]
    public void SegmentAgainstRectangle(float x1, float y1, float x2, float y2, bool expected) =>
        Assert.Equal(expected, MathExtensions.LineIntersectsRect(new(x1, y1), new(x2, y2), new Rect(0, 0, 4, 2)));

    [Fact]
    public void LinesCrossAheadOfTheFirstPointAndNotWhenParallel()
    {
        using var host = new TestHost();
        var start = new Vector3(1, 0, 7);
        var other = new Vector3(5, 3, 7);

        // The distance of 4 is laid along the first direction whatever that direction's length:
        // Right gives 1 + 4 = 5 and Left, below, gives 1 - 4 = -3.
        AssertNear(new(5, 0, 7), MathExtensions.LineIntersection3D(start, 2 * Vector3.Right, other, Vector3.Up));
        AssertNear(new(-3, 0, 7), MathExtensions.LineIntersection3D(start, Vector3.Left, other, Vector3.Up));
        // Parallel lines have no single crossing, so the result is zero and an error is logged,
        // which the next line expects.
        Assert.Equal(Vector3.Zero, MathExtensions.LineIntersection3D(start, Vector3.Up, other, Vector3.Down));
        host.ExpectError("error! lines are coplanar!");
    }

    [Fact]
    public void ATransformsMatrixComesApartAgain()
    {
        using var host = new TestHost();
        var transform = new SceneObject("Box").Transform;
        transform.Position = new Vector3(1, 2, 3);
        transform.EulerAngles = new Vector3(20, 30, 40);
        transform.LocalScale = new Vector3(4, 5, 6);

        AssertNear(new(1, 2, 3), transform.LocalToWorld.ExtractPosition());
        AssertNear(new(20, 30, 40), transform.LocalToWorld.ExtractRotation().EulerAngles);
        AssertNear(new(4, 5, 6), transform.LocalToWorld.ExtractScale());
    }

    [Fact]
    public void RotationsAndScales()
    {
        using var host = new TestHost();
        var parent = new SceneObject("Parent").Transform;
        parent.LocalScale = new Vector3(2, 4, 8);
        var child = new SceneObject("Child", parent).Transform;

        // The parent already scales by 2, 4 and 8, so reaching 8 on each axis takes local scales
        // of 4, 2 and 1.
        child.SetGlobalScale(new Vector3(8));
        // The target's depth of 9 is ignored: the right axis turns to (3, 4) / 5 and forward stays
        // as it was.
        child.TwoDimenionalLookAt(new Vector3(3, 4, 9));

        AssertNear(new(4, 2, 1), child.LocalScale);
        AssertNear(new(0.6f, 0.8f, 0), child.Right);
        AssertNear(Vector3.Forward, child.Forward);
        // Angles are compared as 0 to 360, so -10 counts as 350 and is held at 45, while 5 is
        // raised to 10.
        AssertNear(new(10, 20, 45), Quaternion.Euler(5, 20, -10).Clamp(new(10), new(45)).EulerAngles);
    }

    [Fact]
    public void SpreadIsDrawnAcrossAndThenUp()
    {
        using var host = new TestHost();
        // Seeding twice with the same number replays the draws, so the expected offsets can be
        // taken first. Both the order of the draws and their limits must match those of the
        // method.
        Rng.Seed(3);
        float across = Rng.Range(-0.5f, 0.5f);
        float up = Rng.Range(-0.5f, 0.5f);
        Rng.Seed(3);

        // After a quarter turn about the vertical, forward is +X and right is -Z, so the sideways
        // offset appears negated in Z. The result isn't normalized, as X stays 1.
        AssertNear(new(1, up, -across), Quaternion.Euler(0, 90, 0).GetDirectionFromSpread(30));
    }

    [Fact]
    public void AScreenPointLandsOnTheCanvasPlane()
    {
        using var host = new TestHost();
        var canvas = Canvas.Create("Canvas");
        canvas.Transform.Position += 5 * Vector3.Forward;

        AssertNear(new(100, 200, 5), canvas.ScreenPointToLocalPointInRectangle(new Vector2(100, 200)));
    }

    [Fact]
    public void AScreenPointOnACanvasBehindTheCameraGivesTheCanvasOrigin()
    {
        using var host = new TestHost();
        new SceneObject("camera").Add(new Camera());
        var canvas = RectTransform.Create("sign").SceneObject.Add(new Canvas { Mode = CanvasMode.World });
        canvas.Transform.Position = new(1, 2, -10);

        // No point on the plane can be seen here, so the canvas position itself comes back. Moving
        // the canvas in front, below, shows that the same screen point then gives another result.
        Assert.Equal(new(1, 2, -10), canvas.ScreenPointToLocalPointInRectangle(new Vector2(100, 100)));

        canvas.Transform.Position = new(1, 2, 10);
        Assert.NotEqual(new(1, 2, 10), canvas.ScreenPointToLocalPointInRectangle(new Vector2(100, 100)));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, not {actual}.");
}
