namespace Vimbrel.Toolkit.Collections;

public static class ORExtension
{
    public static bool IsOneOf<T>(this T o, params T[] orList) =>
        orList.Any(other => EqualityComparer<T>.Default.Equals(o, other));

    /// <summary>Whether any of the flags is set. The receiver plays no role.</summary>
    public static bool IsOneOf(this bool o, params bool[] orList) => orList.Contains(true);
}
