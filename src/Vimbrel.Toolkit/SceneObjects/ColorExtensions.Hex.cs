namespace Vimbrel.Toolkit.SceneObjects;

public static partial class ColorExtensions
{
    /// <summary>RRGGBB or RRGGBBAA in upper case, with no "#".</summary>
    public static string ColorToHex(this Color color, bool includeAlpha = false)
    {
        Color32 bytes = color;
        ReadOnlySpan<byte> channels = [bytes.R, bytes.G, bytes.B, bytes.A];
        return Convert.ToHexString(includeAlpha ? channels : channels[..3]);
    }
}
