/*
 * Checks the toolkit's random picks and shuffles draw by draw, not by statistics. `Sample` seeds
 * `Rng` the same way each time and records a hundred results, so two pieces of code agree only if
 * they make equivalent draws in the same order. Tests of failures compare the next `Rng.Value`
 * instead, which tells how many draws were used up before the exception. Since `Rng` is shared
 * state, a test must seed it right before the draws that it compares.
 */
using Vimbrel.Toolkit.Collections;
using Vimbrel.Toolkit.Core;

namespace Vimbrel.Toolkit.Tests.Collections;

public sealed class RandomPickTests : IDisposable
{
    /// <summary>Seeds whose first <see cref="Rng.Value"/> is exactly the key, each found by a search.</summary>
    private static readonly Dictionary<float, int> SeedsWhoseFirstValueIs = new()
    {
        [0] = 50171394, [0.5f] = 41919358, [0.75f] = 12040858, [0.875f] = 22854090, [1] = 24917099,
    };

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one gets its own host, and
    /// disposing that fails the test on unclaimed errors.
    /// </summary>
    private readonly TestHost host = new();

    /// <summary>Which pick, its weights, the random value it draws, and the position picked.</summary>
    public static TheoryData<string, float[], float, int> Draws => new()
    {
        { "probability", [1, 1], 0.5f, 0 },
        { "probability", [0, 1], 0, 0 },
        { "probability", [1, .. Enumerable.Repeat(5e-8f, 100)], 1, 0 },
        { "chance", [1, 3], 0.75f, 1 },
        { "chance", [1, 3], 0.875f, 0 },
        { "chance", [1 << 24, 1, 1], 1, 0 },
    };

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Every source is arranged to yield 0, 1 or 2 by position, so the picks can be compared with
    /// the bare draw. The discrete values 2, 4 and 6, for example, become 0, 1 and 2 through `/ 2 -
    /// 1`. A pick that drew twice would fall out of step with the reference sequence.
    /// </summary>
    [Fact]
    public void EveryUniformPickIsTheSameSingleDraw()
    {
        List<int> list = [0, 1, 2];
        Func<int>[] picks =
        [
            () => list.GetRandom(), () => list.ToArray().GetRandom(), () => list.Where(_ => true).GetRandom(),
            () => list.GetRandomElement(), () => list.Random(), () => list.ToList().PopRandom().Element,
            () => RandomX.NextItem(list), () => (int)RandomX.NextEnum<DateTimeKind>(),
            () => new[] { 9, 0, 1, 2, 9 }.GetRandomInRange(1, 4), () => (int)RandomX.NextDiscrete(2, 6, 3) / 2 - 1,
        ];

        Assert.All(picks, pick => Assert.Equal(Sample(() => Rng.Range(0, 3)), Sample(pick)));
    }

    /// <summary>
    /// The pairs are the indexes to swap, in order. The first shuffle walks down from the end, the
    /// second walks up and swaps with a later or equal position, and the third walks up and swaps
    /// with an earlier or equal one. All are fair, yet the same seed gives different orders, so
    /// exchanging one for another would change seeded results.
    /// </summary>
    [Fact]
    public void EachShuffleMakesItsOwnSequenceOfDraws()
    {
        AssertShuffles(IListExtensions.Shuffle, () => [(2, Rng.Range(0, 3)), (1, Rng.Range(0, 2))]);
        AssertShuffles(list => CollectionExtensions.Shuffle(list), () => [(0, Rng.Range(0, 3)), (1, Rng.Range(1, 3))]);
        AssertShuffles(RandomX.Shuffle, () => [(1, Rng.Range(0, 2)), (2, Rng.Range(0, 3))]);
    }

