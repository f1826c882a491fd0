/*
 * Holds a colour as hue, saturation and value, and converts it from and to Color. Whatever way a
 * part is set, it passes through a clamping property, so GetColor can count on a hue of 0 to 360
 * and fractions of 0 to 1.
 */
namespace Vimbrel.Toolkit.SceneObjects;

/// <summary>An opaque colour as a hue in degrees, and a saturation and a value from 0 to 1.</summary>
public record struct HSV
{
    private float _hue;
    private float _saturation;
    private float _value;

    /// <summary>
    /// Assigns the properties, not the fields, so that the limits hold from the start.
    /// </summary>
    public HSV(float hue, float saturation, float value) => (Hue, Saturation, Value) = (hue, saturation, value);

    public float Hue { readonly get => _hue; set => _hue = Math.Clamp(value, 0, 360); }

    public float Saturation { readonly get => _saturation; set => _saturation = Math.Clamp(value, 0, 1); }

    public float Value { readonly get => _value; set => _value = Math.Clamp(value, 0, 1); }

    public static HSV FromColor(Color color)
    {
        var (min, max) = color.ChannelRange();
        // Black has no largest channel to divide by, so it becomes all zeros.
        return max == 0 ? default : new HSV(color.Hue(), (max - min) / max, max);
    }

    public readonly Color GetColor()
    {
        // A hue of 360 gives sector 6, which the remainder below turns back into 0, red.
        int sector = (int)(Hue / 60);
        float into = Hue / 60 - sector;
        float low = Value * (1 - Saturation);
        // Hue 90 at full saturation and value is sector 1, halfway in: falling is 0.5 and the
        // colour (0.5, 1, 0).
        float falling = Value * (1 - Saturation * into);
        float rising = Value * (1 - Saturation * (1 - into));
        return (sector % 6) switch
        {
            0 => new Color(Value, rising, low),
            1 => new Color(falling, Value, low),
            2 => new Color(low, Value, rising),
            3 => new Color(low, falling, Value),
            4 => new Color(rising, low, Value),
            _ => new Color(Value, low, falling),
        };
    }
}
