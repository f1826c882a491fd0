using Vimbrel.Game.Ads;
using Vimbrel.Toolkit.Panels;

namespace Vimbrel.Game.FrontEnd.Prizes;

/// <summary>The panel around the prize wheel.</summary>
public sealed class DailySpin : SingletonBehaviour<DailySpin>
{
    public SceneObject elements = null!;
    public Roulette roulette = null!;

    /// <summary>After a spin that an ad has paid for is counted, and its save asked for.</summary>
    public event Action? SpinEarned;

    public void ShowUI() => elements.SetActive(true);

    /// <summary>Does nothing until a running spin has paid.</summary>
    public void HideUI()
    {
        if (!roulette.IsSpinning)
        {
            elements.SetActive(false);
        }
    }

    /// <summary>A spin that the player has watched an ad for is saved at once.</summary>
    public void GetExtraSpin() => AdsManager.Instance.ShowRewardedAd(RewardType.GetSpin, () =>
    {
        roulette.IncreaseSpin();
        Preferences.Save();
        SpinEarned?.Invoke();
    });
}
