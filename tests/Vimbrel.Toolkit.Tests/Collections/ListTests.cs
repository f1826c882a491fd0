/*
 * Pins down how the toolkit's list, array and dictionary helpers edit, search and compare,
 * including what they leave behind when they fail. Most tests run a small table of cases over
 * strings of letters, so that a list's state reads as a word. A `TestHost` is opened where a
 * helper draws random numbers or logs instead of throwing, and logged errors must then be claimed
 * with `ExpectError` before the host is disposed. `CaselessList` stands in for lists whose own
 * search is looser than their elements' equality.
 */
using System.Collections;
using Vimbrel.Toolkit.Collections;

namespace Vimbrel.Toolkit.Tests.Collections;

public class ListTests
{
    /// <summary>
    /// Some results are easy to break unnoticed. An element equal to its neighbours is inserted
    /// among them, at index 2 of "aaaa". `ChangeIndex` clamps its target, so 10 means the last
    /// index, and it inserts a missing item ('d' lands at index 2), while a predicate without a
    /// match changes nothing. `RemoveRangeUntyped("bz")` takes out one 'b' only and ignores the
    /// missing 'z'. Replacing a list by itself empties it, because it is cleared before the new
    /// values are read.
    /// </summary>
    [Fact]
    public void EditsInPlace()
    {
        (string Before, Action<IList<char>> Edit, string After)[] cases =
        [
            ("bdf", list => list.SortedInsert("gac"), "abcdfg"),
            ("", list => list.SortedInsert('a'), "a"),
            ("aaaa", list => list.SortedInsert('A', (x, y) => char.ToLower(x) - char.ToLower(y)), "aaAaa"),
            ("ca", list => ((IList)list).SortedInsert('b', (x, y) => y.CompareTo(x)), "cba"),
            ("b", list => ((IList)list).SortedInsert(['c', 'a']), "abc"),
            ("abc", list => list.ChangeIndex('c', -1), "cab"),
            ("abc", list => list.ChangeIndex('a', 10), "bca"),
            ("abc", list => list.ChangeIndex('d', 10), "abdc"),
            ("abc", list => list.ChangeIndex(letter => letter > 'a', 0), "bac"),
            ("abc", list => list.ChangeIndex(letter => letter == 'z', 0), "abc"),
            ("abc", list => list.Swap(0, 2), "cba"),
            ("xax", list => list.Swap('x', 'y'), "yay"),
            ("xax", list => list.Swap('x', 'x'), "xax"),
            ("abcd", list => list.RemoveRange(1), "a"),
            ("abcd", list => list.RemoveRange(5), "abcd"),
            ("abc", list => Assert.Equal(['a', 'c'], list.Pop(0, 1)), "b"),
            ("ad", list => list.InsertRange(1, "bc"), "abcd"),
            ("abc", list => list.SetAtWrapped(-1, 'z'), "abz"),
            ("abab", list => ((IList)list).RemoveRangeUntyped("bz"), "aab"),
            ("abc", list => ((IList)list).ReplaceUntyped("xy"), "xy"),
            ("abc", list => ((IList)list).ReplaceUntyped((IList)list), ""),
            ("xyz", list => list.FillBy(i => (char)('a' + i)), "abc"),
        ];

        // `ToList` gives each case its own list, and `Pipe` hands that same list on after the
        // edit, so the string shows the edit's effect in place.
        Assert.All(cases, c => Assert.Equal(c.After, c.Before.ToList().Pipe(c.Edit).ConcatString()));
    }

    [Fact]
    public void ARefusedEditLeavesTheListAlone()
    {
        List<string> list = ["a", "b", "c"];

        // The text is compared with the exception's `ParamName`, not its message. Index 3 is the
        // first one past the end of three items.
        Assert.Throws<ArgumentOutOfRangeException>(
            "Parameter j has value 3, while the list has size 3.", () => list.Swap(1, 3));
        // The argument names pick the overload, since a bare null or `[]` could fit several. The
        // comparison is checked even though there are no values to insert.
        Assert.Throws<ArgumentNullException>("item", () => list.ChangeIndex(item: null!, 0));
        Assert.Throws<ArgumentNullException>("comparison", () => list.SortedInsert(values: [], null!));
        Assert.Equal(["a", "b", "c"], list);
    }

    /// <summary>
    /// Unlike the refused edits above, these fail midway: the three elements are already gone when
    /// the exception comes, so a caller that catches it holds an empty list.
    /// </summary>
    [Fact]
    public void RemovalsPastTheFrontEmptyTheListAndThenFailOnItsOwnAccess()
    {
        using var host = new TestHost();
        Action<List<char>>[] removals =
            [list => list.RemoveRange(-1), list => list.RemoveRange(-5), list => list.PopRandoms(4)];

        Assert.All(removals, remove =>
        {
            var list = "abc".ToList();
            Assert.Throws<ArgumentOutOfRangeException>(() => remove(list));
            Assert.Empty(list);
        });
    }

    /// <summary>
    /// With five positions, -6 wraps to 4 and 7 wraps to 2.
    /// </summary>
    [Theory]
    [InlineData(-1, 4)]
    [InlineData(-5, 0)]
    [InlineData(-6, 4)]
    [InlineData(5, 0)]
    [InlineData(7, 2)]
    public void IndexesWrap(int index, int expected)
    {
        int[] positions = [0, 1, 2, 3, 4];

        // Each element equals its own index, so one expected number serves both the element and
        // the index.
        Assert.Equal((expected, expected), (positions.AtWrapped(index), positions.NextIndexInCircle(index)));
        Assert.Equal(9, new List<int>().AtWrappedOrDefault(index, 9));
        // The exact exception type matters: a `List` indexer would throw
        // `ArgumentOutOfRangeException` instead.
        Assert.Throws<IndexOutOfRangeException>(() => new List<int>().AtWrapped(index));
    }

