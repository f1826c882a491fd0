namespace Vimbrel.Toolkit.SceneObjects;

public static partial class VectorExtensions
{
    /// <summary>One step of a move that speeds up, and brakes in time to stop exactly on the target.</summary>
    public static Vector3 MoveToward(
        this Vector3 v,
        Vector3 target,
        ref float speed,
        float maxSpeed,
        float accel,
        float deccel,
        float deltaTime,
        out bool finished)
    {
        var way = target - v;
        float stopDistance = speed * (speed / deccel) * 0.5f;
        var (acceleration, cap) = stopDistance * stopDistance > way.LengthSquared()
            ? (-deccel, maxSpeed)
            : (accel, Math.Min(maxSpeed, MathF.Sqrt(2 * way.Length() / deccel) * deccel));
        speed = Hold(speed + acceleration * deltaTime, 0, cap);

        // Too close to have a direction counts as there, or the move would never end.
        var step = way.Normalized * (speed * deltaTime);
        finished = step.LengthSquared() >= way.LengthSquared() || way.Normalized == Vector3.Zero;
        speed = finished ? 0 : speed;
        return finished ? target : v + step;
    }

    public static Vector2 MoveToward(
        this Vector2 v,
        Vector2 target,
        ref float speed,
        float maxSpeed,
        float accel,
        float deccel,
        float deltaTime,
        out bool finished) =>
        v.ToVector3().MoveToward(target.ToVector3(), ref speed, maxSpeed, accel, deccel, deltaTime, out finished).XY;

    /// <summary>
    /// Steers a velocity at the target without braking. It has finished when a step passes the target.
    /// </summary>
    public static Vector2 MoveToward(
        this Vector2 v,
        Vector2 target,
        ref Vector2 speed,
        float maxSpeed,
        float accel,
        float deltatime,
        out bool finished)
    {
        var direction = (target - v).Normalized;
        speed = (speed + direction * accel * deltatime).ClampMagnitude(0, maxSpeed);
        var next = v + speed * deltatime;
        finished = (Vector2.Dot(speed, direction) >= 0) != (Vector2.Dot(speed, (target - next).Normalized) >= 0);
        return next;
    }

    /// <summary>This frame's step towards the target angles, each the short way round.</summary>
    public static Vector3 SmoothDampEuler(
        this in Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime) => new(
        DampAngle(current.X, target.X, ref velocity.X, smoothTime),
        DampAngle(current.Y, target.Y, ref velocity.Y, smoothTime),
        DampAngle(current.Z, target.Z, ref velocity.Z, smoothTime));

    private static float DampAngle(float current, float target, ref float velocity, float smoothTime) =>
        Ease.Damp(current, current + Angles.Between(current, target), ref velocity, smoothTime, Clock.Delta);
}
