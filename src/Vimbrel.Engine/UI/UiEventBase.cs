namespace Vimbrel.Engine.UI;

/// <summary>
/// An event that keeps the bindings made by a scene's recipe apart from the listeners added at run time. Bindings are
/// called first. One that fails is logged, and the rest still run.
/// </summary>
public abstract class UiEventBase<TListener>
    where TListener : Delegate
{
    private TListener? bindings;
    private TListener? listeners;

    public bool IsEmpty => bindings is null && listeners is null;

    public void Bind(TListener binding) => bindings = (TListener)Delegate.Combine(bindings, binding);

    public void AddListener(TListener listener) => listeners = (TListener)Delegate.Combine(listeners, listener);

    public void RemoveListener(TListener listener) => listeners = (TListener?)Delegate.Remove(listeners, listener);

    /// <summary>The scene's bindings stay.</summary>
    public void RemoveAllListeners() => listeners = null;

    /// <summary>Removes the scene's bindings as well as the listeners.</summary>
    public void Reset() => bindings = listeners = null;

    private protected void Raise(Action<TListener> call) =>
        Guarded.Raise((TListener?)Delegate.Combine(bindings, listeners), call);
}
