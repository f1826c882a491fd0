/*
 * Adds one-time listeners to UI events and calls delegates or events that may be null. The Once
 * overloads differ only in the number of arguments: they wrap the action in a listener of the
 * event's own type and leave the rest to ListenOnce. That registers the listener and gives it a
 * gate which unregisters it and runs the action on the first firing.
 */
namespace Vimbrel.Toolkit.SceneObjects;

public static class EventExtensions
{
    /// <summary>Listens to the next firing only.</summary>
    public static UiEvent Once(this UiEvent source, Action action)
    {
        // The event gets this wrapper and not the action itself. Two calls with the same action
        // make two wrappers, so it then runs twice at the next firing.
        ListenOnce(source, once => () => once(action));
        return source;
    }

    public static UiEvent<T1> Once<T1>(this UiEvent<T1> source, Action<T1> action)
    {
        // The inner lambda captures the argument of the firing, so the gate can deal in plain
        // actions whatever the event passes.
        ListenOnce(source, once => p1 => once(() => action(p1)));
        return source;
    }

    public static UiEvent<T1, T2> Once<T1, T2>(this UiEvent<T1, T2> source, Action<T1, T2> action)
    {
        ListenOnce(source, once => (p1, p2) => once(() => action(p1, p2)));
        return source;
    }

    public static UiEvent<T1, T2, T3> Once<T1, T2, T3>(this UiEvent<T1, T2, T3> source, Action<T1, T2, T3> action)
    {
        ListenOnce(source, once => (p1, p2, p3) => once(() => action(p1, p2, p3)));
        return source;
    }

    public static UiEvent<T1, T2, T3, T4> Once<T1, T2, T3, T4>(
        this UiEvent<T1, T2, T3, T4> source, Action<T1, T2, T3, T4> action)
    {
        ListenOnce(source, once => (p1, p2, p3, p4) => once(() => action(p1, p2, p3, p4)));
        return source;
    }

    /// <summary>
    /// An extension method is a static call, so a null receiver gets here without an exception.
    /// </summary>
    public static void InvokeIfNotNull(this Action? del) => del?.Invoke();

    public static void InvokeIfNotNull(this UiEvent? del) => del?.Invoke();

    /// <summary>
    /// The argument is worked out before the call even when the delegate is null, unlike in
    /// del?.Invoke(...).
    /// </summary>
    public static void InvokeIfNotNull<T1>(this Action<T1>? del, T1 p1) => del?.Invoke(p1);

    public static void InvokeIfNotNull<T1>(this UiEvent<T1>? del, T1 p1) => del?.Invoke(p1);

    public static void InvokeIfNotNull<T1, T2>(this Action<T1, T2>? del, T1 p1, T2 p2) => del?.Invoke(p1, p2);

    public static void InvokeIfNotNull<T1, T2>(this UiEvent<T1, T2>? del, T1 p1, T2 p2) => del?.Invoke(p1, p2);

    public static void InvokeIfNotNull<T1, T2, T3>(this Action<T1, T2, T3>? del, T1 p1, T2 p2, T3 p3) =>
        del?.Invoke(p1, p2, p3);

    public static void InvokeIfNotNull<T1, T2, T3>(this UiEvent<T1, T2, T3>? del, T1 p1, T2 p2, T3 p3) =>
        del?.Invoke(p1, p2, p3);

    public static void InvokeIfNotNull<T1, T2, T3, T4>(this Action<T1, T2, T3, T4>? del, T1 p1, T2 p2, T3 p3, T4 p4) =>
        del?.Invoke(p1, p2, p3, p4);

    public static void InvokeIfNotNull<T1, T2, T3, T4>(this UiEvent<T1, T2, T3, T4>? del, T1 p1, T2 p2, T3 p3, T4 p4) =>
        del?.Invoke(p1, p2, p3, p4);

    /// <param name="makeListener">Is handed a gate that lets only its first call through.</param>
    private static void ListenOnce<TListener>(
        UiEventBase<TListener> source, Func<Action<Action>, TListener> makeListener)
        where TListener : Delegate
    {
        // Removal is not enough: a firing from inside an earlier listener gets here before the outer firing does.
        bool spent = false;
        // Assigned first because the lambda below captures the variable before makeListener has
        // returned. The gate reads it only when the event fires, and by then it holds the real
        // listener.
        TListener listener = null!;
        listener = makeListener(call =>
        {
            if (!spent)
            {
                // Marked and removed before the call, so the action may fire the event again
                // without running twice, and one that throws is not left registered.
                spent = true;
                source.RemoveListener(listener);
                call();
            }
        });
        source.AddListener(listener);
    }
}
