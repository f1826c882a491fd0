namespace Vimbrel.Services.Ads;

internal sealed class HouseBanner(HouseAdNetwork network, Template template, AdSize size, AdPosition position)
    : IBannerView
{
    private const float EdgeGap = 3;

    private SceneObject? canvas;
    private bool isDestroyed;

    public void Load(AdRequest request) => Runtime.Current.Defer(() =>
    {
        if (isDestroyed || canvas is not null || network.FailingLoads.Contains(AdKind.Banner))
        {
            return;
        }

        canvas = SceneObject.Spawn(template, network);
        var banner = (RectTransform)canvas.Transform.Children[0];
        var place = position == AdPosition.Bottom ? Alignment.Bottom : Alignment.BottomLeft;
        banner.AnchorMin = banner.AnchorMax = banner.Pivot = place.Fraction;
        banner.AnchoredPosition = new Vector2(position == AdPosition.Bottom ? 0 : EdgeGap, EdgeGap);
        banner.SizeDelta = new Vector2(size.Width, size.Height);
    });

    public void Destroy()
    {
        isDestroyed = true;
        canvas?.Destroy();
        canvas = null;
    }
}
