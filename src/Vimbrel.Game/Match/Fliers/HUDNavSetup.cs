using Vimbrel.Services.Radar;

namespace Vimbrel.Game.Match.Fliers;

/// <summary>Switches the radar on once there is an aircraft for it to follow.</summary>
public sealed class HUDNavSetup : Behaviour
{
    public SceneObject hudNavSystem = null!;

    protected override void OnEnable() => PlayerSpawner.OnPlayerSpawned += Follow;

    protected override void OnDisable() => PlayerSpawner.OnPlayerSpawned -= Follow;

    private void Follow(SceneObject aircraft)
    {
        var radar = hudNavSystem.Get<RadarSystem>();
        (radar.Camera, radar.Player) = (Camera.Main, aircraft.Transform);
        hudNavSystem.SetActive(true);
    }
}
