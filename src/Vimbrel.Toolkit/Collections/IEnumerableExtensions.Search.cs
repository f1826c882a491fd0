using System.Diagnostics.CodeAnalysis;

namespace Vimbrel.Toolkit.Collections;

public static partial class IEnumerableExtensions
{
    /// <summary>Reads one element at most.</summary>
    public static bool IsEmpty<T>(this IEnumerable<T> source) => !HasFirst(source);

    /// <summary>Reads one element at most.</summary>
    public static bool IsNotEmpty<T>(this IEnumerable<T> source) => HasFirst(source);

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? source) =>
        source is null || !HasFirst(source);

    public static bool IsNotNullOrEmpty<T>([NotNullWhen(true)] this IEnumerable<T>? source) =>
        source is not null && HasFirst(source);

    /// <summary>An empty sequence in place of null.</summary>
    public static IEnumerable<T> OrEmpty<T>(this IEnumerable<T>? source) => source ?? [];

    public static T? FirstOrNull<T>(this IEnumerable<T> source)
        where T : class? => source.FirstOrDefault();

    /// <summary>-1 when no element is equal.</summary>
    public static int IndexOf<T>(this IEnumerable<T> source, T value, IEqualityComparer<T>? comparer = null) =>
        source.IndexOf(EqualTo(value, comparer));

    /// <summary>-1 when no element matches.</summary>
    public static int IndexOf<T>(this IEnumerable<T> source, Func<T, bool> condition) =>
        PositionsOf(source, condition).FirstOrDefault(-1);

    /// <summary>-1 when no element is equal.</summary>
    public static int LastIndexOf<T>(this IEnumerable<T> source, T value, IEqualityComparer<T>? comparer = null) =>
        source.LastIndexOf(EqualTo(value, comparer));

    /// <summary>-1 when no element matches.</summary>
    public static int LastIndexOf<T>(this IEnumerable<T> source, Func<T, bool> condition) =>
        PositionsOf(source, condition).LastOrDefault(-1);

    /// <summary>The earliest element with the smallest key, or the default when there is none.</summary>
    public static T? MinBy<T, TKey>(IEnumerable<T> enumerable, Func<T, TKey> selector)
        where TKey : IComparable<TKey> =>
        Best(enumerable, (element, best) => selector(element).CompareTo(selector(best)) < 0);

    /// <summary>The earliest element with the largest key, or the default when there is none.</summary>
    public static T? MaxBy<T, TKey>(IEnumerable<T> enumerable, Func<T, TKey> selector)
        where TKey : IComparable<TKey> =>
        Best(enumerable, (element, best) => selector(element).CompareTo(selector(best)) > 0);

    /// <summary>Like <see cref="MaxBy"/>, but takes null for empty and computes each key only once.</summary>
    public static T? MaxElement<T, TKey>(this IEnumerable<T>? collection, Func<T, TKey> func)
        where TKey : IComparable<TKey> =>
        MaxBy(collection.OrEmpty().Select(element => (element, key: func(element))), pair => pair.key).element;

    private static Func<T, bool> EqualTo<T>(T value, IEqualityComparer<T>? comparer) =>
        element => (comparer ?? EqualityComparer<T>.Default).Equals(element, value);

    private static IEnumerable<int> PositionsOf<T>(IEnumerable<T> source, Func<T, bool> condition) =>
        source.Index().Where(entry => condition(entry.Item)).Select(entry => entry.Index);

    private static T? Best<T>(IEnumerable<T> source, Func<T, T, bool> beats) =>
        source.DefaultIfEmpty().Aggregate((best, element) => beats(element!, best!) ? element : best);

    /// <summary>By a walk: a collection's count could say otherwise, and LINQ would believe it.</summary>
    private static bool HasFirst<T>(IEnumerable<T> source)
    {
        using var walk = source.GetEnumerator();
        return walk.MoveNext();
    }
}
