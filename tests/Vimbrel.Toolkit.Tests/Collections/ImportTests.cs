/*
 * Checks that the toolkit's extension methods can be imported next to LINQ without ambiguous or
 * hijacked calls. Overload binding is settled when the project compiles, so an unqualified call
 * such as `numbers.Chunk(2)` is itself a check, and the assertions then confirm which behaviour
 * was bound. The first test needs no game, while the other two open a `TestHost` for the scene
 * objects, the singleton and the random draws.
 */
using System.Collections;
using Vimbrel.Toolkit.Collections;
using Vimbrel.Toolkit.Core;
using Vimbrel.Toolkit.Panels;
using Vimbrel.Toolkit.SceneObjects;

namespace Vimbrel.Toolkit.Tests.Collections;

/// <summary>Half of the proof is that this file compiles, with all of the library imported beside LINQ.</summary>
public class ImportTests
{
    [Fact]
    public void LinqKeepsItsNamesAndItsBehaviour()
    {
        var numbers = Enumerable.Range(1, 3);
        List<int> none = [];
        int[] array = [3, 4];

        Assert.Equal([[1, 2], [3]], numbers.Chunk(2));
        Assert.Equal([3, 2, 1, 4, 3], numbers.Reverse().Concat(array.Reverse()));
        Assert.Equal([1, 2, 3], numbers.Shuffle().ToHashSet().Order());
        Assert.Equal([1, 2], numbers.Except(array).Concat(none).ToHashSet(EqualityComparer<int>.Default));
        Assert.Equal([1, 2], numbers.ExceptBy(array, n => n));
        Assert.Equal([4, 6], numbers.Zip(array, (a, b) => a + b));
        Assert.Equal(3, numbers.Select(n => KeyValuePair.Create(n, n)).ToDictionary().Count);
        Assert.True("abc".Contains('b') && array.Contains(3) && array.IndexOf(4) == 1);
        // LINQ throws on an empty list of value types, so a toolkit method of the same name that
        // returned a default would be caught here.
        Assert.All<Action>(
            [() => none.First(), () => none.Last(), () => none.MinBy(n => n), () => none.MaxBy(n => n)],
            call => Assert.Throws<InvalidOperationException>(call));
    }

    [Fact]
    public void SceneHelpersThatShareANameBindByTheirReceiver()
    {
        using var host = new TestHost();
        var rect = RectTransform.Create("rect");
        Transform plain = rect;
        // Worked through: (2, 3, 4), (1, 2, 3), negated and made positive again, clamped to (1, 2,
        // 2), and unchanged by the division.
        var vector = Vector3.One.Add(1, 2, 3).Subtract(Vector3.One).Negate().Abs().Clamp(0, 2).Divide(Vector3.One);

        plain.SetX(1);
        plain.SetXY(1, 2);
        rect.SetZ(3);
        rect.SetLocalScale(2);
        // `With(0, 4)` replaces component 0, which turns (1, 2, 2) into the expected scale (4, 2,
        // 2).
        rect.SetLossyScale(vector.With(0, 4).Pow(1));
        plain.SetPositionX(5);

        Assert.Equal((new(5, 2, 3), new(4, 2, 2)), (rect.Position, rect.LocalScale));
        Assert.True(rect.SceneObject.IsActive && rect.SceneObject.IsActive() && rect.SceneObject.IsInLayerMask(~0));
        Assert.Equal(Color.Black, Color.White.Lerp(Color.Black, 2));
    }

    [Fact]
    public void OurOwnTwinsDoNotCollide()
    {
        using var host = new TestHost();
        var list = Singleton<List<int>>.Instance.ThrowIfNull("list");

        list.SortedInsert([3, 1, 2]);
        list.Shuffle();
        CollectionExtensions.Shuffle(list);
        RandomX.Shuffle(list);

        // Three shuffles leave the order open, so only the contents are compared.
        Assert.True(list.ContentsMatch([1, 2, 3]));
        Assert.All(
            [
                "".IsNullOrEmpty(), new int[0].IsNullOrEmpty(), new List<int>().IsNullOrEmpty(),
                new HashSet<int>().IsNullOrEmpty(), new Stack<int>().IsNullOrEmpty(), new Queue<int>().IsNullOrEmpty(),
                new LinkedList<int>().IsNullOrEmpty(), new Dictionary<int, int>().IsNullOrEmpty(),
                new ArrayList().IsNullOrEmpty(), new Hashtable().IsNullOrEmpty(), list.Take(0).IsNullOrEmpty(),
                default(List<int>).IsNullOrEmpty(), !list.IsNullOrEmpty(), !list.ToHashSet().IsNullOrEmpty(),
            ],
            Assert.True);
    }
}
