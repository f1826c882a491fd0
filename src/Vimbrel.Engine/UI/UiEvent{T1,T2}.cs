/*
 * Hands two arguments to the listeners through a closure given to Raise.
 */
namespace Vimbrel.Engine.UI;

/// <inheritdoc/>
public sealed class UiEvent<T1, T2> : UiEventBase<Action<T1, T2>>
{
    public void Invoke(T1 first, T2 second) => Raise(listener => listener(first, second));
}
