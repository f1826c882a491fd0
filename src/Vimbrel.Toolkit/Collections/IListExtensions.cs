using Vimbrel.Toolkit.Core;
using Vimbrel.Toolkit.SceneObjects;

namespace Vimbrel.Toolkit.Collections;

/// <summary>
/// Operations on lists, which change them in place. Those with a twin in LINQ that fails differently are plain static
/// methods, so that importing this namespace leaves LINQ calls as they are.
/// </summary>
public static partial class IListExtensions
{
    /// <summary>The index wraps around both ends: -1 is the last element.</summary>
    public static T AtWrapped<T>(this IList<T> list, int index) => list[WrapIndex(index, list.Count)];

    /// <summary>The index wraps around both ends; only an empty list gives the default.</summary>
    public static T? AtWrappedOrDefault<T>(this IList<T> list, int index, T? defaultValue = default) =>
        list.Count > 0 ? list.AtWrapped(index) : defaultValue;

    /// <summary>The index wraps around both ends: -1 is the last element.</summary>
    public static void SetAtWrapped<T>(this IList<T> list, int index, T value) =>
        list[WrapIndex(index, list.Count)] = value;

    /// <summary>0 after the last element, and for an item that is not in the list.</summary>
    public static int NextPosition<T>(this IList<T> list, T item)
    {
        int next = list.IndexOf(item) + 1;
        return next == list.Count ? 0 : next;
    }

    /// <summary>The last position before the first element, and for an item that is not in the list.</summary>
    public static int PreviousPosition<T>(this IList<T> list, T item)
    {
        int previous = list.IndexOf(item) - 1;
        return previous < 0 ? list.Count - 1 : previous;
    }

    /// <summary>The element at <see cref="NextPosition"/>.</summary>
    public static T Next<T>(this IList<T> list, T item) => list[list.NextPosition(item)];

    /// <summary>The element at <see cref="PreviousPosition"/>.</summary>
    public static T Previous<T>(this IList<T> list, T item) => list[list.PreviousPosition(item)];

    public static T First<T>(List<T> list) => list[0];

    public static T Last<T>(List<T> list) => list[^1];

    public static int IndexOfOrDefault<T>(this IList<T> list, T value, int defaultIndex) =>
        list.IndexOf(value) is >= 0 and var index ? index : defaultIndex;

    /// <summary>The index is that of the first equal element, or -1.</summary>
    public static bool TryFindIndex<T>(this IReadOnlyList<T> l, T match, out int index) =>
        (index = IEnumerableExtensions.IndexOf(l.ThrowIfNull(nameof(l)), match)) >= 0;

    /// <summary>The index is that of the first match, or -1.</summary>
    public static bool TryFindIndex<T>(this IReadOnlyList<T> l, Predicate<T> match, out int index) =>
        (index = l.ThrowIfNull(nameof(l)).IndexOf(element => match(element))) >= 0;

    /// <summary>The index is that of the first equal element, or -1.</summary>
    public static bool TryFindIndex<T>(this T[] arr, T match, out int index) =>
        (index = Array.IndexOf(arr.ThrowIfNull(nameof(arr)), match)) >= 0;

    /// <summary>The index is that of the first match, or -1.</summary>
    public static bool TryFindIndex<T>(this T[] arr, Predicate<T> match, out int index) =>
        (index = Array.FindIndex(arr.ThrowIfNull(nameof(arr)), match)) >= 0;

    /// <summary>Moves the item to the index, clamped to the list. An item that is not there is inserted.</summary>
    public static IList<T> ChangeIndex<T>(this IList<T> list, T item, int index)
    {
        ChangeIndexInternal(list, item.ThrowIfNull(nameof(item)), index);
        return list;
    }

    /// <summary>Moves the first match, if there is one, to the index, clamped to the list.</summary>
    public static IList<T> ChangeIndex<T>(this IList<T> list, Func<T, bool> condition, int index)
    {
        if (list.IndexOf(condition) is >= 0 and var found)
        {
            ChangeIndexInternal(list, list[found], index);
        }

        return list;
    }

    /// <summary>Exchanges the elements at two positions.</summary>
    public static void Swap<T>(this IList<T> list, int i, int j)
    {
        list.ThrowIfNull(nameof(list));
        CheckPosition(nameof(i), i, list.Count);
        CheckPosition(nameof(j), j, list.Count);
        list.SwapInPlace(i, j);
    }

    /// <summary>
    /// Replaces every occurrence of a value, as the list's own search finds them. For a list of integers, name the
    /// arguments.
    /// </summary>
    public static void Swap<T>(this IList<T> list, T oldValue, T newValue)
    {
        // Where the search takes the new value for the old one, it finds a replaced position again, and searching on
        // from the front would never end.
        int replaced = -1;
        while (list.IndexOf(oldValue) is var found && found > replaced)
        {
            list.RemoveAt(found);
            list.Insert(found, newValue);
            replaced = found;
        }
    }

    /// <summary>In place, from the end, with the run's random source.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int n = list.ThrowIfNull(nameof(list)).Count; n > 1; n--)
        {
            list.Swap(i: n - 1, j: Rng.Range(0, n));
        }
    }

    /// <summary>The items keep their order, and start at the index.</summary>
    public static void InsertRange<T>(this IList<T> list, int index, IEnumerable<T> items)
    {
        foreach (var item in items)
        {
            list.Insert(index++, item);
        }
    }

    private static int WrapIndex(int index, int count) =>
        count > 0 ? index.WrapValue(0, count) : throw new IndexOutOfRangeException();

    private static void ChangeIndexInternal<T>(IList<T> list, T item, int index)
    {
        int target = Math.Min(Math.Max(0, index), list.Count - 1);
        list.Remove(item);
        list.Insert(target, item);
    }

    private static void CheckPosition(string name, int position, int count)
    {
        if (position < 0 || position >= count)
        {
            throw new ArgumentOutOfRangeException(
                $"Parameter {name} has value {position}, while the list has size {count}.");
        }
    }
}
