namespace Vimbrel.Toolkit.Core;

/// <summary>Named colours, random colours, and ways to colour one colour with another.</summary>
public static partial class ColorX
{
    private const int WebColorCount = 140;

    private static readonly PerRun<Dictionary<int, Color>?> colorDictionary = new();

    public enum ColoringMode
    {
        Tint,
        Multiply,
        Replace,
        ReplaceKeepAlpha,
        Add,
    }

    /// <summary>The web colours in alphabetical order, then our own two. Null until it is first needed.</summary>
    public static Dictionary<int, Color>? ColorDictionary => colorDictionary.Value;

    /// <summary>Builds <see cref="ColorDictionary"/> afresh.</summary>
    public static void InitializeDictionary() =>
        colorDictionary.Value = NamedColors().Index().ToDictionary(entry => entry.Index, entry => entry.Item);

    /// <summary>White beyond the end of the table.</summary>
    public static Color GetColorAt(int index)
    {
        if (ColorDictionary is null)
        {
            InitializeDictionary();
        }

        return index < ColorDictionary!.Count ? ColorDictionary[index] : Color.White;
    }

    /// <summary>One of the web colours.</summary>
    public static Color RandomColor() => GetColorAt(Rng.Range(0, WebColorCount));

    /// <summary>Each channel is drawn between those of min and max. The receiver plays no role.</summary>
    public static Color RandomColor(this Color color, Color min, Color max) =>
        new(Rng.Range(min.R, max.R), Rng.Range(min.G, max.G), Rng.Range(min.B, max.B), Rng.Range(min.A, max.A));

    /// <summary>Moves a colour towards its coloured version, by an amount from 0 to 1.</summary>
    public static Color Colorize(
        this Color originalColor, Color targetColor, ColoringMode coloringMode, float lerpAmount = 1)
    {
        var (r, g, b, a) = originalColor;
        float brightness = Math.Max(r, Math.Max(g, b));
        var colored = coloringMode switch
        {
            // Scaling all three channels alike keeps the target's hue and saturation, and multiplies the values.
            ColoringMode.Tint => targetColor * new Color(brightness, brightness, brightness, a),
            ColoringMode.Multiply => originalColor * targetColor,
            ColoringMode.Replace => targetColor,
            ColoringMode.ReplaceKeepAlpha => targetColor with { A = a },
            ColoringMode.Add => new Color(r + targetColor.R, g + targetColor.G, b + targetColor.B, a + targetColor.A),
            _ => Color.White,
        };
        return Color.Lerp(originalColor, colored, lerpAmount);
    }
}
