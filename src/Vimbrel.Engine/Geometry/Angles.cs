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
}
