using System.Threading;

namespace Vimbrel.Engine.Timing;

/// <summary>Brings an await that began in a frame back to the game's thread, where the runtime is.</summary>
internal sealed class FrameContext(Runtime runtime) : SynchronizationContext
{
    public override void Post(SendOrPostCallback callback, object? state) => runtime.Defer(() => callback(state));

    /// <summary>Stands in for the host's own context until the result is disposed.</summary>
    public Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    public readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
