using System.Globalization;

namespace Vimbrel.Toolkit.Core;

/// <summary>Operations on numbers, angles and shapes.</summary>
public static partial class MathExtensions
{
    private static readonly string[] abbreviations =
    [
        "", "k", "M", "B", "T",
        .. from first in "ab" from second in "abcdefghijklmnopqrstuvwxyz" select $"{first}{second}",
    ];

    /// <summary>
    /// In the current culture, with each thousand divided off whole: 1,500,000 is "1.00M", so the decimals of a
    /// suffixed number are always zero. A negative number is never divided, and gets no suffix.
    /// </summary>
    public static string ToStringAbbreviated(this BigInteger value, string format = "0.00")
    {
        int step = 0;
        for (; value >= 1000 && step < abbreviations.Length - 1; step++)
        {
            value /= 1000;
        }

        return ((double)value).ToString(format, CultureInfo.CurrentCulture) + abbreviations[step];
    }

    /// <summary>Cuts further decimals off, without rounding.</summary>
    public static double LimitDecimals(this double value, int decimalCount)
    {
        double scale = Math.Pow(10, decimalCount);
        return Math.Truncate(value * scale) / scale;
    }

    /// <inheritdoc cref="LimitDecimals(double, int)"/>
    public static float LimitDecimals(this float value, int decimalCount) =>
        (float)LimitDecimals((double)value, decimalCount);

    public static float Sqrt(this float number) => MathF.Sqrt(number);

    public static float Sqrt(this int number) => (float)Math.Sqrt(number);

    public static float Pow(this float baseN, float exp) => (float)Math.Pow(baseN, exp);

    public static float Pow(this int baseN, float exp) => (float)Math.Pow(baseN, exp);

    /// <summary>Truncated towards zero, and held within the range of an integer.</summary>
    public static int Pow(this int baseN, int exp) => (int)Math.Pow(baseN, exp);

    /// <summary>As far from the origin, on its other side.</summary>
    public static int MirrorBy(this int value, int origin) => origin - value + origin;

    /// <inheritdoc cref="MirrorBy(int, int)"/>
    public static double MirrorBy(this double value, double origin) => origin - value + origin;

    /// <inheritdoc cref="MirrorBy(int, int)"/>
    public static float MirrorBy(this float value, float origin) => origin - value + origin;

    /// <summary>Wraps into min up to but not including max. An empty range leaves the value alone.</summary>
    public static int WrapValue(this int value, int min, int max)
    {
        long range = (long)max - min;
        return range == 0 ? value : (int)((((long)value - min) % range + range) % range + min);
    }

    /// <summary>-1 or 1, with equal chance.</summary>
    public static int RandomNegPos() => Rng.Range(0, 2) * 2 - 1;

    /// <summary>The last flag is bit 0. Flags beyond a byte are lost, but every 32 places they wrap around.</summary>
    public static byte ConvertBoolArrayToByte(this bool[] source)
    {
        int bits = 0;
        for (int i = 0; i < source.Length; i++)
        {
            bits |= source[i] ? 1 << (source.Length - 1 - i) : 0;
        }

        return (byte)bits;
    }

    /// <summary>Eight flags, with bit 7 first.</summary>
    public static bool[] ConvertByteToBoolArray(this byte b) =>
        [.. Enumerable.Range(0, 8).Select(i => (b & (0x80 >> i)) != 0)];

    /// <summary>The negative, not the reciprocal.</summary>
    public static int Inverse(this int value) => -value;

    /// <inheritdoc cref="Inverse(int)"/>
    public static double Inverse(this double value) => -value;

    /// <inheritdoc cref="Inverse(int)"/>
    public static float Inverse(this float value) => -value;

    /// <summary>What a value from 0 to 1 lacks of 1. Any other value is an error.</summary>
    public static double Complement(this double value) => value is < 0 or > 1
        ? throw new ArgumentOutOfRangeException(nameof(value), "Expects value between in range 0 to 1.")
        : 1 - value;

    /// <inheritdoc cref="Complement(double)"/>
    public static float Complement(this float value) => (float)Complement((double)value);

    /// <summary>Both ends are inside.</summary>
    public static bool InRange(this int value, int min, int max) => MathX.InRangeInclusive(value, min, max);

    /// <summary>0 at min and 1 at max, without clamping.</summary>
    public static float Normalize(this float value, float min, float max) => MathX.map01(value, min, max);

    /// <summary>Carries a value from one range to another, without clamping.</summary>
    public static float Map(this float value, float min, float max, float targetMin, float targetMax) =>
        (value - min) * ((targetMax - targetMin) / (max - min)) + targetMin;

    /// <summary>
    /// The same direction, from 0 up to but not including 360 degrees: the remainder by 360 of the angle plus a full
    /// turn, in single precision, so that a large angle first loses what a float cannot hold of that turn.
    /// </summary>
    public static float NormalizeAngle(this float angle)
    {
        float remainder = (float)(angle + 360f) % 360f;
        return remainder < 0 ? remainder + 360f : remainder;
    }

    /// <summary>
    /// In degrees, negative when the angle falls; of two equal ways the rising one, so a half turn is +180. A negative
    /// angle gains one turn and is otherwise taken as it is, so angles beyond a turn can give more than a half turn:
    /// from 10 to 740 is 370.
    /// </summary>
    public static float ShortestRotationTo(this float from, float to)
    {
        if (from < 0)
        {
            from += 360;
        }

        if (to < 0)
        {
            to += 360;
        }

        if (from == to || (from, to) is (0, 360) or (360, 0))
        {
            return 0;
        }

        var (rising, falling) = from < to ? (to - from, from + (360 - to)) : (360 - from + to, from - to);
        return rising <= falling ? rising : -falling;
    }

    public static double DegreeToRadian(this double angle) => angle * Math.PI / 180;

    public static double DegreeToRadian(this float angle) => DegreeToRadian((double)angle);

    public static double RadianToDegree(this double angle) => angle * (180 / Math.PI);

    public static double RadianToDegree(this float angle) => RadianToDegree((double)angle);
}
