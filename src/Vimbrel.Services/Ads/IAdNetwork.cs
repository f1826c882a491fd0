namespace Vimbrel.Services.Ads;

/// <summary>A source of ads. Whatever a call sets off is reported on the main thread, in a later frame.</summary>
public interface IAdNetwork
{
    event Action<AppState>? AppStateChanged;

    RequestConfiguration RequestConfiguration { get; set; }

    void Initialize(Action<InitializationStatus> onComplete);

    /// <summary>Completes with an ad or with an error.</summary>
    void Load(AdKind kind, string unitId, AdRequest request, Action<IFullScreenAd?, AdError?> onComplete);

    IBannerView CreateBanner(string unitId, AdSize size, AdPosition position);
}
