namespace Vimbrel.Content.Aircraft;

/// <summary>An aircraft that the player can choose. Its three bars, each from 0 to 1, decide how it flies.</summary>
public sealed record AircraftType(
    string DisplayName, string TemplateName, Livery Livery, float Speed, float Handling, float Power)
{
    public static AircraftType Red { get; } = new("Robin", "RedPlane", Livery.Red, 0.6f, 0.6f, 0.8f);

    public static AircraftType Green { get; } = new("Cricket", "GreenPlane", Livery.Green, 0.35f, 1, 0.6f);

    public static AircraftType Blue { get; } = new("Marlin", "BluePlane", Livery.Blue, 1, 0.45f, 0.5f);

    /// <summary>In the order of the selection screen.</summary>
    public static IReadOnlyList<AircraftType> All { get; } = [Red, Green, Blue];

    /// <summary>In units per second.</summary>
    public float Airspeed => float.Lerp(32, 45, Speed);

    /// <summary>Of the tightest level turn.</summary>
    public float TurnRadius => float.Lerp(48, 29, Handling);

    /// <summary>At full stick, in degrees per second.</summary>
    public float TurnRate => Airspeed / TurnRadius * Angles.ToDegrees;

    /// <summary>At full stick, in units per second.</summary>
    public float ClimbRate => float.Lerp(13, 29, Power);

    /// <summary>At full stick, in degrees.</summary>
    public float ClimbAngle => MathF.Asin(ClimbRate / Airspeed) * Angles.ToDegrees;

    /// <summary>Makes the aircraft, ready to fly by the player's controls. It has no collider.</summary>
    public SceneObject Build()
    {
        var aircraft = new SceneObject(TemplateName);
        aircraft.Add(new FlightModel(this));
        AircraftModel.BuildFlying(Livery, aircraft);
        return aircraft;
    }
}
