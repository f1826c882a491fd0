namespace Vimbrel.Engine;

/// <summary>
/// The causes for which a game stands still. Each is lifted on its own; the game runs when none is left.
/// </summary>
public sealed class Suspension
{
    private Action<float>? takeover;

    public bool IsUnfocused { get; internal set; }

    public bool IsMinimised { get; internal set; }

    public bool HasTakeover => takeover is not null;

    public bool IsSuspended => IsIdle || HasTakeover;

    /// <summary>Nothing at all moves, not even a takeover: the host may sleep until its next event.</summary>
    public bool IsIdle => IsUnfocused || IsMinimised;

    /// <summary>
    /// Suspends the game behind something that fills the screen. <paramref name="tick"/> is that thing's own clock,
    /// called with each frame's length. The UI still gets input, so it should be the topmost dialog.
    /// </summary>
    public void BeginTakeover(Action<float> tick)
    {
        if (HasTakeover)
        {
            throw new InvalidOperationException("The screen is taken over already.");
        }

        takeover = tick;
    }

    public void EndTakeover() => takeover = null;

    internal void TickTakeover(float delta)
    {
        if (!IsIdle && takeover is not null)
        {
            Guarded.Call(takeover, delta);
        }
    }
}
