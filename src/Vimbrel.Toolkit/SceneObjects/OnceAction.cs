namespace Vimbrel.Toolkit.SceneObjects;

/// <summary>Calls its action the first time it is invoked, and then lets go of it.</summary>
public sealed class OnceAction(Action? action)
{
    public bool invoked { get; private set; }

    public void Invoke()
    {
        if (!invoked)
        {
            invoked = true;
            action?.Invoke();
            RemoveListener();
        }
    }

    private void RemoveListener() => action = null;
}
