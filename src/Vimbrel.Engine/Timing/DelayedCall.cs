/*
 * Calls an action once, in the first later frame at which its deadline has passed, then ends.
 */
namespace Vimbrel.Engine.Timing;

internal sealed class DelayedCall(SceneItem owner, Deadline deadline, Action action) : Job(owner)
{
    private protected override bool Advance(FrameTime time)
    {
        if (!deadline.HasPassed(time))
        {
            return true;
        }

        action();
        return false;
    }
}
