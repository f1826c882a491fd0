using Vimbrel.Game.Match.Fliers;
using Vimbrel.Services.Radar;

namespace Vimbrel.Content.Levels;

/// <summary>Makes the middle of a coin field the radar's goal while the player is leaving it or is outside.</summary>
internal sealed class HomingBeacon(CoinField field, RadarMarker marker) : Behaviour
{
    private const float LookAhead = 50;

    /// <summary>Once on, it stays on until the player is headed back in, so it cannot flicker along the edge.</summary>
    private const float Slack = 30;

    public static void Build(CoinField field)
    {
        var beacon = new SceneObject("Homing beacon");
        beacon.Transform.Position = field.Center;
        beacon.Add(new HomingBeacon(field, beacon.Add(new RadarMarker { IsGoal = true, Enabled = false })));
    }

    protected override void OnUpdate()
    {
        var player = PlayerSpawner.playerObject!.Transform;
        marker.Enabled = field.DistanceTo(player.Position + player.Forward * LookAhead) > (marker.Enabled ? 0 : Slack);
    }
}
