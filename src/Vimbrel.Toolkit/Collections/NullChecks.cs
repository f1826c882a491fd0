using System.Diagnostics.CodeAnalysis;

namespace Vimbrel.Toolkit.Collections;

/// <summary>Plain reference tests: a destroyed scene object is not null.</summary>
public static class NullChecks
{
    public static bool IsNull<T>([NotNullWhen(false)] this T? obj)
        where T : class => obj is null;

    public static bool IsNotNull<T>([NotNullWhen(true)] this T? obj)
        where T : class => obj is not null;

    /// <summary>The error carries the message as its argument's name.</summary>
    public static void VerifyNotNull<T>([NotNull] this T? obj, string errorMsg)
        where T : class => ArgumentNullException.ThrowIfNull(obj, errorMsg);
}
