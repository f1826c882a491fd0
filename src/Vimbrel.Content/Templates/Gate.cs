using Vimbrel.Content.Levels;
using Vimbrel.Content.World.Props;
using Vimbrel.Services.Radar;

namespace Vimbrel.Content.Templates;

/// <summary>The body of a hoop or a checkpoint. It glows while its marker is on.</summary>
public sealed class Gate : Behaviour
{
    /// <summary>Brushing the ring counts as passing.</summary>
    private const float Width = 2 * HoopLook.Radius + 3;

    /// <summary>Behind the ring, so that the aircraft is seen to be through before the ring goes.</summary>
    private const float Setback = 4;

    private const float SpinRadius = 9;

    private readonly HoopLook look;

    private Gate(HoopLook look, RadarMarker marker) => (this.look, Marker) = (look, marker);

    public RadarMarker Marker { get; }

    public static Gate Build(string name, SceneObject parent, Waypoint point, Quaternion facing, float scale)
    {
        var gate = new SceneObject(name, parent);
        (gate.Transform.Position, gate.Transform.Rotation) = (point.Position, facing);
        gate.Transform.LocalScale = new Vector3(scale);

        var look = HoopLook.Build(gate);
        var middle = look.Transform.LocalPosition = Vector3.Up * (point.Spin == 0 ? 0 : SpinRadius);
        gate.Add(new BoxCollider { Center = middle + Vector3.Forward * Setback / scale, Size = new(Width, Width, 1) });
        var marker = gate.Add(new RadarMarker { Blip = Blips.Goal, IsGoal = true, Enabled = false });
        return gate.Add(new Gate(look, marker));
    }

    protected override void OnLateUpdate() => look.IsCurrent = Marker.Enabled;
}
