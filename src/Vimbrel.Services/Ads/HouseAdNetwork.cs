namespace Vimbrel.Services.Ads;

/// <summary>
/// The desktop's ad network. It uses no network: it shows the game's own ads, from the templates it is handed. Its
/// object must live for the whole run, since the ads are made under it.
/// </summary>
public sealed class HouseAdNetwork : Behaviour, IAdNetwork
{
    private int turn;

    public event Action<AppState>? AppStateChanged;

    /// <summary>Loaded in turn. Each is a topmost canvas that carries an <see cref="AdScreen"/>.</summary>
    public required IReadOnlyList<Template> FullScreenAds { get; init; }

    /// <summary>Each is a canvas with one child, which the network sizes and places.</summary>
    public required IReadOnlyDictionary<AdSize, Template> Banners { get; init; }

    /// <summary>
    /// How far a banner in a corner stands from both of the screen's edges there, in units of its canvas, so that it
    /// keeps the margins of the screen that it is shown on.
    /// </summary>
    public float CornerMargin { get; init; } = 3;

    /// <summary>The kinds whose loads fail, as they would with no connection.</summary>
    public HashSet<AdKind> FailingLoads { get; } = [];

    /// <summary>The full-screen kinds that load but fail to open.</summary>
    public HashSet<AdKind> FailingShows { get; } = [];

    public RequestConfiguration RequestConfiguration { get; set; }

    public void Initialize(Action<InitializationStatus> onComplete) =>
        Runtime.Current.Defer(() => onComplete(new InitializationStatus("House ads", IsReady: true)));

    public void Load(AdKind kind, string unitId, AdRequest request, Action<IFullScreenAd?, AdError?> onComplete) =>
        Runtime.Current.Defer(() =>
        {
            if (FailingLoads.Contains(kind))
            {
                onComplete(null, new AdError("No ad is available."));
            }
            else
            {
                onComplete(new HouseAd(this, kind, unitId, FullScreenAds[turn++ % FullScreenAds.Count]), null);
            }
        });

    public IBannerView CreateBanner(string unitId, AdSize size, AdPosition position) =>
        new HouseBanner(this, Banners[size], size, position);

    protected override void OnCreate() => Runtime.Current.BackgroundChanged += Announce;

    protected override void OnDestroy() => Runtime.Current.BackgroundChanged -= Announce;

    private void Announce(bool isInBackground) =>
        AppStateChanged?.Invoke(isInBackground ? AppState.Background : AppState.Foreground);
}
