namespace Vimbrel.Toolkit.Core;

public static partial class MathX
{
    /// <summary>The upper bound stands first.</summary>
    public static T Clamp<T>(T value, T max, T min)
        where T : IComparable<T> => value.CompareTo(max) > 0 ? max : value.CompareTo(min) < 0 ? min : value;

    /// <summary>Takes one full turn off an angle beyond ±360, then clamps it.</summary>
    public static float ClampAngle(float angle, float minimumAngle, float maximumAngle)
    {
        angle += angle < -360 ? 360 : angle > 360 ? -360 : 0;
        return angle < minimumAngle ? minimumAngle : angle > maximumAngle ? maximumAngle : angle;
    }

    /// <summary>The left end is inside, the right end outside.</summary>
    public static bool InRange<T>(T value, T closedLeft, T openRight)
        where T : IComparable<T> => value.CompareTo(closedLeft) >= 0 && value.CompareTo(openRight) < 0;

    public static bool InRangeInclusive<T>(T value, T closedLeft, T closedRight)
        where T : IComparable<T> => value.CompareTo(closedLeft) >= 0 && value.CompareTo(closedRight) <= 0;

    /// <summary>0 is inside, 1 outside.</summary>
    public static bool InRange01(float value) => InRange(value, 0, 1);

    /// <summary>
    /// Pushes a number that lies inside the range to the nearer end; the midpoint goes up, and the low end stays.
    /// </summary>
    public static float NotInRange(float num, float min, float max)
    {
        float low = Math.Min(min, max);
        float high = Math.Max(min, max);
        if (num < low || num > high)
        {
            return num;
        }

        // The low end is decided on its own, and each sum is rounded to a float before it is compared: where floats
        // lie far apart, low + half can round up to high, but low - half never passes low, so the low end stays.
        float half = (high - low) * 0.5f;
        return num > low
            ? (float)(num + half) < high ? low : high
            : (float)(num - half) > low ? high : low;
    }

    /// <inheritdoc cref="NotInRange(float, float, float)"/>
    public static int NotInRange(int num, int min, int max) => (int)NotInRange((float)num, min, max);

    /// <summary>At equal distance the larger point wins.</summary>
    public static float ClosestPoint(float num, float pointA, float pointB)
    {
        float low = Math.Min(pointA, pointB);
        float high = Math.Max(pointA, pointB);
        return (float)(num + (high - low) * 0.5f) >= high ? high : low;
    }

    public static bool ClosestPointIsA(float num, float pointA, float pointB) =>
        Approximately(pointA, ClosestPoint(num, pointA, pointB));
}
