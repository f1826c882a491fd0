namespace Vimbrel.Toolkit.Collections;

public static partial class IEnumerableExtensions
{
    /// <summary>Lazily, arrays of this size, and then a view of whatever is left over.</summary>
    public static IEnumerable<IEnumerable<T>> Batch<T>(this IEnumerable<T> source, int size)
    {
        T[]? batch = null;
        int filled = 0;
        foreach (var element in source)
        {
            batch ??= new T[size];
            batch[filled++] = element;
            if (filled == size)
            {
                yield return batch;
                (batch, filled) = (null, 0);
            }
        }

        if (batch is not null)
        {
            yield return new ArraySegment<T>(batch, 0, filled);
        }
    }

    /// <summary>Lazily, arrays of this size, of which the last may be shorter.</summary>
    public static IEnumerable<T[]> Chunk<T>(IEnumerable<T> source, int chunkSize)
    {
        ThrowIf.Argument.IsNull(source, nameof(source));
        ThrowIf.Argument.IsZeroOrNegative(chunkSize, nameof(chunkSize));
        return ChunkIterator(source, chunkSize);
    }

    /// <summary>Repeats its one pass over the source without end, unless that was empty.</summary>
    public static IEnumerable<T> Cycle<T>(this IEnumerable<T> source)
    {
        ThrowIf.Argument.IsNull(source, nameof(source));
        return CycleIterator(source);
    }

    /// <summary>Lazy: the action sees each element and its position just before the consumer does.</summary>
    public static IEnumerable<T> ForEach<T>(this IEnumerable<T> enumerable, Action<T, int> action)
    {
        int position = 0;
        foreach (var element in enumerable)
        {
            action(element, position++);
            yield return element;
        }
    }

    /// <summary>Lazily, last to first. A list is read in place, anything else from a copy.</summary>
    public static IEnumerable<T> Inverse<T>(this IEnumerable<T> source) =>
        Lazily(() => source is IList<T> list ? Backwards(list) : Reverse(source));

    /// <summary>Lazily, last to first, from a copy taken at the first step.</summary>
    public static IEnumerable<T> Reverse<T>(IEnumerable<T> enumerable) => Lazily(() => Backwards(enumerable.ToArray()));

    private static IEnumerable<T[]> ChunkIterator<T>(IEnumerable<T> source, int chunkSize) =>
        Lazily(() => source.Batch(chunkSize).Select(batch => batch as T[] ?? [.. batch]));

    private static IEnumerable<T> CycleIterator<T>(IEnumerable<T> source)
    {
        var firstPass = new List<T>(source.TryGetNonEnumeratedCount(out int count) ? count : 0);
        foreach (var element in source)
        {
            yield return element;
            firstPass.Add(element);
        }

        for (int i = 0; firstPass.Count > 0; i = (i + 1) % firstPass.Count)
        {
            yield return firstPass[i];
        }
    }

    private static IEnumerable<T> Backwards<T>(IList<T> list)
    {
        for (int i = list.Count - 1; i >= 0; i--)
        {
            yield return list[i];
        }
    }
}
