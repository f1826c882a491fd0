/*
 * Hands four arguments to the listeners through a closure given to Raise.
 */
namespace Vimbrel.Engine.UI;

/// <inheritdoc/>
public sealed class UiEvent<T1, T2, T3, T4> : UiEventBase<Action<T1, T2, T3, T4>>
{
    public void Invoke(T1 first, T2 second, T3 third, T4 fourth) =>
        Raise(listener => listener(first, second, third, fourth));
}
