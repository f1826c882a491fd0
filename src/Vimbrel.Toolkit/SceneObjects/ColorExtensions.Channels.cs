/*
 * Builds copies of a float colour with one, two or three channels replaced, as the byte colour's
 * extensions do. Numbered channels run through the single-channel With and its check, while the
 * methods named after channels use a with expression of their own. The camera's background setters
 * rest on these, and Decode uses WithA.
 */
namespace Vimbrel.Toolkit.SceneObjects;

public static partial class ColorExtensions
{
    /// <summary>Channels 0 to 3 are red, green, blue and alpha.</summary>
    public static Color With(this Color color, int channel, float value) => Indices.Checked(channel, 4) switch
    {
        0 => color with { R = value },
        1 => color with { G = value },
        2 => color with { B = value },
        _ => color with { A = value },
    };

    /// <summary>
    /// The second pair is applied to the result of the first, so for equal channels it wins:
    /// With(3, 0.2f, 3, 0.5f) gives an alpha of 0.5.
    /// </summary>
    public static Color With(this Color color, int channel1, float value1, int channel2, float value2) =>
        color.With(channel1, value1).With(channel2, value2);

    /// <summary>
    /// An invalid number in any of the three pairs meets the same check, since all of them end in
    /// the single-channel overload.
    /// </summary>
    public static Color With(
        this Color color, int channel1, float value1, int channel2, float value2, int channel3, float value3) =>
        color.With(channel1, value1, channel2, value2).With(channel3, value3);

    public static Color WithR(this Color color, float r) => color with { R = r };

    public static Color WithG(this Color color, float g) => color with { G = g };

    public static Color WithB(this Color color, float b) => color with { B = b };

    /// <summary>
    /// Decode adds its alpha through this, already divided by 255; the value is stored as given,
    /// without clamping.
    /// </summary>
    public static Color WithA(this Color color, float a) => color with { A = a };

    public static Color WithRG(this Color color, float r, float g) => color with { R = r, G = g };

    public static Color WithRB(this Color color, float r, float b) => color with { R = r, B = b };

    public static Color WithRA(this Color color, float r, float a) => color with { R = r, A = a };

    public static Color WithGB(this Color color, float g, float b) => color with { G = g, B = b };

    public static Color WithGA(this Color color, float g, float a) => color with { G = g, A = a };

    public static Color WithBA(this Color color, float b, float a) => color with { B = b, A = a };

    public static Color WithRGB(this Color color, float r, float g, float b) => color with { R = r, G = g, B = b };

    public static Color WithRGA(this Color color, float r, float g, float a) => color with { R = r, G = g, A = a };

    public static Color WithRBA(this Color color, float r, float b, float a) => color with { R = r, B = b, A = a };

    public static Color WithGBA(this Color color, float g, float b, float a) => color with { G = g, B = b, A = a };

    /// <summary>
    /// Returns a copy like WithA, in spite of its name; a call whose result is dropped has no
    /// effect.
    /// </summary>
    public static Color SetA(this Color color, float a) => color.WithA(a);
}
