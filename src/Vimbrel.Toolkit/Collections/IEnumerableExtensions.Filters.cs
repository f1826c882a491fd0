namespace Vimbrel.Toolkit.Collections;

public static partial class IEnumerableExtensions
{
    /// <summary>A lazy set difference, so duplicates are dropped too.</summary>
    public static IEnumerable<T> Except<T>(this IEnumerable<T> source, params T[] elements) =>
        Lazily(() => Enumerable.Except(source, elements));

    /// <summary>A lazy set difference, so duplicates are dropped too.</summary>
    public static IEnumerable<T> Except<T>(this IEnumerable<T> source, T item) => source.Except(elements: [item]);

    /// <summary>Lazily, the elements that match none of the second sequence. Duplicates stay.</summary>
    public static IEnumerable<T1> ExceptBy<T1, T2>(
        this IEnumerable<T1> first, IEnumerable<T2> second, Func<T1, T2, bool> condition) =>
        Lazily(() => first.Where(f => !second.Any(s => condition(f, s))));

    /// <summary>Lazily, the elements that match one of the second sequence. Duplicates stay.</summary>
    public static IEnumerable<T1> IntersectBy<T1, T2>(
        this IEnumerable<T1> first, IEnumerable<T2> second, Func<T1, T2, bool> condition) =>
        Lazily(() => first.Where(f => second.Any(s => condition(f, s))));

    /// <summary>Sorts the elements of two sequences by whether they have a match. Null counts as empty.</summary>
    public static (List<T1> OnlyInFirst, List<T2> OnlyInSecond, List<T1> InBoth) CompareChanges<T1, T2>(
        this IEnumerable<T1>? first, IEnumerable<T2>? second, Func<T1, T2, bool> condition)
    {
        var firsts = first as ICollection<T1> ?? [.. first.OrEmpty()];
        var seconds = second as ICollection<T2> ?? [.. second.OrEmpty()];
        return (
            [.. firsts.ExceptBy(seconds, condition)],
            [.. seconds.ExceptBy(firsts, (s, f) => condition(f, s))],
            [.. firsts.IntersectBy(seconds, condition)]);
    }

    /// <summary>Filters lazily when the condition holds, and otherwise hands the sequence itself back.</summary>
    public static IEnumerable<T> WhereIf<T>(this IEnumerable<T> enumerable, bool condition, Func<T, bool> predicate) =>
        condition ? Lazily(() => enumerable.Where(predicate)) : enumerable;

    /// <summary>Lazy. The element that ends it is left out.</summary>
    public static IEnumerable<T> TakeUntil<T>(this IEnumerable<T> enumerable, Func<T, bool> predicate) =>
        Lazily(() => enumerable.TakeWhile(element => !predicate(element)));
}
