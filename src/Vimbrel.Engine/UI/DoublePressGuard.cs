namespace Vimbrel.Engine.UI;

/// <summary>Spots the second half of a double press that would land on something else than the first.</summary>
internal sealed class DoublePressGuard
{
    private (Key Key, Vector2 Position, object? Target) last;
    private float sinceLast = EventSystem.DoublePressSeconds;

    public void Advance(float delta) => sinceLast += delta;

    /// <summary>Notes a press, and says whether it was unmeant. The pointer's key is <see cref="Key.None"/>.</summary>
    public bool IsStray(Key key, Vector2 position, object? target)
    {
        bool isStray = sinceLast < EventSystem.DoublePressSeconds && last.Target != target && last.Key == key
            && Vector2.Distance(last.Position, position) < PointerRouter.Jitter;
        if (!isStray)
        {
            (last, sinceLast) = ((key, position, target), 0);
        }

        return isStray;
    }
}
