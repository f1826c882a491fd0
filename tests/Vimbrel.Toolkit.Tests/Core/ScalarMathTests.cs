/*
 * Checks remapping, clamping, rounding and comparison helpers on single values. Several helpers
 * compute the same remap under different names and argument orders, so the first test feeds one
 * row to all of them and expects one clamped and one unclamped answer. The other tests pin the
 * edge cases: reversed ranges, NaN, ties, strict limits and overflow.
 */
using Vimbrel.Toolkit.Core;

namespace Vimbrel.Toolkit.Tests.Core;

public class ScalarMathTests
{
    [Theory]
    [InlineData(0.5f, 0, 2, 0, 10, 2.5f, 2.5f)]
    [InlineData(3, 0, 2, 0, 10, 15, 10)]
    [InlineData(-1, 0, 2, 0, 10, -5, 0)]
    [InlineData(0.5f, 0, 2, 1, 0, 0.75f, 0.75f)]
    [InlineData(3, 0, 2, 1, 0, -0.5f, 0)]
    [InlineData(0.5f, 2, 0, 100, 200, 175, 175)]
    [InlineData(3, 2, 0, 100, 200, 50, 100)]
    public void RemapsWorkOnRisingAndFallingRanges(float x, float a, float b, float c, float d, float free, float held)
    {
        // For 0.5 in 2 to 0 the fraction is -1.5 / -2 = 0.75, which gives 175 between 100 and 200.
        // The last entry swaps c and d because map10 runs from 1 at a down to 0 at b.
        float[] unclamped =
        [
            MathX.Remap(x, a, b, c, d), MathX.ReMap(x, a, b, c, d), (float)MathX.ReMap((double)x, a, b, c, d),
            MathX.ReMapClamped(x, a, b, c, d, false, false), MathX.SuperLerpUnclamped(c, d, a, b, x), x.Map(a, b, c, d),
            MathX.LerpUnclamped(c, d, MathX.InverseLerpUnclamped(a, b, x)),
            MathX.LerpUnclamped(d, c, MathX.map10(x, a, b)),
        ];
        float[] clamped =
        [
            MathX.SuperLerp(c, d, a, b, x),
            MathX.Lerp(c, d, x.Normalize(a, b)), MathX.LerpUnclamped(c, d, MathX.InverseLerp(a, b, x)),
        ];

        Assert.All(unclamped, result => Assert.Equal(free, result));
        Assert.All(clamped, result => Assert.Equal(held, result));
    }

    /// <summary>
    /// On a falling range the order of the two tests decides the result. With input 2 to 0, the
    /// value 0.5 is above the end 0 and becomes 0, which maps to 200. With output 1 to 0, the
    /// result 0.75 is above 0 and becomes 0, while -0.5 is below the start 1 and becomes 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, 2, 0, 10, 2.5f, 2.5f, 2.5f)]
    [InlineData(3, 0, 2, 0, 10, 10, 10, 10)]
    [InlineData(-1, 0, 2, 0, 10, 0, 0, 0)]
    [InlineData(0.5f, 0, 2, 1, 0, 0.75f, 0, 0)]
    [InlineData(3, 0, 2, 1, 0, 0, 1, 1)]
    [InlineData(0.5f, 2, 0, 100, 200, 200, 175, 200)]
    [InlineData(3, 2, 0, 100, 200, 200, 100, 200)]
    public void AClampedRemapTestsEachUpperBoundFirst(
        float x, float a, float b, float c, float d, float heldIn, float heldOut, float held)
    {
        Assert.Equal(
            [heldIn, heldOut, held],
            [MathX.ReMapClamped(x, a, b, c, d, clampOut: false), MathX.ReMapClamped(x, a, b, c, d, clampIn: false),
                MathX.ReMapClamped(x, a, b, c, d)]);
        Assert.Equal(held, (float)MathX.ReMapClamped((double)x, a, b, c, d));
    }

    [Fact]
    public void SmoothStepEasesAndHoldsItsEnds()
    {
        // At 0.25 the weight is 0.15625, and 32 times that is 5; -1 and 2 are held at the ends.
        Assert.Equal([0f, 5, 32], [.. new[] { -1, 0.25f, 2 }.Select(t => MathX.SmoothStep(0, 32, t))]);
        // Without the hold the weight at 2 is 4 * (3 - 4) = -4, so the curve turns back below its
        // start.
        Assert.Equal(-128, MathX.SmoothStepUnclamped(0, 32, 2));
    }

