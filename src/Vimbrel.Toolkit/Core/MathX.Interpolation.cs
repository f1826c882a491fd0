namespace Vimbrel.Toolkit.Core;

public static partial class MathX
{
    /// <summary>Carries x from the range A..B to the range C..D, without clamping.</summary>
    public static float Remap(float x, float A, float B, float C, float D) => Map(x, A, B, C, D);

    /// <summary>Carries a value from one range to another, without clamping. Either range may fall.</summary>
    public static float ReMap(float value, float inMin, float inMax, float outMin, float outMax) =>
        Map(value, inMin, inMax, outMin, outMax);

    /// <inheritdoc cref="ReMap(float, float, float, float, float)"/>
    public static double ReMap(double value, double inMin, double inMax, double outMin, double outMax) =>
        Map(value, inMin, inMax, outMin, outMax);

    /// <summary>
    /// Carries a value from one range to another and keeps it inside both. Each clamp tests the upper bound, the
    /// second of its range, first: a falling range gives only its two bounds, its upper one above it and its lower one
    /// for anything else.
    /// </summary>
    public static float ReMapClamped(
        float value, float inMin, float inMax, float outMin, float outMax, bool clampIn = true, bool clampOut = true) =>
        MapClamped(value, inMin, inMax, outMin, outMax, clampIn, clampOut);

    /// <inheritdoc cref="ReMapClamped(float, float, float, float, float, bool, bool)"/>
    public static double ReMapClamped(
        double value, double inMin, double inMax, double outMin, double outMax,
        bool clampIn = true, bool clampOut = true) =>
        MapClamped(value, inMin, inMax, outMin, outMax, clampIn, clampOut);

    /// <summary>A clamped remap from a rising range, with the value last.</summary>
    public static float ClampedRemap(
        float input_min, float input_max, float output_min, float output_max, float value) =>
        value < input_min ? output_min
        : value > input_max ? output_max
        : Map(value, input_min, input_max, output_min, output_max);

    /// <summary>0 at min and 1 at max, without clamping.</summary>
    public static float map01(float value, float min, float max) => (value - min) / (max - min);

    /// <summary>1 at min and 0 at max, without clamping.</summary>
    public static float map10(float value, float min, float max) => 1 - map01(value, min, max);

    /// <summary>With the value clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float value) => ClampedRemap(0, 1, from, to, value);

    public static float LerpUnclamped(float from, float to, float value) => to * value + (1 - value) * from;

    /// <summary>The fraction of the way from one end to the other, clamped to 0..1.</summary>
    public static float InverseLerp(float from, float to, float value)
    {
        bool rises = from < to;
        return value < Math.Min(from, to) ? (rises ? 0 : 1)
            : value > Math.Max(from, to) ? (rises ? 1 : 0)
            : map01(value, from, to);
    }

    public static float InverseLerpUnclamped(float from, float to, float value) => map01(value, from, to);

    /// <summary>Eases in and out, with the value clamped to 0..1.</summary>
    public static float SmoothStep(float from, float to, float value) =>
        value < 0 ? from : value > 1 ? to : SmoothStepUnclamped(from, to, value);

    public static float SmoothStepUnclamped(float from, float to, float value) =>
        LerpUnclamped(from, to, value * value * (3 - 2 * value));

    /// <summary>
    /// Carries a value, clamped to from2..to2, into the range from..to. A value that is not a number counts as below
    /// every number, so it is clamped to the lower of from2 and to2.
    /// </summary>
    public static float SuperLerp(float from, float to, float from2, float to2, float value) =>
        Map(ClampBetween(value, from2, to2), from2, to2, from, to);

    public static float SuperLerpUnclamped(float from, float to, float from2, float to2, float value) =>
        Map(value, from2, to2, from, to);

    private static T Map<T>(T value, T inMin, T inMax, T outMin, T outMax)
        where T : INumber<T> => (value - inMin) / (inMax - inMin) * (outMax - outMin) + outMin;

    private static T MapClamped<T>(T value, T inMin, T inMax, T outMin, T outMax, bool clampIn, bool clampOut)
        where T : INumber<T>
    {
        var mapped = Map(clampIn ? Clamp(value, inMax, inMin) : value, inMin, inMax, outMin, outMax);
        return clampOut ? Clamp(mapped, outMax, outMin) : mapped;
    }

    private static T ClampBetween<T>(T value, T a, T b)
        where T : INumber<T> => Clamp(value, max: T.Max(a, b), min: T.Min(a, b));
}
