using System.Diagnostics.CodeAnalysis;

namespace Vimbrel.Toolkit.SceneObjects;

public static partial class AssortedExtensions
{
    /// <inheritdoc cref="ThrowIfNull{T}"/>
    public static object ThrowIfNull([NotNull] this object? argument, string argumentName) =>
        ThrowIfNull<object>(argument, argumentName);

    /// <inheritdoc cref="ThrowIfNull{T}"/>
    public static Type ThrowIfNull([NotNull] this Type? argument, string argumentName) =>
        ThrowIfNull<Type>(argument, argumentName);

    /// <summary>Hands the argument back, or raises an error that carries its name.</summary>
    public static T ThrowIfNull<T>([NotNull] this T? argument, string argumentName) =>
        argument ?? throw new ArgumentNullException(argumentName);
}
