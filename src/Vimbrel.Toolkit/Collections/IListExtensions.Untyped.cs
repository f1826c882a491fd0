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

    /// <summary>Empties the list before it reads the items: items drawn from the list itself leave it empty.</summary>
    public static void ReplaceUntyped(this IList list, IEnumerable items)
    {
        list.Clear();
        list.AddRangeUntyped(items);
    }
}
