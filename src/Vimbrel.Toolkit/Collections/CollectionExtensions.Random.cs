namespace Vimbrel.Toolkit.Collections;

public static partial class CollectionExtensions
{
    /// <inheritdoc cref="GetRandom{T}(IList{T})"/>
    public static T GetRandom<T>(this T[] collection) => collection[Rng.Range(0, collection.Length)];

    /// <summary>Any element, with one draw. The collection must not be empty.</summary>
    public static T GetRandom<T>(this IList<T> collection) => collection[Rng.Range(0, collection.Count)];

    /// <summary>
    /// Any element, with one draw. The sequence must not be empty. An array or a list is read by its own indexer, so
    /// that an empty one fails with its own kind of error; any other sequence may be walked twice.
    /// </summary>
    public static T GetRandom<T>(this IEnumerable<T> collection) => collection switch
    {
        T[] array => array.GetRandom(),
        IList<T> list => list.GetRandom(),
        _ => collection.ElementAt(Rng.Range(0, collection.Count())),
    };

    /// <summary>Any element from position min up to but not including max.</summary>
    public static T GetRandomInRange<T>(this IList<T> list, int min, int max)
    {
        string? fault =
            min <= 0 && max <= 0 ? "The min|max params must be absolute integers"
            : min >= max ? "The min param must be smaller than max param"
            : list.Count < min ? "The min param cannot be greater than list size"
            : list.Count < max ? "The max param cannot be greater than list size"
            : null;
        if (fault is not null)
        {
            throw new InvalidOperationException(fault);
        }

        // A negative min gets this far, and fails on the container's own access before anything is drawn. Seen as a
        // list, an array would fail with the list's kind of error rather than its own.
        var range = new T[max - min];
        for (int i = min; i < max; i++)
        {
            range[i - min] = list is T[] array ? array[i] : list[i];
        }

        return range.GetRandom();
    }

    /// <summary>In place, from the front. Not an extension: <see cref="IListExtensions.Shuffle"/> is.</summary>
    public static IList<T> Shuffle<T>(IList<T> source)
    {
        for (int i = 0; i < source.Count - 1; i++)
        {
            source.SwapInPlace(i, Rng.Range(i, source.Count));
        }

        return source;
    }
}
