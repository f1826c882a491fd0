namespace Vimbrel.Toolkit.Collections;

public static partial class IListExtensions
{
    /// <summary>Removes the element at the index, and returns it.</summary>
    public static T Pop<T>(this IList<T> list, int index)
    {
        var element = list[index];
        list.RemoveAt(index);
        return element;
    }

    /// <summary>Each index refers to the list that the pops before it have left.</summary>
    public static List<T> Pop<T>(this IList<T> list, params int[] indexes) =>
        [.. indexes.Select(index => list.Pop(index))];

    /// <summary>Removes any element, and tells where it was.</summary>
    public static (T Element, int Index) PopRandom<T>(this IList<T> list)
    {
        int index = Rng.Range(0, list.Count);
        return (list.Pop(index), index);
    }

    /// <summary>
    /// In the order drawn. Asking for more than the list holds empties it, and then fails on the list's own access.
    /// </summary>
    public static List<(T Element, int Index)> PopRandoms<T>(this IList<T> list, int count)
    {
        var popped = new List<(T Element, int Index)>();
        for (int i = 0; i < count; i++)
        {
            popped.Add(list.PopRandom());
        }

        return popped;
    }

    /// <inheritdoc cref="PopRandomElementWithProbability{T}(IList{T}, IEnumerable{float})"/>
    public static (T Element, int Index) PopRandomElementWithProbability<T>(
        this IList<T> list, params float[] probabilities) =>
        list.PopRandomElementWithProbability(probabilities.AsEnumerable());

    /// <inheritdoc cref="PopRandomElementWithProbability{T}(IList{T}, IEnumerable{float})"/>
    public static (T Element, int Index) PopRandomElementWithProbability<T>(
        this IList<T> list, Func<T, float> probabilitiesSelector) =>
        list.PopRandomElementWithProbability(list.Select(probabilitiesSelector));

    /// <summary>Removes an element drawn in proportion to its weight, and tells where it was.</summary>
    public static (T Element, int Index) PopRandomElementWithProbability<T>(
        this IList<T> list, IEnumerable<float> probabilities)
    {
        var pick = list.GetRandomElementWithProbability(probabilities);
        list.RemoveAt(pick.Index);
        return pick;
    }

    /// <summary>
    /// Removes everything from the index to the end. A negative index empties the list, and then fails on the list's
    /// own access at -1.
    /// </summary>
    public static void RemoveRange<T>(this IList<T> list, int index)
    {
        for (int i = list.Count - 1; i >= index; i--)
        {
            list.RemoveAt(i);
        }
    }

    /// <summary>Returns the element that it removed.</summary>
    public static T RemoveFirst<T>(this List<T> list) => list.Pop(0);

    /// <summary>Returns the element that it removed.</summary>
    public static T RemoveLast<T>(this List<T> list) => list.Pop(list.Count - 1);

    /// <summary>Disposes the elements in order, and only then clears the list.</summary>
    public static void ClearAndDispose<T>(this IList<T> list)
        where T : IDisposable
    {
        foreach (var element in list)
        {
            element.Dispose();
        }

        list.Clear();
    }
}
