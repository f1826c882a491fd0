namespace Vimbrel.Engine.Timing;

/// <summary>Work that is spread over frames and ends with its owner: a routine, a delayed call or a tween.</summary>
public abstract class Job
{
    private protected Job(SceneItem owner) => Owner = owner;

    public bool IsRunning { get; private set; } = true;

    internal SceneItem Owner { get; }

    /// <summary>Ends the job where it is. Stopping one that has ended does nothing.</summary>
    public void Stop() => IsRunning = false;

    internal void Run(FrameTime time)
    {
        try
        {
            if (Owner.IsDestroyed || !Advance(time))
            {
                Stop();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, Owner);
        }
    }

    /// <summary>Does one frame's work, and says whether there is more.</summary>
    private protected abstract bool Advance(FrameTime time);
}
