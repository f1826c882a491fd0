namespace Vimbrel.Toolkit.Panels;

/// <summary>A listener that code adds to a panel's event hears it once. The scene's bindings hear it always.</summary>
internal static class OneShotEvents
{
    public static void InvokeAndClear(this UiEvent uiEvent)
    {
        uiEvent.Invoke();
        uiEvent.RemoveAllListeners();
    }

    public static void InvokeAndClear<T>(this UiEvent<T> uiEvent, T argument)
    {
        uiEvent.Invoke(argument);
        uiEvent.RemoveAllListeners();
    }
}
