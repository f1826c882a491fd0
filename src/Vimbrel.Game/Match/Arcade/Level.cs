/*
 * Runs one arcade level. OnStart gives all hoops the same handler and marks the current one; since
 * a hoop calls back only while its marker is enabled, moving the marker on is what enforces the
 * order. The last hoop leads to Win, and the timer's end to the lose panel unless the level is
 * won.
 */
using Vimbrel.Game.Player;

namespace Vimbrel.Game.Match.Arcade;

/// <summary>Hoops to be flown in order against a countdown. Each hoop buys time, and the last one wins.</summary>
public sealed class Level : Behaviour
{
    public const float LeastBonus = 5;

    /// <summary>The position of the current hoop.</summary>
    public int hoopCounter;

    public int coinReward;
    public Timer timer = null!;
    public List<Hoop> hoops = [];

    /// <summary>The most seconds that a hoop can add.</summary>
    public float timerCountdownTime = 10;

    public bool IsWon { get; private set; }

    protected override void OnStart()
    {
        timer.onTimerComeplete += OnTimerComeplete;
        hoops.ForEach(hoop => hoop.callback = OnHoopTriggred);
        hoops[hoopCounter].navigationMarker.Enabled = true;
    }

    private void OnHoopTriggred()
    {
        if (hoopCounter >= hoops.Count - 1)
        {
            Win();
            return;
        }

        hoops[hoopCounter].navigationMarker.Enabled = false;
        hoops[hoopCounter].SceneObject.SetActive(false);
        hoops[++hoopCounter].navigationMarker.Enabled = true;

        // With the default limit the bonus lies between 5 and 10 seconds. The timer gets it
        // exactly, the animation in whole seconds: 7.4 is shown as 7.
        float bonus = Rng.Range(LeastBonus, timerCountdownTime);
        timer.AddTime(bonus);
        RewardAnimationManager.Instance.PlayTimeAnimation(MathF.Round(bonus, MidpointRounding.ToEven));
    }

    private void Win()
    {
        // The last hoop keeps its marker and stays in place, so it can be flown through again; the
        // reward is paid only once.
        if (IsWon)
        {
            return;
        }

        IsWon = true;
        Log.Info("Win");
        if (LevelManager.Instance.IsAlive())
        {
            LevelManager.Instance.UnlockFollowingLevel();
        }

        GameplayUIManager.Instance.ShowWinPanel();
        Economy.Instance.EarnCurrency(Economy.Currency.Coin, coinReward);
        RewardAnimationManager.Instance.PlayCoinAnimation(coinReward);
    }

    private void OnTimerComeplete()
    {
        if (!IsWon)
        {
            GameplayUIManager.Instance.ShowLosePanel();
        }
    }
}
