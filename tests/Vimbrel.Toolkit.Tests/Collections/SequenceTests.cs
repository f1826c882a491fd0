/*
 * Covers the toolkit's sequence operators: what they yield, when they read their source, and where
 * they fail. The lazy ones share one theory, which looks each up by name in `Operators` and feeds
 * it a source that counts its openings and releases. The remaining tests take up single traits,
 * such as guards that throw at the call, copies against live views, ties, and null or empty input.
 * Results are mostly joined into strings, so that order and grouping can be compared at a glance.
 */
using Vimbrel.Toolkit.Collections;

namespace Vimbrel.Toolkit.Tests.Collections;

public class SequenceTests
{
    /// <summary>
    /// Brings each operator to one shape, a sequence of objects that can be joined. Letters need
    /// `Cast`, because variance does not cover value types. The "|" after each group makes its
    /// borders visible, and `Take(9)` bounds the endless `Cycle`. Names that LINQ has too are
    /// called through their class.
    /// </summary>
    private static readonly Dictionary<string, Func<IEnumerable<char>, IEnumerable<object>>> Operators = new()
    {
        ["Batch"] = s => s.Batch(3).Select(batch => batch.ConcatString() + "|"),
        ["Chunk"] = s => IEnumerableExtensions.Chunk(s, 3).Select(chunk => new string(chunk) + "|"),
        ["Concat"] = s => s.Concat('x').Concat('y', 'z').Cast<object>(),
        ["Cycle"] = s => s.Cycle().Take(9).Cast<object>(),
        ["Flatten"] = s => new[] { s, "", "x" }.Flatten().Cast<object>(),
        ["Intersperse"] = s => s.Intersperse('-', 2).Cast<object>(),
        ["Inverse"] = s => s.Inverse().Cast<object>(),
        ["Reverse"] = s => IEnumerableExtensions.Reverse(s).Cast<object>(),
        ["Zip"] = s => s.Zip("12", "xyz", (a, b, c) => $"{a}{b}{c}"),
        ["Except"] = s => s.Except('b').Cast<object>(),
        ["ExceptBy"] = s => s.ExceptBy([1], (letter, offset) => letter == 'a' + offset).Cast<object>(),
        ["TakeUntil"] = s => s.TakeUntil(letter => letter == 'c').Cast<object>(),
    };

    /// <summary>
    /// "abc" in batches of three gives no empty batch at the end, and `Zip` stops at its shortest
    /// input. `Except` also drops repeats, as a set would ("aabc" becomes "ac"), while `ExceptBy`
    /// keeps them ("aac").
    /// </summary>
    [Theory]
    [InlineData("Batch", "abcd", "abc|d|")]
    [InlineData("Batch", "abc", "abc|")]
    [InlineData("Chunk", "abcdefg", "abc|def|g|")]
    [InlineData("Concat", "a", "axyz")]
    [InlineData("Cycle", "abcd", "abcdabcda")]
    [InlineData("Cycle", "", "")]
    [InlineData("Flatten", "ab", "abx")]
    [InlineData("Intersperse", "abc", "a--b--c")]
    [InlineData("Inverse", "abc", "cba")]
    [InlineData("Reverse", "abc", "cba")]
    [InlineData("Zip", "abc", "a1xb2y")]
    [InlineData("Except", "aabc", "ac")]
    [InlineData("ExceptBy", "aabc", "aac")]
    [InlineData("TakeUntil", "abcd", "ab")]
    public void ALazyOperatorOpensItsSourceOncePerWalkAndReleasesIt(string name, string input, string expected)
    {
        int opened = 0;
        int released = 0;

        var result = Operators[name](Source());
        // Still zero after the operator was applied, so building the sequence has read nothing.
        Assert.Equal(0, opened);

        Assert.Equal([expected, expected], [result.ConcatString(), result.ConcatString()]);
        // A third walk, given up after one element. It must release the source as well, which
        // brings both counters to 3. `Cycle` passes only if it remembers the letters instead of
        // opening the source again for each round.
        _ = result.FirstOrDefault();
        Assert.Equal((3, 3), (opened, released));

        IEnumerable<char> Source()
        {
            // An iterator's body starts at the first step of a walk, not at the call, and its
            // `finally` runs when the enumerator is disposed, even halfway.
            opened++;
            try
            {
                foreach (char letter in input)
                {
                    yield return letter;
                }
            }
            finally
            {
                released++;
            }
        }
    }

    [Fact]
    public void GuardedOperatorsFailAtTheCallAndTheOthersDuringTheWalk()
    {
        IEnumerable<int[]> missing = null!;

        Assert.All<Action>(
            [
                () => IEnumerableExtensions.Chunk(missing, 1), () => missing.Cycle(), () => missing.Flatten(),
                () => missing.Intersperse([]),
            ],
            call => Assert.Throws<ArgumentNullException>("source", call));
        Assert.Throws<ArgumentOutOfRangeException>("chunkSize", () => IEnumerableExtensions.Chunk("a", 0));
        Assert.StartsWith(
            "count must be positive.",
            Assert.Throws<ArgumentOutOfRangeException>(() => "a".Intersperse('-', 0)).Message);
        // These are built without an exception, or the array itself would fail, and throw once
        // `ToList` walks them. The base type is enough because their exceptions differ.
        Assert.All<IEnumerable<object>>(
            ["a".Batch(0), missing.Inverse(), missing.Shuffled(), missing.TakeUntil(_ => true)],
            unwalked => Assert.ThrowsAny<SystemException>(() => unwalked.ToList()));
    }

