using Vimbrel.Toolkit.Collections;

namespace Vimbrel.Toolkit.SceneObjects;

public static partial class ColorExtensions
{
    /// <summary>As 0xAARRGGBB.</summary>
    public static int Encode(this Color color)
    {
        Color32 bytes = color;
        return bytes.A << 24 | bytes.R << 16 | bytes.G << 8 | bytes.B;
    }

    /// <summary>From 0xAARRGGBB.</summary>
    public static Color Decode(this int color) => Color.Hex((uint)color).WithA((color >>> 24) / 255f);

    /// <summary>From RRGGBB or RRGGBBAA, with no "#".</summary>
    public static Color HexToColor(this string inputHexString)
    {
        if (string.IsNullOrEmpty(inputHexString))
        {
            throw new ArgumentNullException(nameof(inputHexString));
        }

        if (inputHexString.Length is not (6 or 8))
        {
            throw new ArgumentException(
                "Input string must have exactly 6 or 8 characters (without or with alpha).", nameof(inputHexString));
        }

        byte[] bytes = Convert.FromHexString(inputHexString);
        return new Color32(bytes[0], bytes[1], bytes[2], bytes.Length == 4 ? bytes[3] : byte.MaxValue);
    }

    public static Color GetColorFromRGB255(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);

    public static HSV GetHSV(this Color color) => HSV.FromColor(color);

    public static HSL ToHsl(this Color color) => HSL.FromColor(color);

    /// <summary>In degrees; 0 for a grey.</summary>
    public static float Hue(this Color color)
    {
        var (min, max) = color.ChannelRange();
        float sector = max == min || max == 0 ? 0
            : max == color.R ? (color.G - color.B) / (max - min)
            : max == color.G ? (color.B - color.R) / (max - min) + 2
            : (color.R - color.G) / (max - min) + 4;
        return 60 * (sector < 0 ? sector + 6 : sector);
    }

    /// <summary>A percentage, for a colour whose channels run to 255.</summary>
    public static float Brightness(this Color color) => color.ChannelRange().Max * 100 / 255;

    /// <summary>From 0, for any grey or black, to 255.</summary>
    public static float Saturation(this Color color)
    {
        var (min, max) = color.ChannelRange();
        return max < 1e-5f ? 0 : (max - min) * 255 / max;
    }

    /// <summary>The first of the colours that differ least, alpha included. Without any, (0, 0, 0, 0).</summary>
    public static Color Closest(this Color color, params Color[] colors) =>
        IEnumerableExtensions.MinBy(colors, other => GetDiff(color, other));

    /// <summary>
    /// An opaque colour with no channel below <paramref name="minClamp"/>. The receiver plays no part.
    /// </summary>
    public static Color MakeRandomColor(this Color color, float minClamp = 0.5f)
    {
        var (r, g, b) = (Rng.OnUnitSphere * 3).Clamp(minClamp, 1);
        return new Color(r, g, b);
    }

    public static Color Lerp(this Color c1, Color c2, float value) => Color.Lerp(c1, c2, value);

    internal static (float Min, float Max) ChannelRange(this Color color) =>
        (Math.Min(color.R, Math.Min(color.G, color.B)), Math.Max(color.R, Math.Max(color.G, color.B)));

    private static float GetDiff(Color color, Color otherColor) =>
        Vector4.DistanceSquared(color.ToVector(), otherColor.ToVector());
}
