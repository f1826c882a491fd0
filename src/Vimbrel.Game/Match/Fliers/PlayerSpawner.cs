/*
 * Turns PlayerSelection.Index into a template name, spawns that template at this object's position
 * and rotation, and passes the aircraft to the listeners. The event is raised once, from OnStart,
 * and is not replayed, so a listener has to subscribe before then or read playerObject afterwards.
 */
using Vimbrel.Game.FrontEnd.Selection;

namespace Vimbrel.Game.Match.Fliers;

/// <summary>Makes the aircraft that the player has chosen, where it stands itself.</summary>
public sealed class PlayerSpawner : Behaviour
{
    private static readonly PerRun<SceneObject?> Latest = new();
    private static readonly PerRun<Action<SceneObject>?> Listeners = new();

    public string redPlaneName = "";
    public string greenPlaneName = "";
    public string bluePlaneName = "";

    public static event Action<SceneObject>? OnPlayerSpawned
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    /// <summary>The aircraft that was made last.</summary>
    public static SceneObject? playerObject => Latest.Value;

    protected override void OnStart()
    {
        string name = PlayerSelection.Index switch
        {
            0 => redPlaneName,
            1 => greenPlaneName,
            2 => bluePlaneName,
            _ => "",
        };
        // Stored before the event is raised, so a handler that reads playerObject already gets the
        // new aircraft.
        var aircraft = Latest.Value = SceneObject.Spawn(Template.Named(name), Transform.Position, Transform.Rotation);
        Listeners.Value?.Invoke(aircraft);
    }
}
