/*
 * Calls its listeners without arguments, through a lambda that captures nothing.
 */
namespace Vimbrel.Engine.UI;

/// <inheritdoc/>
public sealed class UiEvent : UiEventBase<Action>
{
    public void Invoke() => Raise(static listener => listener());
}
