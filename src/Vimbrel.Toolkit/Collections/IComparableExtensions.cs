namespace Vimbrel.Toolkit.Collections;

public static class IComparableExtensions
{
    /// <summary>
    /// The bounds may come in either order; each flag stays with its own bound. Only a comparison of exactly 1, 0 or
    /// -1 counts: one that gives the difference, as characters and bytes do, swaps no bounds and finds nothing between
    /// two bounds that are further apart than that.
    /// </summary>
    public static bool IsBetween<T>(this T value, T a, T b, bool aInclusive = true, bool bInclusive = true)
        where T : IComparable<T>
    {
        if (a.CompareTo(b) == 1)
        {
            (a, aInclusive, b, bInclusive) = (b, bInclusive, a, aInclusive);
        }

        int fromLower = value.CompareTo(a);
        if (!(aInclusive ? fromLower is 0 or 1 : fromLower == 1))
        {
            return false;
        }

        int fromUpper = value.CompareTo(b);
        return bInclusive ? fromUpper is -1 or 0 : fromUpper == -1;
    }
}