    /// <summary>
    /// Neighbours wrap round the ends, so 'c' precedes 'a'. The missing 'z' gets the last item as
    /// its previous and the first as its next.
    /// </summary>
    [Theory]
    [InlineData('a', 'c', 'b', 0)]
    [InlineData('c', 'b', 'a', 2)]
    [InlineData('z', 'c', 'a', -1)]
    public void FindsAnItemAndItsNeighbours(char item, char previous, char next, int position)
    {
        List<char> list = [.. "abc"];

        Assert.Equal((previous, next), (list.Previous(item), list.Next(item)));
        // Tuple items are evaluated from left to right, so `found` is already set when the second
        // item reads it.
        Assert.Equal((position >= 0, position), (list.TryFindIndex(item, out int found), found));
        Assert.Equal((position >= 0, position), (list.ToArray().TryFindIndex(c => c == item, out found), found));
        Assert.Equal(position < 0 ? 7 : position, list.IndexOfOrDefault(item, 7));
        Assert.Equal(position, list.IndexOfItem(item));
    }

    [Fact]
    public void ArraysAreCopiedAndABadRequestIsOnlyLogged()
    {
        using var host = new TestHost();
        int[] array = [1, 2];

        // Inserting at the array's length appends, and the new slot holds the default value, 0.
        Assert.Equal([[1, 0, 2], [1, 2, 0], [2]], [array.InsertAt(1), array.InsertAt(2), array.RemoveAt(0)]);
        // A refused request returns the very same array, not a copy.
        Assert.All([array.InsertAt(3), array.RemoveAt(2), array.RemoveAt(-1)], result => Assert.Same(array, result));
        Assert.Equal((-1, -1), (Array.Empty<int>().NextIndexInCircle(0), default(int[]).IndexOfItem(1)));

        // Two errors, from `InsertAt(3)` and `RemoveAt(2)`. An error left unclaimed would fail the
        // test when the host is disposed.
        host.ExpectError("Index exceeds array length. Array is not modified", 2);
        host.ExpectError("Index is less than zero. Array is not modified");
        host.ExpectError("NextIndexInCircle Caused: source array is null or empty");
        host.ExpectError("IndexOfItem Caused: source collection is null");
    }

    /// <summary>
    /// Null counts as empty. Lengths must agree, but repeats are not counted: "aab" matches "bab",
    /// though one has two a's and the other two b's.
    /// </summary>
    [Theory]
    [InlineData(null, "", true)]
    [InlineData(null, "a", false)]
    [InlineData("aab", "bab", true)]
    [InlineData("ab", "aab", false)]
    [InlineData("ab", "aa", false)]
    public void ContentsMatchInAnyOrder(string? first, string second, bool expected) =>
        Assert.Equal(expected, first.ContentsMatch(second));

    [Fact]
    public void ADictionaryEntryIsMadeOnlyOnce()
    {
        var ages = new Dictionary<string, int>();

        Assert.Equal(3, ages.GetOrAdd("Ada", name => name.Length));
        // The factory throws if it runs, which proves that an existing entry is returned without
        // calling it.
        Assert.Equal(3, ages.GetOrAdd("Ada", _ => throw new InvalidOperationException()));
        Assert.Equal((3, 9), (ages.GetOrAdd("Ada", 9), ages.GetOrAdd("Bo", 9)));
        Assert.Equal(("Bo", null), (ages.KeyByValue(9), ages.KeyByValue(1)));
        Assert.True(ages.ContentsMatchKeys(["Bo", "Ada"]) && ages.ContentsMatchValues([9, 3]));
    }

    [Fact]
    public void ContentsMatchByTheElementsOwnEqualityWhateverTheSecondListsSearch()
    {
        // This list's own `Contains` would find "A" through the interface, so the false result
        // shows that it is not what decides.
        Assert.False(new[] { "A" }.ContentsMatch(new CaselessList("a")));
        Assert.True(new[] { "a", "b" }.ContentsMatch(new CaselessList("b", "a")));
        Assert.False(new Dictionary<string, int> { ["A"] = 1 }.ContentsMatchKeys(new CaselessList("a")));
    }

    [Fact]
    public void ValuesAreSwappedWhereTheListsOwnSearchFindsThem()
    {
        IList<string> list = new CaselessList("a", "B", "A");

        list.Swap(oldValue: "a", newValue: "c");
        Assert.Equal(["c", "B", "c"], list);

        // The new value still matches a caseless search for "B", so a loop that replaced until
        // nothing was found would never end. That the call returns is part of the check.
        list.Swap(oldValue: "B", newValue: "b");
        Assert.Equal(["c", "b", "c"], list);
    }

    /// <summary>Finds "A" when it holds "a", as lists with their own comparer do.</summary>
    private sealed class CaselessList(params string[] items) : List<string>(items), IList<string>
    {
        /// <summary>
        /// Naming `IList&lt;string&gt;` again on the class lets these explicit members replace the
        /// inherited ones for callers that go through the interface. Calls on the `List` type
        /// itself still compare exactly.
        /// </summary>
        bool ICollection<string>.Contains(string item) => this.Contains(item, StringComparer.OrdinalIgnoreCase);

        int IList<string>.IndexOf(string item) =>
            FindIndex(element => string.Equals(element, item, StringComparison.OrdinalIgnoreCase));
    }
}
