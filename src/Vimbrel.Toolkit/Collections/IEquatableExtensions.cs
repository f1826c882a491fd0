namespace Vimbrel.Toolkit.Collections;

public static class IEquatableExtensions
{
    /// <summary>True when there are no values.</summary>
    public static bool EqualsToAll<T>(this T value, params T[] values) =>
        values.All(other => EqualityComparer<T>.Default.Equals(other, value));

    /// <summary>False when there are no values.</summary>
    public static bool EqualsToAny<T>(this T value, params T[] values) => Array.IndexOf(values, value) >= 0;
}
