namespace Vimbrel.Engine.Geometry;

/// <summary>Angles are degrees everywhere outside trigonometric calls.</summary>
public static class Angles
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    /// <summary>The same direction, from 0 up to but not including 360.</summary>
    public static float Wrap(float degrees)
    {
        float wrapped = degrees - 360 * MathF.Floor(degrees / 360);
        return wrapped < 360 ? wrapped : 0;
    }

    /// <summary>The shortest turn from one angle to another, in -180..180.</summary>
    public static float Between(float from, float to) => 180 - Wrap(from - to + 180);

    /// <summary>The angle between two directions, in 0..180; 0 when either has no length.</summary>
    public static float Between(Vector3 from, Vector3 to)
    {
        double lengths = Math.Sqrt((double)from.LengthSquared() * to.LengthSquared());
        return lengths < 1e-15
            ? 0
            : (float)double.RadiansToDegrees(Math.Acos(Math.Clamp(Vector3.Dot(from, to) / lengths, -1, 1)));
    }

    /// <summary>The angle between two directions, negative when the turn goes against the axis.</summary>
    public static float Signed(Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Between(from, to) : Between(from, to);
}
