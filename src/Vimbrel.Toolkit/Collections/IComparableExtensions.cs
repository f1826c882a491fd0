namespace Vimbrel.Toolkit.Collections;

public static class IComparableExtensions
{
    /// <summary>The bounds may come in either order; each flag stays with its own bound.</summary>
    public static bool IsBetween<T>(this T value, T a, T b, bool aInclusive = true, bool bInclusive = true)
        where T : IComparable<T>
    {
        if (a.CompareTo(b) > 0)
        {
            (a, aInclusive, b, bInclusive) = (b, bInclusive, a, aInclusive);
        }

        return value.CompareTo(a) >= (aInclusive ? 0 : 1) && value.CompareTo(b) <= (bInclusive ? 0 : -1);
    }
}
