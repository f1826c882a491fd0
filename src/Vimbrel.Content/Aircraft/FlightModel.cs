/*
 * Turns the stick into a flight path, one short step at a time. In each step the stick gives a
 * wanted turn rate and pitch, the arena's limits and then the obstacles ahead bend them, and the
 * real turn rate and pitch ease towards the result before the position moves along the nose.
 * Heading, Pitch and turnRate carry over between frames, and each update rewrites the rotation
 * from them, so a new rotation has to come in through Place.
 */
using Vimbrel.Content.World;
using Vimbrel.Services.Controls;

namespace Vimbrel.Content.Aircraft;

/// <summary>
/// Flies its object forward by the player's stick, from the pose that it has at its start. The object turns and
/// pitches but never rolls: banking is left to the model below it.
/// </summary>
public sealed class FlightModel(AircraftType type) : Behaviour
{
    private const float LongestStep = 1 / 120f;
    private const float TurnHalfLife = 0.09f;
    private const float PitchHalfLife = 0.15f;
    private const float DiveAngle = 36;
    private const float EscapeAngle = 58;
    private const float EscapeTurnRate = 130;
    private const float HullClearance = 3;
    private const float BorderWidth = 50;

    private static readonly float[] Feelers = [6, 18];

    private float turnRate;

    public AircraftType Type => type;

    /// <summary>In degrees clockwise from north.</summary>
    public float Heading { get; private set; }

    /// <summary>In degrees above level.</summary>
    public float Pitch { get; private set; }

    /// <summary>How hard it is turning: 1 is its tightest turn to the right.</summary>
    public float Turn => turnRate / type.TurnRate;

    public Vector3 Velocity => Direction * type.Airspeed;

    private Quaternion Attitude => Quaternion.Euler(-Pitch, Heading, 0);

    private Vector3 Direction => Attitude * Vector3.Forward;

    /// <summary>Carries on from another pose, with no turn under way.</summary>
    public void Place(Vector3 position, Quaternion rotation)
    {
        // Any roll in the rotation is lost here, as Attitude is rebuilt without it. The minus
        // undoes the one in Attitude, where a climb is a negative angle about X.
        var angles = rotation.EulerAngles;
        (Heading, Pitch, turnRate) = (angles.Y, -Angles.Between(0, angles.X), 0);
        (Transform.Position, Transform.Rotation) = (position, Attitude);
    }

    protected override void OnCreate() => Place(Transform.Position, Transform.Rotation);

    /// <summary>
    /// Reads the pose again, in case the object was moved between its creation and its start.
    /// </summary>
    protected override void OnStart() => Place(Transform.Position, Transform.Rotation);

    protected override void OnUpdate()
    {
        var position = Transform.Position;
        // A frame of 0.02 s makes 2.4, so three equal steps. The small subtraction keeps a
        // rounding error from adding a step to a frame of exactly 1/60 s, and a delta of zero
        // gives no steps, so nothing is divided by zero.
        int steps = (int)MathF.Ceiling(Clock.Delta / LongestStep - 0.001f);
        for (int i = 0; i < steps; i++)
        {
            position = Fly(position, Steering.Stick, Clock.Delta / steps);
        }

        (Transform.Position, Transform.Rotation) = (position, Attitude);
    }

    private static float Urgency(Surface surface) => Smoothing.Ramp(Airspace.FreeClearance - 2, 0, surface.Distance);

    private Vector3 Fly(Vector3 position, Vector2 stick, float seconds)
    {
        float wantedTurn = stick.X * type.TurnRate;
        float wantedPitch = stick.Y * (stick.Y > 0 ? type.ClimbAngle : DiveAngle);
        // The order matters: each later call blends over the earlier ones, so escaping an obstacle
        // outranks staying in the arena, which outranks the stick.
        KeepInArena(position, ref wantedTurn, ref wantedPitch);
        foreach (float reach in Feelers)
        {
            AvoidObstacles(position + Direction * reach, ref wantedTurn, ref wantedPitch);
        }

        turnRate += (wantedTurn - turnRate) * Smoothing.Share(TurnHalfLife, seconds);
        Pitch += (wantedPitch - Pitch) * Smoothing.Share(PitchHalfLife, seconds);
        Heading = Angles.Wrap(Heading + turnRate * seconds);
        return Airspace.PushClear(position + Velocity * seconds, HullClearance);
    }

    private void KeepInArena(Vector3 position, ref float turn, ref float pitch)
    {
        // Allows 1.5 degrees of climb for each unit left below the ceiling: 30 degrees at 20
        // units. Above the ceiling the limit turns negative, down to -15, and forces a descent.
        pitch = MathF.Min(pitch, MathF.Max(-15, (Airspace.Ceiling - position.Y) * 1.5f));

        float outside = Smoothing.Ramp(0, BorderWidth, float.Hypot(position.X, position.Z) - Airspace.Radius);
        float toHome = Angles.Between(Heading, MathF.Atan2(-position.X, -position.Z) * Angles.ToDegrees);
        // Full turn for home from 40 degrees off, half of it at 20. It takes over from the stick
        // gradually, across the border's 50 units.
        turn = float.Lerp(turn, Math.Clamp(toHome / 40, -1, 1) * type.TurnRate, outside);
    }

    private void AvoidObstacles(Vector3 feeler, ref float turn, ref float pitch)
    {
        var right = Attitude * Vector3.Right;
        var landmark = Airspace.Landmark(feeler);
        float urgency = Urgency(landmark);

        // Even dead ahead, a tower has to be passed on one side or the other.
        float side = Vector3.Dot(landmark.Normal, right) < 0 ? -1 : 1;
        // Shares the escape between turning and pitching: a sheer wall has a normal with Y of 0
        // and is only turned from, a flat top is only climbed over, and a Y of 0.6 gives 0.64 to
        // the turn.
        float upright = 1 - landmark.Normal.Y * landmark.Normal.Y;
        turn = float.Lerp(turn, side * EscapeTurnRate, urgency * upright);
        pitch = float.Lerp(pitch, landmark.Normal.Y * EscapeAngle, urgency * (1 - upright));

        var ground = Airspace.Ground(feeler);
        urgency = Urgency(ground);
        float slope = Vector3.Dot(ground.Normal, right);
        // Squaring keeps gentle slopes from steering: a slope of 0.5 counts for a quarter, and
        // level ground leaves the turn alone.
        turn = float.Lerp(turn, MathF.Sign(slope) * EscapeTurnRate, urgency * slope * slope);
        pitch = float.Lerp(pitch, EscapeAngle, urgency);
    }
}
