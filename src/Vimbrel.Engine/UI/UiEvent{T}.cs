/*
 * Hands one argument to the listeners through a closure given to Raise.
 */
namespace Vimbrel.Engine.UI;

/// <inheritdoc/>
public sealed class UiEvent<T> : UiEventBase<Action<T>>
{
    public void Invoke(T argument) => Raise(listener => listener(argument));
}
