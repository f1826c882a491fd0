namespace Vimbrel.Toolkit.SceneObjects;

public static class EventExtensions
{
    /// <summary>Listens to the next firing only.</summary>
    public static UiEvent Once(this UiEvent source, Action action)
    {
        ListenOnce(source, action, () => { }, due => () => due()());
        return source;
    }

    public static UiEvent<T1> Once<T1>(this UiEvent<T1> source, Action<T1> action)
    {
        ListenOnce(source, action, (p1) => { }, due => (p1) => due()(p1));
        return source;
    }

    public static UiEvent<T1, T2> Once<T1, T2>(this UiEvent<T1, T2> source, Action<T1, T2> action)
    {
        ListenOnce(source, action, (p1, p2) => { }, due => (p1, p2) => due()(p1, p2));
        return source;
    }

    public static UiEvent<T1, T2, T3> Once<T1, T2, T3>(this UiEvent<T1, T2, T3> source, Action<T1, T2, T3> action)
    {
        ListenOnce(source, action, (p1, p2, p3) => { }, due => (p1, p2, p3) => due()(p1, p2, p3));
        return source;
    }

    public static UiEvent<T1, T2, T3, T4> Once<T1, T2, T3, T4>(
        this UiEvent<T1, T2, T3, T4> source, Action<T1, T2, T3, T4> action)
    {
        ListenOnce(source, action, (p1, p2, p3, p4) => { }, due => (p1, p2, p3, p4) => due()(p1, p2, p3, p4));
        return source;
    }

    public static void InvokeIfNotNull(this Action? del) => del?.Invoke();

    public static void InvokeIfNotNull(this UiEvent? del) => del?.Invoke();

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

    /// <param name="wrap">Makes a listener that passes its arguments to whichever callback is due.</param>
    private static void ListenOnce<TListener>(
        UiEventBase<TListener> source, TListener action, TListener nothing, Func<Func<TListener>, TListener> wrap)
        where TListener : Delegate
    {
        // A firing from inside an earlier listener can reach the wrapper before the outer firing does.
        bool spent = false;
        TListener wrapper = null!;
        wrapper = wrap(() =>
        {
            source.RemoveListener(wrapper);
            (var due, spent) = (spent ? nothing : action, true);
            return due;
        });
        source.AddListener(wrapper);
    }
}
