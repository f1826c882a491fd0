/*
 * Turns its radar marker on when the player spawns while it is enabled. CheckpointDetector raises
 * OnTriggered, passing the checkpoint itself.
 */
using Vimbrel.Game.Match.Fliers;
using Vimbrel.Services.Radar;

namespace Vimbrel.Game.Match.Checkpoints;

public sealed class Checkpoint : Behaviour
{
    public Action<Checkpoint>? OnTriggered;

    protected override void OnEnable() => PlayerSpawner.OnPlayerSpawned += AppearOnRadar;

    protected override void OnDisable() => PlayerSpawner.OnPlayerSpawned -= AppearOnRadar;

    private void AppearOnRadar(SceneObject aircraft) => Get<RadarMarker>().Enabled = true;
}