    [Fact]
    public void ALazyShuffleDrawsAnewOnEveryWalk()
    {
        // Nothing is drawn here. Each `ConcatString` below walks the sequence again and so gets a
        // new order.
        var shuffled = IEnumerableExtensions.Shuffle("abc");

        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], Sample(shuffled.ConcatString).Distinct().Order());
        // Asking for five of three letters yields all three, by the same draws as the shuffle.
        Assert.Equal(Sample(shuffled.ConcatString), Sample("abc".Random(5).ConcatString));

        var keys = new Random(4);
        // With a generator passed in, the shuffle amounts to sorting by one `NextDouble` per
        // element, taken in source order.
        Assert.Equal("abcdefgh".OrderBy(_ => keys.NextDouble()).ToList(), "abcdefgh".Shuffle(new Random(4)));
    }

    [Fact]
    public void SeveralPicksAreDistinct()
    {
        List<char> letters = [.. "abc"];

        // `GetRandomElements` keeps the list's order, hence three possible pairs. `RandomX.Take`
        // also varies the order, hence six.
        Assert.Equal(["ab", "ac", "bc"], Sample(() => letters.GetRandomElements(2).ConcatString()).Distinct().Order());
        Assert.Equal(
            ["ab", "ac", "ba", "bc", "ca", "cb"],
            Sample(() => RandomX.Take(letters, 2).ConcatString()).Distinct().Order());
        Assert.Empty(letters.PopRandoms(-1));
        // The three letters are popped before the fourth pop fails, which is why the list is empty
        // afterwards.
        Assert.Throws<ArgumentOutOfRangeException>(() => letters.PopRandoms(4));
        Assert.Empty(letters);
    }

    [Fact]
    public void WeightedPicksFollowTheirWeights()
    {
        int[] weights = [1, 0, 3];
        int[] positions = [0, 1, 2];
        // The weights add up to 4, so index 0 owns the values up to 1 / 4, and index 2 the rest.
        // Index 1 has no weight and is not expected.
        int[] expected = Sample(() => Rng.Value <= 0.25f ? 0 : 2);

        Assert.Equal(expected, Sample(() => RandomX.NextWeightedInd(weights)));
        Assert.Equal(expected, Sample(() => weights.GetRandomElementWithProbability(w => w).Index));
        // This pick tries the heaviest element first, so the same value can lead to another
        // element: up to 0.75 it is index 2, and above that index 0.
        Assert.Equal(Sample(() => Rng.Value <= 0.75f ? 2 : 0), Sample(() => positions.Random(i => weights[i])));
        Assert.Equal(('a', 0), "ab".GetRandomElementWithProbability(0, 0));

        List<char> letters = [.. "aba"];
        // The returned index tells which of the two a's was taken.
        Assert.Equal(('a', 2), letters.PopRandomElementWithProbability(0, 0, 1));
        Assert.Equal("ab", letters.ConcatString());
    }

    /// <summary>
    /// The rows sit on exact edges. A value equal to a running share still picks that element, so
    /// 0.5 over [1, 1] gives 0, and a value of 0 picks even a leading zero weight. The long row
    /// adds 5e-8 to 1 a hundred times, which floats round away each time, so the total stays 1 and
    /// the value 1 still picks index 0. Summed as doubles it would run on to a later index.
    /// Likewise, 2^24 + 1 rounds back to 2^24.
    /// </summary>
    [Theory]
    [MemberData(nameof(Draws))]
    public void AWeightedPickAddsItsWeightsAsFloats(string pick, float[] weights, float value, int expected)
    {
        int[] positions = [.. Enumerable.Range(0, weights.Length)];
        Func<int>[] picks = pick == "chance"
            ? [() => positions.Random(i => weights[i])]
            :
            [
                () => positions.GetRandomElementWithProbability(weights).Index,
                () => positions.GetRandomElementWithProbability(weights.AsEnumerable()).Index,
                () => positions.GetRandomElementWithProbability(i => weights[i]).Index,
                () => positions.ToList().PopRandomElementWithProbability(weights).Element,
            ];

        Assert.All(picks, draw =>
        {
            // The first seeding proves that the seed still yields the wanted value, and the second
            // rewinds so that the pick draws that same value.
            Rng.Seed(SeedsWhoseFirstValueIs[value]);
            Assert.Equal(value, Rng.Value);
            Rng.Seed(SeedsWhoseFirstValueIs[value]);
            Assert.Equal(expected, draw());
        });
    }

    [Fact]
    public void ImpossiblePicksAreRefused()
    {
        int[] two = [1, 2];
        (Action Pick, string Message)[] cases =
        [
            (() => RandomX.NextWeightedInd(Array.Empty<float>()), "Logic error!"),
            (() => two.GetRandomElementWithProbability(1), "Count of probabilities and enumerble elements must be"),
            (() => "".GetRandomElementWithProbability(), "Enumerable count must be greater than zero"),
            (() => two.GetRandomInRange(0, 0), "The min|max params must be absolute integers"),
            (() => two.GetRandomInRange(3, 3), "The min param must be smaller than max param"),
            (() => two.GetRandomInRange(3, 4), "The min param cannot be greater than list size"),
            (() => two.GetRandomInRange(2, 3), "The max param cannot be greater than list size"),
        ];

        // Several cases break more than one rule, so the messages also fix the order of the
        // checks: (3, 4) exceeds the size with both bounds, and the min is blamed.
        Assert.All(cases, c => Assert.StartsWith(c.Message, Assert.ThrowsAny<Exception>(c.Pick).Message));
    }

    [Fact]
    public void WeightsThatReachNoIndexAreAGeneralError()
    {
        // Comparisons with NaN are false, so a NaN total leaves every index unreached, just as
        // having no weights does.
        float[][] weights = [[], [float.NaN, 1], [1, float.NaN]];

        Assert.All(weights, w =>
            Assert.Equal("Logic error!", Assert.Throws<Exception>(() => RandomX.NextWeightedInd(w)).Message));
    }

    [Fact]
    public void MissingArraysAndListsAreNullReferences()
    {
        // The casts choose between the array and list overloads. `Assert.Throws` wants the exact
        // type, so an `ArgumentNullException` guard would fail this test, even for taking zero
        // items.
        Action[] picks =
        [
            () => RandomX.NextWeightedInd((float[])null!), () => RandomX.NextWeightedInd((int[])null!),
            () => RandomX.Take((List<int>)null!, 1), () => RandomX.Take((List<int>)null!, 0),
            () => RandomX.NextItem((int[])null!), () => RandomX.NextItem((List<int>)null!),
            () => RandomX.Shuffle((List<int>)null!), () => RandomX.ShuffleArray((int[])null!),
            () => TimeX.TimeStringToFloat(null!),
        ];

        Assert.All(picks, pick => Assert.Throws<NullReferenceException>(pick));
    }

    [Fact]
    public void ANegativeMinFailsOnTheListsOwnAccessBeforeAnyDraw()
    {
        int[] array = [1, 2, 3];
        Rng.Seed(5);
        // Peeks at the first value after the seed. Seeing it again at the end proves that the
        // failed picks drew nothing.
        float next = Rng.Value;
        Rng.Seed(5);

        Assert.Throws<IndexOutOfRangeException>(() => array.GetRandomInRange(-1, 2));
        Assert.Throws<ArgumentOutOfRangeException>(() => array.ToList().GetRandomInRange(-3, 1));
        Assert.Equal(next, Rng.Value);
    }

    [Fact]
    public void AnEmptyPickFailsOnTheContainersOwnAccess()
    {
        int[] array = [];
        Func<int>[] arrayPicks =
            [() => array.GetRandom(), () => array.AsEnumerable().GetRandom(), () => array.GetRandomElement()];
        // A plain sequence fails as a list does, whereas an array keeps its own exception even
        // when passed as an `IEnumerable`.
        Func<int>[] otherPicks = [() => new List<int>().AsEnumerable().GetRandom(), () => Nothing().GetRandom()];

        Assert.All(arrayPicks, pick => Assert.Throws<IndexOutOfRangeException>(() => pick()));
        Assert.All(otherPicks, pick => Assert.Throws<ArgumentOutOfRangeException>(() => pick()));

        static IEnumerable<int> Nothing()
        {
            yield break;
        }
    }

    [Fact]
    public void TakingMoreThanThereAreFailsAfterTheDrawsBeforeIt()
    {
        Rng.Seed(5);
        // Repeats the draws that `Take` makes for three items out of two, down to the one over an
        // empty range, so that `next` is the value due after them.
        _ = (Rng.Range(0, 2), Rng.Range(0, 1), Rng.Range(0, 0));
        float next = Rng.Value;
        Rng.Seed(5);

        Assert.Throws<ArgumentOutOfRangeException>(() => RandomX.Take([1, 2], 3));
        Assert.Equal(next, Rng.Value);
    }

    /// <summary>
    /// The spread runs all hundred draws before returning. A lazy result would draw later, after
    /// another call had seeded `Rng` again.
    /// </summary>
    private static T[] Sample<T>(Func<T> draw)
    {
        Rng.Seed(5);
        return [.. Enumerable.Range(0, 100).Select(_ => draw())];
    }

    private static void AssertShuffles(Action<List<char>> shuffle, Func<List<(int, int)>> swaps)
    {
        // `swaps` is called once per list, so its draws fall in the same places as those of the
        // shuffle under test.
        Assert.Equal(
            Orders(list => swaps().ForEach(swap => list.SwapInPlace(swap.Item1, swap.Item2))),
            Orders(shuffle));

        static string[] Orders(Action<List<char>> reorder) => Sample(() => "abc".ToList().Pipe(reorder).ConcatString());
    }
}
