using System.Collections;

namespace Vimbrel.Toolkit.Collections;

public static partial class IListExtensions
{
    public static void AddRangeUntyped(this IList list, IEnumerable items)
    {
        foreach (object? item in items)
        {
            list.Add(item);
        }
    }

    /// <summary>Each item removes the first element equal to it, if there is one.</summary>
    public static void RemoveRangeUntyped(this IList list, IEnumerable items)
    {
        foreach (object? item in items)
        {
            list.Remove(item);
        }
    }

    /// <summary>Replaces the contents. The items may come from the list itself.</summary>
    public static void ReplaceUntyped(this IList list, IEnumerable items)
    {
        object?[] copy = [.. items];
        list.Clear();
        list.AddRangeUntyped(copy);
    }
}
