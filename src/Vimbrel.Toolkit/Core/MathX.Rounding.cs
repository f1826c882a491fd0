namespace Vimbrel.Toolkit.Core;

public static partial class MathX
{
    /// <summary>The nearest multiple of <paramref name="round"/>, halves to even.</summary>
    public static float Snap(float val, float round) => MathF.Round(val / round) * round;

    /// <summary>
    /// Halves go to even. The scale is ten times the number of decimals, not ten to its power, so that 2 decimals give
    /// a multiple of 0.05 and 1 decimal plain tenths. No decimals, or fewer, give a whole number.
    /// </summary>
    public static float RoundToDecimal(float value, int numberOfDecimals) => numberOfDecimals <= 0
        ? MathF.Round(value)
        : MathF.Round(value * 10 * numberOfDecimals) / (10f * numberOfDecimals);

    /// <summary>
    /// The nearest candidate, or 0 when there is none. A tie goes to the larger one, or on request to the smaller; for
    /// a negative value it goes to the earlier one.
    /// </summary>
    public static float RoundToClosest(float value, float[] possibleValues, bool pickSmallestDistance = false)
    {
        float best = possibleValues.Length > 0 ? possibleValues[0] : 0;
        foreach (float candidate in possibleValues)
        {
            float lead = Math.Abs(best - value);
            float distance = Math.Abs(candidate - value);
            bool winsTie = value >= 0 && (pickSmallestDistance ? candidate < best : candidate > best);
            if (distance < lead || (distance == lead && winsTie))
            {
                best = candidate;
            }
        }

        return best;
    }

    /// <summary>Equal to within a millionth of the larger magnitude.</summary>
    public static bool Approximately(float a, float other) =>
        Approximately(a, other, Math.Max(1e-6f * Math.Max(Math.Abs(a), Math.Abs(other)), 8 * float.Epsilon));

    /// <summary>Strictly less than <paramref name="delta"/> apart.</summary>
    public static bool Approximately(float x, float other, float delta) => Math.Abs(x - other) < delta;

    /// <summary>Strictly less than <paramref name="range"/> apart.</summary>
    public static bool Approx(float val, float about, float range) => Approximately(val, about, range);

    /// <summary>The value's own comparison with the integer 0, which other types refuse.</summary>
    public static int Sign(IComparable x) => x.CompareTo(0);

    public static void Swap(ref float a, ref float b) => (a, b) = (b, a);

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    /// <summary>Wraps around on overflow.</summary>
    public static int Sum(params int[] thingsToAdd)
    {
        int sum = 0;
        foreach (int thing in thingsToAdd)
        {
            sum = unchecked(sum + thing);
        }

        return sum;
    }
}
