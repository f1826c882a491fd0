namespace Vimbrel.Content.Theme;

/// <summary>The colours of the screens.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x14213D);
    public static readonly Color SoftInk = Color.Hex(0x5A6584);
    public static readonly Color Paper = Color.Hex(0xFFF9EE);

    /// <summary>A sunken area on a card.</summary>
    public static readonly Color Well = Color.Hex(0xF0E4CE);

    public static readonly Color Gold = Color.Hex(0xFFC400);
    public static readonly Color Blue = Color.Hex(0x2F7FE0);
    public static readonly Color Success = Color.Hex(0x2EC4A0);
    public static readonly Color Danger = Color.Hex(0xFF5A4E);
    public static readonly Color Gem = Color.Hex(0xB45CFF);
    public static readonly Color Disabled = Color.Hex(0xA9AFC0);

    /// <summary>Behind white text that stands over the world.</summary>
    public static readonly Color Glass = Color.Hex(0x16336E) with { A = 0.92f };

    /// <summary>Over whatever a dialog blocks.</summary>
    public static readonly Color Dim = Ink with { A = 0.6f };

    /// <summary>Darker and richer, as the shaded side of a toy is; mixing in black would look muddy.</summary>
    public static Color Deepen(Color color) => Color.Lerp(color, color * color, 0.8f) * new Color(0.82f, 0.78f, 0.8f);
}
