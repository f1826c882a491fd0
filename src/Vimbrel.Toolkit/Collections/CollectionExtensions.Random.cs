namespace Vimbrel.Toolkit.Collections;

public static partial class CollectionExtensions
{
    /// <inheritdoc cref="GetRandom{T}(IList{T})"/>
    public static T GetRandom<T>(this T[] collection) => collection[Rng.Range(0, collection.Length)];

    /// <summary>Any element, with one draw. The collection must not be empty.</summary>
    public static T GetRandom<T>(this IList<T> collection) => collection[Rng.Range(0, collection.Count)];

    /// <summary>Any element, with one draw. The sequence must not be empty, and may be walked twice.</summary>
    public static T GetRandom<T>(this IEnumerable<T> collection) =>
        collection.ElementAt(Rng.Range(0, collection.Count()));
}
