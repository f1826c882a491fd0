/*
 * Tells null or empty from the count or length alone, where the IsNullOrEmpty for plain sequences
 * has to start a walk. Each pattern fails on null as well as on zero, so false guarantees a
 * usable, non-empty collection.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Vimbrel.Toolkit.Collections;

// A set or a stack is several kinds of collection at once; the priorities keep such a call unambiguous.
public static partial class IListExtensions
{
    /// <summary>
    /// Chosen only when no other overload here fits, as for a BitArray.
    /// </summary>
    [OverloadResolutionPriority(-2)]
    public static bool IsNullOrEmpty([NotNullWhen(false)] this ICollection? collection) =>
        collection is not { Count: > 0 };

    /// <summary>
    /// Takes a Stack&lt;T&gt;, which is also an ICollection but no ICollection&lt;T&gt;: -1 beats
    /// -2.
    /// </summary>
    [OverloadResolutionPriority(-1)]
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? collection) =>
        collection is not { Count: > 0 };

    /// <summary>
    /// Takes a HashSet&lt;T&gt;, which fits the read-only overload too: the default priority 0
    /// beats -1.
    /// </summary>
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this ICollection<T>? collection) =>
        collection is not { Count: > 0 };

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this T[]? array) => array is not { Length: > 0 };

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this List<T>? list) => list is not { Count: > 0 };

    /// <summary>
    /// Also fits ICollection&lt;T&gt; of pairs at the same priority; the exact type wins.
    /// </summary>
    public static bool IsNullOrEmpty<TKey, TValue>([NotNullWhen(false)] this Dictionary<TKey, TValue>? dictionary)
        where TKey : notnull => dictionary is not { Count: > 0 };

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this Queue<T>? queue) => queue is not { Count: > 0 };

    public static bool IsNullOrEmpty([NotNullWhen(false)] this ArrayList? list) => list is not { Count: > 0 };
}
