namespace Vimbrel.Services.Ads;

/// <summary>A place for a banner. It shows itself once it has loaded, and outlives scenes until destroyed.</summary>
public interface IBannerView
{
    void Load(AdRequest request);

    /// <summary>May be called more than once.</summary>
    void Destroy();
}
