namespace Vimbrel.Toolkit.Collections;

/// <summary>Passes a value through a call in the middle of an expression.</summary>
public static class Pipes
{
    /// <summary>Returns the argument.</summary>
    public static T Pipe<T>(this T argument, Action<T> action)
    {
        action(argument);
        return argument;
    }

    /// <summary>Returns the function's result.</summary>
    public static TResult Pipe<T, TResult>(this T argument, Func<T, TResult> function) => function(argument);

    /// <summary>Drops the function's result, and returns the argument.</summary>
    public static T PipeKeep<T, TResult>(this T argument, Func<T, TResult> function)
    {
        function(argument);
        return argument;
    }
}
