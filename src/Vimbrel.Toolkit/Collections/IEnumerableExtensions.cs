using System.Collections.ObjectModel;

namespace Vimbrel.Toolkit.Collections;

/// <summary>
/// Operations on sequences. Those with a twin in LINQ are plain static methods, called through this class, so that a
/// file can import both. A lazy result does its work, random draws included, anew on every walk.
/// </summary>
public static partial class IEnumerableExtensions
{
    /// <summary>The sequence itself when it is a list or an array, else a copy.</summary>
    public static IList<T> AsList<T>(this IEnumerable<T> source) => source as IList<T> ?? [.. source];

    /// <summary>A repeated key is an error.</summary>
    public static Dictionary<TKey, TValue> ToDictionary<TKey, TValue>(IEnumerable<KeyValuePair<TKey, TValue>> source)
        where TKey : notnull => new(source);

    public static HashSet<T> ToHashSet<T>(IEnumerable<T> source) => [.. source];

    public static HashSet<T> ToHashSet<T>(IEnumerable<T> source, IEqualityComparer<T>? comparer) =>
        new(source, comparer);

    /// <summary>A set of the keys, not of the elements.</summary>
    public static HashSet<TKey> ToHashSet<T, TKey>(this IEnumerable<T> source, Func<T, TKey> keySelector) =>
        [.. source.Select(keySelector)];

    /// <summary>A set of the keys, not of the elements.</summary>
    public static HashSet<TKey> ToHashSet<T, TKey>(
        this IEnumerable<T> source, Func<T, TKey> keySelector, IEqualityComparer<TKey>? comparer) =>
        new(source.Select(keySelector), comparer);

    public static SortedSet<T> ToSortedSet<T>(this IEnumerable<T> source) => new(source);

    public static SortedSet<T> ToSortedSet<T>(this IEnumerable<T> source, IComparer<T>? comparer) =>
        new(source, comparer);

    /// <summary>A set of the keys, not of the elements.</summary>
    public static SortedSet<TKey> ToSortedSet<T, TKey>(this IEnumerable<T> source, Func<T, TKey> keySelector) =>
        new(source.Select(keySelector));

    /// <summary>A set of the keys, not of the elements.</summary>
    public static SortedSet<TKey> ToSortedSet<T, TKey>(
        this IEnumerable<T> source, Func<T, TKey> keySelector, IComparer<TKey>? comparer) =>
        new(source.Select(keySelector), comparer);

    public static ObservableCollection<T> ToObservableCollection<T>(this IEnumerable<T> source) => new(source);

    /// <summary>A new list of the converter's results, in order.</summary>
    public static List<TOut> ConvertAllItems<TIn, TOut>(this IList<TIn> inputList, Func<TIn, TOut> converter) =>
        [.. Enumerable.Range(0, inputList.Count).Select(i => converter(inputList[i]))];

    /// <summary>
    /// Empties the collection, and then adds the new elements. New elements read from the collection itself are gone
    /// by then, so rewriting a collection with itself leaves it empty.
    /// </summary>
    public static void Rewrite<T>(this ICollection<T> collection, IEnumerable<T> newCollection)
    {
        collection.Clear();
        foreach (var element in newCollection)
        {
            collection.Add(element);
        }
    }

    /// <summary>A copy without so many elements from that position on.</summary>
    public static T[] RemoveRange<T>(this T[] array, int index, int count)
    {
        if (count < 0 || index < 0 || index >= array.Length)
        {
            throw new ArgumentOutOfRangeException(count < 0 ? nameof(count) : nameof(index), " is out of range");
        }

        if (count > array.Length - index)
        {
            throw new ArgumentException("index and count do not denote a valid range of elements in the array", "");
        }

        return [.. array[..index], .. array[(index + count)..]];
    }

    /// <summary>Puts off building a query, and so the checks of its arguments, until it is walked.</summary>
    private static IEnumerable<T> Lazily<T>(Func<IEnumerable<T>> query)
    {
        foreach (var element in query())
        {
            yield return element;
        }
    }
}
