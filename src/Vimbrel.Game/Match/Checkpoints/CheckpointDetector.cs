namespace Vimbrel.Game.Match.Checkpoints;

/// <summary>Carried by the player's aircraft; tells a checkpoint that it was reached.</summary>
public sealed class CheckpointDetector : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == Tags.Checkpoint)
        {
            Log.Info(other.Name);
            var checkpoint = other.Get<Checkpoint>();
            checkpoint.OnTriggered?.Invoke(checkpoint);
        }
    }
}
