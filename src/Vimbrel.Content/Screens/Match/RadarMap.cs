using Vimbrel.Content.World.Terrain;

namespace Vimbrel.Content.Screens.Match;

/// <summary>The islands from above, in colours dark enough for the blips to stand out.</summary>
internal static class RadarMap
{
    public const float Span = 1800;

    private const int Pixels = 300;

    private static readonly Color Deep = Color.Hex(0x174A94);

    /// <summary>Each colour comes in over a range of heights, which keeps its outline smooth.</summary>
    private static readonly (float From, float To, Color Color)[] Contours =
    [
        (-9, -3, Color.Hex(0x1F74B8)), (-0.8f, 0.6f, Color.Hex(0xB9C08E)), (1.4f, 3, Color.Hex(0x3A9E62)),
        (45, 70, Color.Hex(0x76808F)), (125, 150, Color.Hex(0xC3CEE2)),
    ];

    public static Texture Texture { get; } = Draw();

    private static Texture Draw()
    {
        var texture = new Texture(Pixels, Pixels) { IsPremultiplied = true };
        var pixels = texture.Edit();
        for (int i = 0; i < pixels.Length; i++)
        {
            float height = HeightField.At(ToWorld(i % Pixels), ToWorld(i / Pixels));
            var color = Deep;
            for (int band = 0; band < Contours.Length && height > Contours[band].From; band++)
            {
                var (from, to, above) = Contours[band];
                color = Color.Lerp(color, above, Smoothing.Ramp(from, to, height));
            }

            pixels[i] = color;
        }

        return texture;
    }

    private static float ToWorld(int pixel) => ((pixel + 0.5f) / Pixels - 0.5f) * Span;
}
