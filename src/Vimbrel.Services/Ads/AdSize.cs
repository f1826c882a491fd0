/*
 * Compares by value, so an equal size finds its template among the network's banners.
 */
namespace Vimbrel.Services.Ads;

/// <summary>In canvas units.</summary>
public readonly record struct AdSize(int Width, int Height)
{
    public static AdSize Banner => new(320, 50);

    public static AdSize MediumRectangle => new(300, 250);
}
