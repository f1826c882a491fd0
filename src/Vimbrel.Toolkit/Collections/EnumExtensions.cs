using System.Runtime.CompilerServices;

namespace Vimbrel.Toolkit.Collections;

/// <summary>Constants are ordered by their numbers read as unsigned, so negative ones come last.</summary>
public static class EnumExtensions
{
    /// <summary>The first constant follows the last, and any value that has no name.</summary>
    public static T Next<T>(this T enumValue)
        where T : struct, Enum => DistinctValues<T>().Next(enumValue);

    /// <summary>The last constant precedes the first, and any value that has no name.</summary>
    public static T Previous<T>(this T enumValue)
        where T : struct, Enum => DistinctValues<T>().Previous(enumValue);

    /// <summary>Only for an enumeration whose underlying type is byte.</summary>
    public static byte ToByte<T>(this T enumValue)
        where T : struct, Enum => Underlying<T, byte>(enumValue, "Underlying type of enum value isn't byte.");

    /// <summary>Only for an enumeration whose underlying type is char.</summary>
    public static char ToChar<T>(this T enumValue)
        where T : struct, Enum => Underlying<T, char>(enumValue, "Underlying type of enum value isn't char.");

    /// <summary>Only for an enumeration whose underlying type is int.</summary>
    public static int ToInt<T>(this T enumValue)
        where T : struct, Enum => Underlying<T, int>(enumValue, "Underlying type of enum value isn't int.");

    // Two names for one number count once, or stepping forward would never get past them.
    private static T[] DistinctValues<T>()
        where T : struct, Enum => [.. Enum.GetValues<T>().Distinct()];

    private static TNumber Underlying<T, TNumber>(T value, string refusal) =>
        Enum.GetUnderlyingType(typeof(T)) == typeof(TNumber)
            ? Unsafe.BitCast<T, TNumber>(value)
            : throw new ArgumentException(refusal);
}
