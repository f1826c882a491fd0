namespace Vimbrel.Toolkit.Collections;

public static partial class IEnumerableExtensions
{
    /// <summary>Lazily, each of the sequences in turn.</summary>
    public static IEnumerable<T> Concat<T>(this IEnumerable<T>[] enumerables) => FlattenIterator(enumerables);

    /// <summary>Lazily, the source and then the values.</summary>
    public static IEnumerable<T> Concat<T>(this IEnumerable<T> source, params T[] values) =>
        FlattenIterator([source, values]);

    /// <summary>Lazily, the source and then the value.</summary>
    public static IEnumerable<T> Concat<T>(this IEnumerable<T> source, T value) => source.Concat(values: [value]);

    /// <summary>Lazily, the elements of each inner sequence in turn.</summary>
    public static IEnumerable<T> Flatten<T>(this IEnumerable<IEnumerable<T>> source)
    {
        ThrowIf.Argument.IsNull(source, nameof(source));
        return FlattenIterator(source);
    }

    /// <summary>Lazily, the values of each dictionary in turn.</summary>
    public static IEnumerable<TValue> Flatten<TKey, TValue>(this IEnumerable<IDictionary<TKey, TValue>> source) =>
        Lazily(() => source.SelectMany(dictionary => dictionary.Values));

    /// <summary>Lazily, the elements of each value in turn.</summary>
    public static IEnumerable<TValue> Flatten<TKey, TValue>(this IDictionary<TKey, IEnumerable<TValue>> source) =>
        Lazily(() => source.Values.Flatten());

    /// <summary>Lazily, the values of each inner dictionary in turn.</summary>
    public static IEnumerable<TValue> Flatten<TKey, TInnerKey, TValue>(
        this IDictionary<TKey, IDictionary<TInnerKey, TValue>> source) =>
        Lazily(() => source.Values.Flatten());

    /// <summary>Lazily puts so many separators between every two elements.</summary>
    public static IEnumerable<T> Intersperse<T>(this IEnumerable<T> source, T separator, int count = 1)
    {
        ThrowIf.Argument.IsNull(source, nameof(source));
        ThrowIf.Argument.IsZeroOrNegative(count, nameof(count));
        return IntersperseIterator(source, separator, count);
    }

    /// <summary>Lazily combines three sequences, as far as the shortest goes.</summary>
    public static IEnumerable<TResult> Zip<T1, T2, T3, TResult>(
        this IEnumerable<T1> source, IEnumerable<T2> second, IEnumerable<T3> third,
        Func<T1, T2, T3, TResult> selector) =>
        Lazily(() => source.Zip(second, third).Select(row => selector(row.First, row.Second, row.Third)));

    private static IEnumerable<T> FlattenIterator<T>(IEnumerable<IEnumerable<T>> source)
    {
        foreach (var inner in source)
        {
            foreach (var element in inner)
            {
                yield return element;
            }
        }
    }

    private static IEnumerable<T> IntersperseIterator<T>(IEnumerable<T> source, T separator, int count)
    {
        int separators = 0;
        foreach (var element in source)
        {
            for (int i = 0; i < separators; i++)
            {
                yield return separator;
            }

            yield return element;
            separators = count;
        }
    }
}
