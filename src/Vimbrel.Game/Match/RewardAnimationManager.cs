/*
 * Each Play method for a reward pairs a pop-up with its label, message and duration, and hands
 * them to the shared Play. That one starts a routine which sets the text, shows pop-up and label,
 * waits, and hides them again.
 */
using Vimbrel.Toolkit.Panels;
using static System.FormattableString;

namespace Vimbrel.Game.Match;

/// <summary>Announces rewards in pop-ups, which also run during a pause. One that is not set is skipped.</summary>
public sealed class RewardAnimationManager : SingletonBehaviour<RewardAnimationManager>
{
    public SceneObject? coinAnimation;
    public SceneObject? gemAnimation;
    public SceneObject? xpAnimation;
    public SceneObject? timeAnimation;
    public Label? coinText;
    public Label? gemText;
    public Label? xpText;
    public Label? timeText;
    public float animationDuration = 1.5f;
    public float animationDurationTimer = 1;

    public void PlayCoinAnimation(int amount) =>
        Play(coinAnimation, coinText, $"You Received {amount} Coins", animationDuration);

    public void PlayGemAnimation(int amount) =>
        Play(gemAnimation, gemText, $"You Received {amount} Gems", animationDuration);

    public void PlayXPAnimation(int amount) =>
        Play(xpAnimation, xpText, $"You Received {amount} XP", animationDuration);

    public void PlayTimeAnimation(float amount) =>
        Play(timeAnimation, timeText, $"You Received {amount} Seconds", animationDurationTimer);

    protected override void OnStart()
    {
        SetShown(coinAnimation, coinText, false);
        SetShown(gemAnimation, gemText, false);
        SetShown(xpAnimation, xpText, false);
    }

    private static IEnumerator<Wait> PlayAnimationWithText(
        SceneObject popUp, Label? label, string message, float duration)
    {
        label?.Text = message;
        SetShown(popUp, label, true);
        // Real seconds go on while Clock.Scale is 0, so a pop-up shown during a pause still
        // closes.
        yield return Wait.RealSeconds(duration);
        SetShown(popUp, label, false);
    }

    /// <summary>
    /// Both may be null: OnStart passes its fields straight in, whereas Play lets only a live
    /// pop-up through.
    /// </summary>
    private static void SetShown(SceneObject? popUp, Label? label, bool shown)
    {
        popUp?.SetActive(shown);
        label?.SceneObject.SetActive(shown);
    }

    /// <summary>
    /// The message arrives unformatted so that Invariant can format it: 2.5 seconds reads "2.5"
    /// even where the device's culture would write "2,5".
    /// </summary>
    private void Play(SceneObject? popUp, Label? label, FormattableString message, float duration)
    {
        if (popUp.IsAlive())
        {
            StartRoutine(PlayAnimationWithText(popUp, label, Invariant(message), duration));
        }
    }
}
