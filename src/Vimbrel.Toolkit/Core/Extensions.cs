/*
 * Lets callers raise a delegate without a null check of their own, and tests floats for being near
 * a multiple. An extension call is a plain static call, so a null receiver reaches the method and
 * is tested there. For actions the two families of names behave alike; InvokeIfNotNull also takes
 * functions. An exception thrown by a callback passes through to the caller.
 */
namespace Vimbrel.Toolkit.Core;

/// <summary>Calls to callbacks that may be unset. An unset function gives the default of its result type.</summary>
public static partial class Extensions
{
    /// <summary>
    /// The delegate is read once, as the argument, so clearing the caller's field meanwhile cannot
    /// turn the call into a null reference.
    /// </summary>
    public static void InvokeSafe(this Action? action) => action?.Invoke();

    /// <summary>
    /// The argument is evaluated before the null test, so its side effects happen even when the
    /// action is unset.
    /// </summary>
    public static void InvokeSafe<T>(this Action<T>? action, T param) => action?.Invoke(param);

    public static void InvokeSafe<T1, T2>(this Action<T1, T2>? action, T1 param1, T2 param2) =>
        action?.Invoke(param1, param2);

    public static void InvokeSafe<T1, T2, T3>(this Action<T1, T2, T3>? action, T1 param1, T2 param2, T3 param3) =>
        action?.Invoke(param1, param2, param3);

    public static void InvokeIfNotNull(this Action? del) => del?.Invoke();

    public static void InvokeIfNotNull<T1>(this Action<T1>? del, T1 p1) => del?.Invoke(p1);

    public static void InvokeIfNotNull<T1, T2>(this Action<T1, T2>? del, T1 p1, T2 p2) => del?.Invoke(p1, p2);

    public static void InvokeIfNotNull<T1, T2, T3>(this Action<T1, T2, T3>? del, T1 p1, T2 p2, T3 p3) =>
        del?.Invoke(p1, p2, p3);

    public static void InvokeIfNotNull<T1, T2, T3, T4>(this Action<T1, T2, T3, T4>? del, T1 p1, T2 p2, T3 p3, T4 p4) =>
        del?.Invoke(p1, p2, p3, p4);

    /// <summary>
    /// For a value type the result is not nullable: an unset Func&lt;int&gt; gives 0, just like a
    /// function that returned 0.
    /// </summary>
    public static TResult? InvokeIfNotNull<TResult>(this Func<TResult>? func) => func is null ? default : func();

    public static TResult? InvokeIfNotNull<T1, TResult>(this Func<T1, TResult>? func, T1 p1) =>
        func is null ? default : func(p1);

    public static TResult? InvokeIfNotNull<T1, T2, TResult>(this Func<T1, T2, TResult>? func, T1 p1, T2 p2) =>
        func is null ? default : func(p1, p2);

    public static TResult? InvokeIfNotNull<T1, T2, T3, TResult>(
        this Func<T1, T2, T3, TResult>? func, T1 p1, T2 p2, T3 p3) =>
        func is null ? default : func(p1, p2, p3);

    public static TResult? InvokeIfNotNull<T1, T2, T3, T4, TResult>(
        this Func<T1, T2, T3, T4, TResult>? func, T1 p1, T2 p2, T3 p3, T4 p4) =>
        func is null ? default : func(p1, p2, p3, p4);

    /// <summary>One-sided: true at a multiple or just beyond it, false just short of it.</summary>
    public static bool IsMultipleOf(this float v, float n, float tolerance = 0.001f) => Math.Abs(v % n) < tolerance;

    /// <inheritdoc cref="IsMultipleOf(float, float, float)"/>
    public static bool IsMultipleOf(this float v, int n, float tolerance = 0.001f) =>
        v.IsMultipleOf((float)n, tolerance);
}
