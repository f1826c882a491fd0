/*
 * Keeps jobs in the order they were added and runs them in Step, which removes ended ones only
 * after its loop. Stopping merely marks a job, so a running job can stop others.
 */
namespace Vimbrel.Engine.Timing;

/// <summary>Advances the running jobs once a frame, in the order in which they were started.</summary>
internal sealed class Scheduler(FrameTime time)
{
    private readonly List<Job> jobs = [];

    public T Add<T>(T job)
        where T : Job
    {
        jobs.Add(job);
        return job;
    }

    public Job CallAfter(SceneItem owner, float seconds, Action action) =>
        Add(new DelayedCall(owner, new Deadline(time, seconds, isReal: false), action));

    public void StopRoutinesOf(Behaviour owner)
    {
        foreach (var job in jobs)
        {
            if (job is Routine && job.Owner == owner)
            {
                job.Stop();
            }
        }
    }

    public void Step()
    {
        // The count is taken first, so a job added during the loop waits for the next Step.
        for (int i = 0, count = jobs.Count; i < count; i++)
        {
            if (jobs[i].IsRunning)
            {
                jobs[i].Run(time);
            }
        }

        jobs.RemoveAll(static job => !job.IsRunning);
    }
}
