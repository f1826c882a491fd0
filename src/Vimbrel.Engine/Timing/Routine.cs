/*
 * Steps an iterator one yield at a time: each Wait becomes a deadline and perhaps an awaited
 * routine, and both must be over before the next MoveNext.
 */
namespace Vimbrel.Engine.Timing;

/// <summary>An iterator that the engine resumes whenever the <see cref="Wait"/> it yielded is over.</summary>
public sealed class Routine : Job
{
    private readonly IEnumerator<Wait> steps;
    private Deadline? deadline;
    private Routine? awaited;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps)
        : base(owner) => this.steps = steps;

    private protected override bool Advance(FrameTime time)
    {
        // Before the first step the deadline is null, which does not equal false, so the iterator
        // starts at once.
        if (deadline?.HasPassed(time) == false || awaited is { IsRunning: true })
        {
            return true;
        }

        if (!steps.MoveNext())
        {
            return false;
        }

        var wait = steps.Current;
        deadline = new Deadline(time, wait.Duration, wait.IsReal);
        awaited = wait.Routine;
        return true;
    }
}