    [Fact]
    public void EmptinessIsFoundByAWalkAndNotByACount()
    {
        // Holds one element but reports a count of 0 through the interface, so a shortcut that
        // relied on the count would call it empty.
        var miscounted = new Miscounted { 7 };

        Assert.Equal((false, true), (miscounted.IsEmpty(), miscounted.IsNotEmpty()));
        Assert.Equal((true, false), (Enumerable.Empty<int>().IsEmpty(), Enumerable.Empty<int>().IsNotEmpty()));
    }

    [Fact]
    public void ReverseReadsACopyAndInverseTheListItself()
    {
        List<char> list = [.. "abc"];

        // The first letter is overwritten while the walk is still at the end. `Reverse` has its
        // copy and yields the old 'a', whereas `Inverse` reads the list late and yields the new
        // 'y'.
        Assert.Equal("cba", IEnumerableExtensions.Reverse(list).ForEach((_, _) => list[0] = 'x').ConcatString());
        Assert.Equal("cby", list.Inverse().ForEach((_, _) => list[0] = 'y').ConcatString());
    }

    [Fact]
    public void ForEachActsOnlyOnWhatIsWalked()
    {
        string seen = "";
        var watched = "abc".ForEach((letter, position) => seen += $"{letter}{position}");

        // The action runs as each element passes: two for `Take(2)`, then one for `First`, with
        // positions counted from 0 again.
        _ = watched.Take(2).ToList();
        _ = watched.First();

        Assert.Equal("a0b1a0", seen);
    }

    [Fact]
    public void DictionariesFlattenToTheirValues()
    {
        var inner = new Dictionary<int, char> { [1] = 'a', [2] = 'b' };

        Assert.Equal("abab", new[] { inner, inner }.Flatten().ConcatString());
        Assert.Equal("ab", new Dictionary<int, IDictionary<int, char>> { [0] = inner }.Flatten().ConcatString());
        Assert.Equal("abc", new Dictionary<int, IEnumerable<char>> { [0] = "ab", [1] = "c" }.Flatten().ConcatString());
    }

    [Fact]
    public void OnlyAsStringSpellsOutAMissingElement()
    {
        int?[] numbers = [1, null, 3];

        // `AsString` writes "null" for a missing element, and also when the selector returns null,
        // while `StringJoin` leaves the place blank.
        Assert.Equal(
            ["1, null, 3", "2;null;4", "1;;3"],
            [numbers.AsString(), numbers.AsString(n => (n + 1)?.ToString(), ";"), numbers.StringJoin(';')]);
    }

    [Fact]
    public void SearchesAndExtremesFavourTheRightEnd()
    {
        IEnumerable<string> words = ["bb", "a", "ccc", "A", "ddd"];
        var anyCase = StringComparer.OrdinalIgnoreCase;

        Assert.Equal((3, 1, 3), (words.IndexOf("A"), words.IndexOf("A", anyCase), words.LastIndexOf("a", anyCase)));
        Assert.Equal((-1, -1), (words.IndexOf("z"), words.LastIndexOf(word => word == "z")));
        // Ties go to the first element: "a" before "A", and "ccc" before "ddd".
        Assert.Equal("a", IEnumerableExtensions.MinBy(words, word => word.Length));
        Assert.Equal("ccc", IEnumerableExtensions.MaxBy(words, word => word.Length));
        Assert.Equal("a", words.MaxElement(word => -word.Length));
        // An empty list gives the default here, where LINQ's own `MinBy` throws for value types.
        Assert.Equal(0, IEnumerableExtensions.MinBy(new List<int>(), n => n));
        Assert.Null(default(string[]).MaxElement(word => word.Length));
    }

    [Fact]
    public void ChangesAreSortedIntoThreeLists()
    {
        var (gone, added, kept) = Enumerable.Range(1, 3).CompareChanges("234", (n, digit) => n == digit - '0');

        Assert.Equal(("1", "4", "23"), (gone.ConcatString(), added.ConcatString(), kept.ConcatString()));
        // A null first sequence counts as empty, so 'a' is new although the predicate would match
        // anything.
        Assert.Equal(['a'], default(int[]).CompareChanges("a", (_, _) => true).OnlyInSecond);
    }

    [Fact]
    public void ARewriteEmptiesTheCollectionBeforeItReadsTheNewElements()
    {
        List<int> list = [1, 2, 3];
        List<int> copy = [1, 2, 3, 4];

        list.Rewrite(copy.Where(n => n > 1));
        Assert.Equal([2, 3, 4], list);
        // The list is cleared before its source is read, and here both are the same list, so
        // nothing is left to add.
        list.Rewrite(list);
        Assert.Empty(list);
    }

    /// <summary>
    /// The failing rows fix the order of the checks: (9, -1) is wrong in both arguments and blames
    /// the count. Index 4 is refused even for a count of 0, as it lies past the last element.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "ad", null)]
    [InlineData(3, 1, "abc", null)]
    [InlineData(9, -1, null, "count")]
    [InlineData(4, 0, null, "index")]
    [InlineData(3, 2, null, "")]
    public void RangesAreCutFromArrays(int index, int count, string? expected, string? blamed)
    {
        string? result = null;

        // `result` stays null when the call throws, so each row checks the outcome and the blamed
        // parameter together.
        var error = Record.Exception(() => result = new string("abcd".ToCharArray().RemoveRange(index, count)));

        Assert.Equal((expected, blamed), (result, (error as ArgumentException)?.ParamName));
    }

    /// <summary>A collection whose count says it is empty, whatever it holds.</summary>
    private sealed class Miscounted : System.Collections.ObjectModel.Collection<int>, ICollection<int>
    {
        /// <summary>
        /// Replaces the count only for callers that go through `ICollection&lt;int&gt;`. The
        /// class's public `Count` stays true.
        /// </summary>
        int ICollection<int>.Count => 0;
    }
}
