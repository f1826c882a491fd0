/*
 * Checks easing curves at points that can be worked out by hand, the wording of durations, and the
 * random helpers by counting outcomes. The random tests assert ranges or sets and no exact
 * sequence.
 */
using Vimbrel.Toolkit.Core;
using Vimbrel.Toolkit.Tests.SceneObjects;

namespace Vimbrel.Toolkit.Tests.Core;

public sealed class CurveTests : SceneTest
{
    [Fact]
    public void CurvesPassThroughTheirKnownPoints()
    {
        // At 0.25 the weight is 0.25² * (3 - 2 * 0.25) = 0.15625, which is 1.5625 of the 10
        // between the ends.
        Near(11.5625f, MathX.Hermite(10, 20, 0.25f));
        Near(15, MathX.Sinerp(10, 20, 1 / 3f));
        Near(15, MathX.Coserp(10, 20, 2 / 3f));
        Near(20.510f, MathX.Berp(10, 20, 0.5f));
        Near(20, MathX.Berp(10, 20, 3));
        Near(0.5f, MathX.Bounce(0.5f));
        // Clerp goes the short way round: 350 to 10 passes through 360, and 10 to 350 passes
        // through 0.
        Near((360f, 0f, 50f), (MathX.Clerp(350, 10, 0.5f), MathX.Clerp(10, 350, 0.5f), MathX.Clerp(10, 90, 0.5f)));
        Near((0.943f, 0.333f), (MathX.GaussFalloff(0, 4), MathX.GaussFalloff(2, 4)));
        Near((1f, 0.7f), (MathX.Approach(0.9f, 1, 0.3f), MathX.Approach(1, 0, 0.3f)));
    }

    /// <summary>
    /// Negative times read as zero, a count of one takes the singular, a zero part is left out, and
    /// minutes are not gathered into hours.
    /// </summary>
    [Theory]
    [InlineData(-70, "0 seconds")]
    [InlineData(59, "59 seconds")]
    [InlineData(61, "1 minute 1 second")]
    [InlineData(3600, "60 minutes")]
    public void SecondsReadAsWords(int seconds, string words) => Assert.Equal(words, MathX.ConvertSeconds(seconds));

    /// <summary>
    /// A percentage of 0 still succeeds about 100 times in 10000, and 99 succeeds every time; only
    /// -1 rules success out. The limits leave room for chance around those averages.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0, 70, 130)]
    [InlineData(1, 160, 240)]
    [InlineData(98, 9870, 9930)]
    [InlineData(99, 10000, 10000)]
    public void ChanceIsTrueOneTimeMoreInAHundredThanItsPercentage(int percent, int least, int most) =>
        Assert.InRange(Enumerable.Range(0, 10000).Count(_ => MathX.Chance(percent)), least, most);

    [Fact]
    public void ADieShowsEachOfItsSides() =>
        Assert.Equal([1, 2, 3], Enumerable.Range(0, 100).Select(_ => MathX.RollADice(3)).Distinct().Order());
}
