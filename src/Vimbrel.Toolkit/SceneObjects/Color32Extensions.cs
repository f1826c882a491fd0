/*
 * Builds copies of a byte colour with one, two or three channels replaced. The With overloads take
 * channels by number and end in the single-channel one, which checks the number; the methods named
 * after channels set them directly. The colour passed in keeps its value, so callers have to use
 * the result.
 */
namespace Vimbrel.Toolkit.SceneObjects;

public static class Color32Extensions
{
    /// <summary>Channels 0 to 3 are red, green, blue and alpha.</summary>
    public static Color32 With(this Color32 color, int channel, byte value) => Indices.Checked(channel, 4) switch
    {
        0 => color with { R = value },
        1 => color with { G = value },
        2 => color with { B = value },
        _ => color with { A = value },
    };

    /// <summary>
    /// Works from left to right, so if both numbers are the same the later value wins: With(0, 10,
    /// 0, 20) gives a red of 20.
    /// </summary>
    public static Color32 With(this Color32 color, int channel1, byte value1, int channel2, byte value2) =>
        color.With(channel1, value1).With(channel2, value2);

    /// <summary>
    /// Hands the first two pairs to the overload above and applies the third last, so the third
    /// wins over an equal channel before it.
    /// </summary>
    public static Color32 With(
        this Color32 color, int channel1, byte value1, int channel2, byte value2, int channel3, byte value3) =>
        color.With(channel1, value1, channel2, value2).With(channel3, value3);

    public static Color32 WithR(this Color32 color, byte r) => color with { R = r };

    public static Color32 WithG(this Color32 color, byte g) => color with { G = g };

    public static Color32 WithB(this Color32 color, byte b) => color with { B = b };

    public static Color32 WithA(this Color32 color, byte a) => color with { A = a };

    public static Color32 WithRG(this Color32 color, byte r, byte g) => color with { R = r, G = g };

    public static Color32 WithRB(this Color32 color, byte r, byte b) => color with { R = r, B = b };

    public static Color32 WithRA(this Color32 color, byte r, byte a) => color with { R = r, A = a };

    public static Color32 WithGB(this Color32 color, byte g, byte b) => color with { G = g, B = b };

    public static Color32 WithGA(this Color32 color, byte g, byte a) => color with { G = g, A = a };

    public static Color32 WithBA(this Color32 color, byte b, byte a) => color with { B = b, A = a };

    /// <summary>
    /// Alpha is carried over from the given colour, not set to opaque.
    /// </summary>
    public static Color32 WithRGB(this Color32 color, byte r, byte g, byte b) => color with { R = r, G = g, B = b };

    public static Color32 WithRGA(this Color32 color, byte r, byte g, byte a) => color with { R = r, G = g, A = a };

    /// <summary>
    /// Arguments go in the order of the letters; as all are bytes, a swapped pair still compiles.
    /// </summary>
    public static Color32 WithRBA(this Color32 color, byte r, byte b, byte a) => color with { R = r, B = b, A = a };

    public static Color32 WithGBA(this Color32 color, byte g, byte b, byte a) => color with { G = g, B = b, A = a };
}
