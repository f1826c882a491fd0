namespace Vimbrel.Content.Theme;

/// <summary>The sort orders of the canvases, from the bottom up.</summary>
public static class Layers
{
    public const int Scene = 0;
    public const int Banners = 10;
    public const int Messages = 20;
    public const int Toasts = 25;
    public const int AdBreak = 30;
    public const int Curtain = 35;
    public const int FullScreenAd = 40;
}
