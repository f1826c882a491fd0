namespace Vimbrel.Toolkit.Collections;

/// <summary>Chains of calls that a null skips. A destroyed scene object is not null.</summary>
public static class MaybeMonad
{
    /// <summary>The evaluator's result, or null for null.</summary>
    public static TResult? With<T, TResult>(this T? o, Func<T, TResult?> evaluator)
        where T : class
        where TResult : class => o is null ? null : evaluator(o);

    /// <summary>The evaluator's result, or the failure value for null.</summary>
    public static TResult Return<T, TResult>(this T? o, Func<T, TResult> evaluator, TResult failureValue)
        where T : class => o is null ? failureValue : evaluator(o);

    /// <summary>The evaluator's result, or the failure function's for null.</summary>
    public static TResult Return<T, TResult>(this T? o, Func<T, TResult> evaluator, Func<T?, TResult> failureValue)
        where T : class => o is null ? failureValue(o) : evaluator(o);

    /// <summary>The receiver when it passes the test, else null.</summary>
    public static T? If<T>(this T? o, Func<T, bool> evaluator)
        where T : class => o is not null && evaluator(o) ? o : null;

    /// <summary>The receiver when it fails the test, else null.</summary>
    public static T? Unless<T>(this T? o, Func<T, bool> evaluator)
        where T : class => o is not null && !evaluator(o) ? o : null;

    /// <summary>Acts on the receiver unless it is null, and returns it.</summary>
    public static T? Do<T>(this T? o, Action<T> action)
        where T : class => o?.Pipe(action);

    /// <summary>The function's result, or the default for null. It takes value types too.</summary>
    public static TResult? IfNotNull<T, TResult>(this T? target, Func<T, TResult> getValue) =>
        target is null ? default : getValue(target);
}