    [Fact]
    public void ClampsAndRangeTestsTreatTheirEndsAsDocumented()
    {
        // The bounds may come in either order, and NaN gives the lower one.
        Assert.Equal([3f, 1, 2, 1], [.. new[] { 5, 0, 2, float.NaN }.Select(x => MathX.Clamp(x, 3, 1))]);
        // NaN counts as the lower input bound, here 0, which maps to 0 on the rising range and to
        // 10 on the falling one.
        Assert.Equal([0f, 10], [MathX.SuperLerp(0, 10, 0, 2, float.NaN), MathX.SuperLerp(0, 10, 2, 0, float.NaN)]);
        // One turn at most is added or taken off before clamping: -800 becomes -440 and is held at
        // -90, not brought round to -80.
        Assert.Equal([10f, -10, -90], [.. new[] { 370f, -370, -800 }.Select(x => MathX.ClampAngle(x, -90, 90))]);
        // InRange01 includes 0 but not 1, while the other two include both ends.
        Assert.True(MathX.InRange01(0) && MathX.InRangeInclusive(1, 0, 1) && 1.InRange(1, 1));
        Assert.False(MathX.InRange01(1) || 2.InRange(0, 1));
    }

    /// <summary>
    /// NotInRange moves a number inside the range to the nearer end and leaves one outside alone.
    /// The midpoint 5 goes to 10. In the last row the midpoint 100,000,012 has no exact float, so
    /// rounding it could pick the wrong end.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 10, 10, 10, false)]
    [InlineData(4, 10, 0, 0, 0, false)]
    [InlineData(0, 0, 10, 0, 0, true)]
    [InlineData(-3, 10, 0, -3, 0, false)]
    [InlineData(12, 10, 0, 12, 10, true)]
    [InlineData(100_000_008, 100_000_008, 100_000_016, 100_000_008, 100_000_016, true)]
    public void ANumberGoesToTheNearerEnd(int number, int a, int b, int pushedOut, int closest, bool nearA)
    {
        Assert.Equal(pushedOut, MathX.NotInRange(number, a, b));
        Assert.Equal(pushedOut, MathX.NotInRange((float)number, a, b));
        Assert.Equal(closest, MathX.ClosestPoint(number, a, b));
        Assert.Equal(nearA, MathX.ClosestPointIsA(number, a, b));
    }

    /// <summary>
    /// With two decimals the rows fall on steps of 0.05: 1.234 * 20 = 24.68 rounds to 25, giving
    /// 1.25. Halves go to the even neighbour, and -1 still rounds to whole numbers.
    /// </summary>
    [Theory]
    [InlineData(1.234f, 2, 1.25f)]
    [InlineData(1.22f, 2, 1.2f)]
    [InlineData(1.25f, 1, 1.2f)]
    [InlineData(2.5f, 0, 2)]
    [InlineData(13.5f, -1, 14)]
    [InlineData(1.5f, 60, 1.5f)]
    public void RoundsToDecimals(float value, int decimals, float expected) =>
        Assert.Equal(expected, MathX.RoundToDecimal(value, decimals));

    /// <summary>
    /// 4 and 6 are equally far from 5. The usual choice is the one further from zero, while the
    /// flag picks the lower number, so both give -6 for -5. The order of candidates doesn't matter,
    /// and an empty list gives 0.
    /// </summary>
    [Theory]
    [InlineData(5, new float[] { 9, 4, 6 }, 6, 4)]
    [InlineData(5, new float[] { 6, 4, 9 }, 6, 4)]
    [InlineData(-5, new float[] { -6, -4 }, -6, -6)]
    [InlineData(5, new float[0], 0, 0)]
    public void TiesBetweenCandidates(float value, float[] candidates, float usual, float smallest)
    {
        Assert.Equal(usual, MathX.RoundToClosest(value, candidates));
        Assert.Equal(smallest, MathX.RoundToClosest(value, candidates, pickSmallestDistance: true));
    }

    [Fact]
    public void TolerancesAreStrictAndHalvesSnapToEven()
    {
        // 7.5 is 1.5 steps and 12.5 is 2.5 steps; both round to the even 2 steps, which is 10.
        Assert.Equal((10, 10), (MathX.Snap(7.5f, 5), MathX.Snap(12.5f, 5)));
        Assert.True(MathX.Approximately(1, 1.0000005f) && MathX.Approximately(0, 0));
        Assert.False(MathX.Approximately(0, 0.000001f) || MathX.Approx(1, 2, 1));
        Assert.True(3f.IsMultipleOf(1.5f) && (-2.0005f).IsMultipleOf(1));
        // Only an excess over a multiple is tolerated, not a shortfall as in 1.9995. The tolerance
        // is strict, so 0 rejects even an exact multiple.
        Assert.False(1.9995f.IsMultipleOf(1) || 5f.IsMultipleOf(0f) || 4f.IsMultipleOf(2, tolerance: 0));
        Assert.Equal(int.MinValue, MathX.Sum(int.MaxValue, 1));
    }
}
