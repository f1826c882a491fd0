using Vimbrel.Services.Radar;

namespace Vimbrel.Content.Templates;

/// <summary>Throws sparks as the aircraft reaches its goal. It must come before what moves the goal on.</summary>
public sealed class GoalBurst : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Find<RadarMarker>() is { IsGoal: true, Enabled: true })
        {
            SceneObject.Spawn(Pickups.HoopBurst, Transform.Position + Transform.Forward * 12, Quaternion.Identity);
        }
    }
}
