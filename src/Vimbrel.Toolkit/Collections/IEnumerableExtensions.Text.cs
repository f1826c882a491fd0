namespace Vimbrel.Toolkit.Collections;

public static partial class IEnumerableExtensions
{
    private const string DefaultSeparator = ", ";

    /// <summary>Joins the elements with ", ", and writes "null" for a missing one.</summary>
    public static string AsString<T>(this IEnumerable<T> enumerable) => enumerable.AsString(DefaultSeparator);

    /// <summary>Joins the elements, and writes "null" for a missing one.</summary>
    public static string AsString<T>(this IEnumerable<T> enumerable, string separator) =>
        enumerable.AsString(element => element?.ToString(), separator);

    /// <summary>Joins the selected texts with ", ", and writes "null" for a missing one.</summary>
    public static string AsString<T>(this IEnumerable<T> enumerable, Func<T, string?> selector) =>
        enumerable.AsString(selector, DefaultSeparator);

    /// <summary>Joins the selected texts, and writes "null" for a missing one.</summary>
    public static string AsString<T>(this IEnumerable<T> enumerable, Func<T, string?> selector, string separator) =>
        string.Join(separator, enumerable.Select(element => selector(element) ?? "null"));

    /// <summary>A missing element is written as nothing.</summary>
    public static string StringJoin<T>(this IEnumerable<T> source, string separator) => string.Join(separator, source);

    /// <summary>A missing element is written as nothing.</summary>
    public static string StringJoin<T>(this IEnumerable<T> source, char separator) => string.Join(separator, source);

    /// <summary>Joins with no separator.</summary>
    public static string ConcatString(this IEnumerable<string?> source) => string.Concat(source);

    /// <summary>Joins with no separator.</summary>
    public static string ConcatString<T>(this IEnumerable<T> source) => string.Concat(source);
}
