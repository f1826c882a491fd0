/*
 * Inserts values into lists that are already in ascending order, so that they stay in that order.
 * A form without a comparison passes on NaturalOrder or UntypedOrder, and a form for many values
 * goes through InsertEach, which calls the single-value form once per value. That form lets
 * SortedPosition search by halves, through a delegate that compares the element at an index, and
 * inserts at the position found. The order is not checked: a list sorted by some other comparison
 * still takes the value, but at a meaningless position.
 */
using System.Collections;
using System.Runtime.CompilerServices;
using Vimbrel.Toolkit.SceneObjects;

namespace Vimbrel.Toolkit.Collections;

// Most lists are typed and untyped at once, so the untyped forms step back.
public static partial class IListExtensions
{
    /// <inheritdoc cref="SortedInsert{T}(IList{T}, T, Comparison{T})"/>
    public static void SortedInsert<T>(this IList<T> list, T value)
        where T : IComparable<T> => list.SortedInsert(value, NaturalOrder);

    /// <inheritdoc cref="SortedInsert{T}(IList{T}, IEnumerable{T}, Comparison{T})"/>
    public static void SortedInsert<T>(this IList<T> list, IEnumerable<T> values)
        where T : IComparable<T> => list.SortedInsert(values, NaturalOrder);

    /// <summary>Keeps an ascending list sorted. A tie goes before the equal element found first.</summary>
    public static void SortedInsert<T>(this IList<T> list, T value, Comparison<T> comparison)
    {
        list.ThrowIfNull(nameof(list));
        comparison.ThrowIfNull(nameof(comparison));
        // The element is the first argument and the new value the second, so a negative result
        // means that the value belongs further back. Swapping them would search the wrong half.
        list.Insert(SortedPosition(list.Count, i => comparison(list[i], value)), value);
    }

    /// <summary>Inserts the values one by one, and keeps an ascending list sorted.</summary>
    public static void SortedInsert<T>(this IList<T> list, IEnumerable<T> values, Comparison<T> comparison) =>
        InsertEach(values, comparison, value => list.SortedInsert(value, comparison));

    /// <inheritdoc cref="SortedInsert{T}(IList{T}, T, Comparison{T})"/>
    [OverloadResolutionPriority(-1)]
    public static void SortedInsert(this IList list, IComparable value) => list.SortedInsert(value, UntypedOrder);

    /// <inheritdoc cref="SortedInsert{T}(IList{T}, IEnumerable{T}, Comparison{T})"/>
    [OverloadResolutionPriority(-1)]
    public static void SortedInsert(this IList list, IEnumerable<IComparable> values) =>
        list.SortedInsert(values, UntypedOrder);

    /// <inheritdoc cref="SortedInsert{T}(IList{T}, T, Comparison{T})"/>
    [OverloadResolutionPriority(-1)]
    public static void SortedInsert(this IList list, IComparable value, Comparison<IComparable> comparison)
    {
        comparison.ThrowIfNull(nameof(comparison));
        // An element that is not IComparable fails the cast, but only if the search happens to
        // probe it. A null element passes the cast and reaches the comparison.
        list.Insert(SortedPosition(list.Count, i => comparison((IComparable)list[i]!, value)), value);
    }

    /// <inheritdoc cref="SortedInsert{T}(IList{T}, IEnumerable{T}, Comparison{T})"/>
    [OverloadResolutionPriority(-1)]
    public static void SortedInsert(
        this IList list, IEnumerable<IComparable> values, Comparison<IComparable> comparison) =>
        InsertEach(values, comparison, value => list.SortedInsert(value, comparison));

    /// <summary>
    /// The call is made on the list's element, so a null element of a reference type throws, while
    /// a null value is left to CompareTo.
    /// </summary>
    private static int NaturalOrder<T>(T element, T value)
        where T : IComparable<T> => element.CompareTo(value);

    private static int UntypedOrder(IComparable element, IComparable value) => element.CompareTo(value);

    private static void InsertEach<T>(IEnumerable<T> values, Comparison<T> comparison, Action<T> insert)
    {
        // Both checks come before the first insertion, so a null argument leaves the list
        // unchanged, and a null comparison throws even when there are no values.
        values.ThrowIfNull(nameof(values));
        comparison.ThrowIfNull(nameof(comparison));
        foreach (var value in values)
        {
            // Each search sees the values inserted before it. If the sequence fails midway, the
            // earlier ones stay in the list.
            insert(value);
        }
    }

    /// <summary>
    /// Gives a position from 0 to count. For 4 in [1, 3, 5], middle 1 holds 3 and moves low to 2,
    /// then middle 2 holds 5 and moves high to 2, so the result is 2.
    /// </summary>
    private static int SortedPosition(int count, Func<int, int> compareAt)
    {
        int low = 0;
        int high = count;
        // Elements before low compare below the value, and those from high on compare above it,
        // until a tie closes the range. For 2 in [2, 2, 2] the first probe, 1, is the answer.
        while (low < high)
        {
            // Adding half the distance cannot overflow, as low + high could. The result is below
            // high, so the range shrinks with each pass.
            int middle = low + (high - low) / 2;
            (low, high) = compareAt(middle) switch
            {
                < 0 => (middle + 1, high),
                > 0 => (low, middle),
                0 => (middle, middle),
            };
        }

        return low;
    }
}
