/*
 * Puts a banner on a canvas of its own under the network's object. Load defers the spawning, and
 * Destroy takes the canvas down for good.
 */
namespace Vimbrel.Services.Ads;

internal sealed class HouseBanner(HouseAdNetwork network, Template template, AdSize size, AdPosition position)
    : IBannerView
{
    /// <summary>Below a banner along the bottom, which stands in a strip that the screens keep clear for it.</summary>
    private const float EdgeGap = 3;

    private SceneObject? canvas;
    private bool isDestroyed;

    public void Load(AdRequest request) => Runtime.Current.Defer(() =>
    {
        // Destroy may have come before this deferred call, and a second load must not stack
        // another canvas. A failed load shows nothing and reports nothing.
        if (isDestroyed || canvas is not null || network.FailingLoads.Contains(AdKind.Banner))
        {
            return;
        }

        canvas = SceneObject.Spawn(template, network);
        var banner = (RectTransform)canvas.Transform.Children[0];
        var place = position == AdPosition.Bottom ? Alignment.Bottom : Alignment.BottomLeft;
        // With anchors and pivot on one point, the position is an offset from that edge or corner
        // and the size is absolute.
        banner.AnchorMin = banner.AnchorMax = banner.Pivot = place.Fraction;
        banner.AnchoredPosition = position == AdPosition.Bottom
            ? new Vector2(0, EdgeGap)
            : new Vector2(network.CornerMargin);
        banner.SizeDelta = new Vector2(size.Width, size.Height);
    });

    public void Destroy()
    {
        isDestroyed = true;
        canvas?.Destroy();
        canvas = null;
    }
}
