using Vimbrel.Toolkit.Core;
using Vimbrel.Toolkit.Panels;

namespace Vimbrel.Game.Ads;

/// <summary>The ad break that the menus pass through on the way into play.</summary>
public sealed class AdsIntermissionScreen : SingletonBehaviour<AdsIntermissionScreen>
{
    public SceneObject elements = null!;

    /// <summary>Announces an ad for a second, asks for it, and goes on without waiting for it to close.</summary>
    public void Show(Action? OnNext)
    {
        elements.SetActive(true);
        StartRoutine(Intermission(OnNext));
    }

    protected override void OnCreate() => SceneObject.KeepAcrossLoads();

    private IEnumerator<Wait> Intermission(Action? onNext)
    {
        yield return Wait.Seconds(1);
        AdsManager.Instance.showInterstitial();
        elements.SetActive(false);
        onNext.InvokeSafe();
    }
}
