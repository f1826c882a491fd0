using Vimbrel.Services.Ads;

namespace Vimbrel.Game.Ads;

/// <summary>Holds a medium rectangle at the bottom left for as long as it is enabled.</summary>
public sealed class ShowAd : Behaviour
{
    protected override void OnEnable() =>
        AdsManager.Instance.RequestBanner(AdPosition.BottomLeft, AdSize.MediumRectangle);

    protected override void OnDisable() => AdsManager.Instance.destroyBanner();
}
