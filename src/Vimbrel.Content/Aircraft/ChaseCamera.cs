using Vimbrel.Content.World;

namespace Vimbrel.Content.Aircraft;

/// <summary>Trails an aircraft. It smooths angles, not positions, so uneven frames cannot shake the aircraft.</summary>
public sealed class ChaseCamera : Behaviour
{
    private const float Distance = 14.5f;
    private const float Height = 6;
    private const float DownwardTilt = 9.5f;
    private const float Lean = 7;
    private const float Clearance = 2.8f;
    private const float HalfLife = 0.13f;

    private FlightModel? followed;
    private float heading;
    private float pitch;
    private float lean;
    private Vector2 lastAim;

    /// <summary>While there is none, the camera looks for one in the scene.</summary>
    public FlightModel? Target { get; set; }

    /// <summary>Makes the scene's main camera.</summary>
    public static ChaseCamera Build()
    {
        var holder = new SceneObject("Main Camera");
        holder.Transform.Position = Landmarks.Lagoon + Vector3.Up * 40;
        Daylight.AddCamera(holder, fieldOfView: 60);
        return holder.Add<ChaseCamera>();
    }

    /// <summary>Gives up its lag, as it should after the aircraft was put somewhere else.</summary>
    public void Snap() => followed = null;

    protected override void OnLateUpdate()
    {
        Target = Target.IsAlive() ? Target : SceneObject.FindAny<FlightModel>();
        if (Target is null)
        {
            return;
        }

        var aim = new Vector2(Target.Heading, Target.Pitch * 0.72f);
        if (followed != Target)
        {
            (followed, heading, pitch, lean, lastAim) = (Target, aim.X, aim.Y, 0, aim);
        }

        heading = Trail(heading, lastAim.X, aim.X);
        pitch = Trail(pitch, lastAim.Y, aim.Y);
        lean += (Math.Clamp(Target.Turn, -1, 1) * Lean - lean) * Smoothing.Share(2 * HalfLife, Clock.Delta);
        lastAim = aim;

        var aircraft = Target.Transform.Position;
        var boom = Quaternion.Euler(-pitch, heading, 0) * new Vector3(0, Height, -Distance);
        Transform.Position = Airspace.PushClear(aircraft + boom, Clearance);

        // Pushed aside by the land, it still keeps the aircraft in its place in the picture.
        var sight = Quaternion.LookRotation(aircraft - Transform.Position).EulerAngles;
        float aboveAircraft = MathF.Atan2(Height, Distance) * Angles.ToDegrees - DownwardTilt;
        float intoTurn = Angles.Between(heading, aim.X) * 0.45f;
        Transform.Rotation = Quaternion.Euler(sight.X - aboveAircraft, sight.Y + intoTurn, -lean);
    }

    /// <summary>
    /// Follows an angle that moved evenly during the frame, so the lag is the same at any frame rate.
    /// </summary>
    private static float Trail(float angle, float from, float to)
    {
        if (Clock.Delta <= 0)
        {
            return angle;
        }

        float share = Smoothing.Share(HalfLife, Clock.Delta);
        float steadyLag = Angles.Between(from, to) / Clock.Delta * HalfLife / MathF.Log(2);
        return to - float.Lerp(Angles.Between(angle, from), steadyLag, share);
    }
}
