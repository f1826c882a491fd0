namespace Vimbrel.Engine.Diagnostics;

/// <summary>Calls into game code so that an exception is logged and the frame goes on.</summary>
public static class Guarded
{
    public static void Call(Action action) => Call(static call => call(), action);

    public static void Call<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Calls each listener of an event on its own, so that one that fails does not silence the rest.</summary>
    public static void Raise<TListener>(TListener? listeners, Action<TListener> call)
        where TListener : Delegate
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            Call(call, listener);
        }
    }
}
