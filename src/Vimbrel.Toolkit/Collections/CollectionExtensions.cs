using Vimbrel.Toolkit.Core;

namespace Vimbrel.Toolkit.Collections;

/// <summary>Operations on arrays, lists and dictionaries. Those that work in place return their receiver.</summary>
public static partial class CollectionExtensions
{
    /// <summary>A copy without that element. A bad index is logged, and gives the array itself.</summary>
    public static T[] RemoveAt<T>(this T[] array, int index) =>
        CheckIndex(index, array.Length - 1) ? array.RemoveRange(index, 1) : array;

    /// <summary>A copy with a default element there. A bad index is logged, and gives the array itself.</summary>
    public static T[] InsertAt<T>(this T[] array, int index) =>
        CheckIndex(index, array.Length) ? [.. array[..index], default!, .. array[index..]] : array;

    /// <summary>The position wrapped around both ends. An empty or missing array is logged, and gives -1.</summary>
    public static int NextIndexInCircle<T>(this T[]? array, int desiredPosition) => array.IsNullOrEmpty()
        ? NoPosition("NextIndexInCircle Caused: source array is null or empty")
        : desiredPosition.WrapValue(0, array.Length);

    /// <summary>-1 when the item is not there. A missing collection is logged, and gives -1 too.</summary>
    public static int IndexOfItem<T>(this IEnumerable<T>? collection, T item) =>
        collection?.IndexOf(element => Equals(element, item))
        ?? NoPosition("IndexOfItem Caused: source collection is null");

    /// <summary>As many elements, and each of the first found in the second, however often. Null is empty.</summary>
    public static bool ContentsMatch<T>(this IEnumerable<T>? first, IEnumerable<T>? second)
    {
        var firsts = first.OrEmpty().AsList();
        var seconds = second.OrEmpty().AsList();

        // The second's own search might compare otherwise, as a set that ignores case does.
        return firsts.Count == seconds.Count
            && firsts.All(element => seconds.Contains(element, EqualityComparer<T>.Default));
    }

    /// <summary><see cref="ContentsMatch"/> for the keys.</summary>
    public static bool ContentsMatchKeys<TKey, TValue>(
        this IDictionary<TKey, TValue>? source, IEnumerable<TKey>? check) => ContentsMatch(source?.Keys, check);

    /// <summary><see cref="ContentsMatch"/> for the values.</summary>
    public static bool ContentsMatchValues<TKey, TValue>(
        this IDictionary<TKey, TValue>? source, IEnumerable<TValue>? check) => ContentsMatch(source?.Values, check);

    /// <summary>An existing entry is left as it is.</summary>
    public static TValue GetOrAdd<TKey, TValue>(this IDictionary<TKey, TValue> source, TKey key, TValue value) =>
        source.GetOrAdd(key, static (_, given) => given, value);

    /// <summary>The factory is called only when the key is absent.</summary>
    public static TValue GetOrAdd<TKey, TValue>(
        this IDictionary<TKey, TValue> source, TKey key, Func<TKey, TValue> valueFactory) =>
        source.GetOrAdd(key, static (absent, factory) => factory(absent), valueFactory);

    /// <summary>The factory is called only when the key is absent.</summary>
    public static TValue GetOrAdd<TKey, TValue, TArgument>(
        this IDictionary<TKey, TValue> source, TKey key, Func<TKey, TArgument, TValue> valueFactory,
        TArgument factoryArgument)
    {
        if (!source.ContainsKey(key))
        {
            source[key] = valueFactory(key, factoryArgument);
        }

        return source[key];
    }

    /// <summary>Overwrites each element with the factory's result for its position.</summary>
    public static IList<T> FillBy<T>(this IList<T> source, Func<int, T> valueFactory)
    {
        for (int i = 0; i < source.Count; i++)
        {
            source[i] = valueFactory(i);
        }

        return source;
    }

    /// <inheritdoc cref="FillBy{T}(IList{T}, Func{int, T})"/>
    public static T[] FillBy<T>(this T[] source, Func<int, T> valueFactory) =>
        (T[])FillBy((IList<T>)source, valueFactory);

    public static IList<T> SwapInPlace<T>(this IList<T> source, int index1, int index2)
    {
        (source[index1], source[index2]) = (source[index2], source[index1]);
        return source;
    }

    private static bool CheckIndex(int index, int highest)
    {
        if (index >= 0 && index <= highest)
        {
            return true;
        }

        Log.Error(index < 0
            ? "Index is less than zero. Array is not modified"
            : "Index exceeds array length. Array is not modified");
        return false;
    }

    private static int NoPosition(string error)
    {
        Log.Error(error);
        return -1;
    }
}
