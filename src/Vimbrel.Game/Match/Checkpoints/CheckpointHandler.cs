/*
 * Leads through a list of checkpoints, which must not be empty. Enabling subscribes to them all
 * and activates the one at currentCheckpointIndex; reaching it activates the next, and reaching
 * the last raises OnLastCheckpointTriggered. The index outlives a disabling, so the course resumes
 * where it stopped unless ResetAllCheckpoints is called.
 */
namespace Vimbrel.Game.Match.Checkpoints;

/// <summary>A course of checkpoints, of which one is active at a time.</summary>
public sealed class CheckpointHandler : Behaviour
{
    public int currentCheckpointIndex;
    public Checkpoint? currentCheckpoint;
    public List<Checkpoint> checkpoints = [];
    public Action? OnLastCheckpointTriggered;

    public void SetCurrentCheckpoint(Checkpoint checkpoint)
    {
        // The old one goes off before the new one goes on, so setting the same checkpoint again
        // leaves it active.
        currentCheckpoint?.SceneObject.SetActive(false);
        currentCheckpoint = checkpoint;
        checkpoint.SceneObject.SetActive(true);
    }

    public void ResetAllCheckpoints()
    {
        currentCheckpointIndex = 0;
        DeactivateAll();
        SetCurrentCheckpoint(checkpoints[0]);
    }

    protected override void OnEnable()
    {
        checkpoints.ForEach(checkpoint => checkpoint.OnTriggered += OnCheckpointTriggered);
        DeactivateAll();
        SetCurrentCheckpoint(checkpoints[currentCheckpointIndex]);
    }

    protected override void OnDisable()
    {
        checkpoints.ForEach(checkpoint => checkpoint.OnTriggered -= OnCheckpointTriggered);
        DeactivateAll();
    }

    private void DeactivateAll() => checkpoints.ForEach(checkpoint => checkpoint.SceneObject.SetActive(false));

    private void OnCheckpointTriggered(Checkpoint checkpoint)
    {
        if (checkpoint != currentCheckpoint)
        {
            return;
        }

        // With three checkpoints the index goes from 0 to 1 to 2, and the third trigger ends the
        // course with the index still at 2.
        if (currentCheckpointIndex != checkpoints.Count - 1)
        {
            currentCheckpointIndex = Math.Clamp(currentCheckpointIndex + 1, 0, checkpoints.Count - 1);
            SetCurrentCheckpoint(checkpoints[currentCheckpointIndex]);
            return;
        }

        checkpoint.SceneObject.SetActive(false);
        Log.Info("Checkpoint Handler: Last Checkpoint Triggered");
        OnLastCheckpointTriggered?.Invoke();
    }
}
