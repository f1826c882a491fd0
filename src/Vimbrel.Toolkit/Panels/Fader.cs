/*
 * Fades by changing the alpha of a black image a little each frame. Both public methods note the
 * direction and start the same routine, which raises the matching event once the last colour is
 * set.
 */
namespace Vimbrel.Toolkit.Panels;

/// <summary>Fades the screen to and from black, in game time. A new fade does not stop a running one.</summary>
public sealed class Fader : SingletonBehaviour<Fader>
{
    public readonly UiEvent OnFadeToBlackComplete = new();
    public readonly UiEvent OnFadeFromBlackComplete = new();
    public Image fadeImage = null!;

    private bool isFadeToBlack;

    public void FadeToBlack(float duration = 1)
    {
        isFadeToBlack = true;
        StartRoutine(Fade(0, 1, duration));
    }

    public void FadeFromBlack(float duration = 1)
    {
        isFadeToBlack = false;
        StartRoutine(Fade(1, 0, duration));
    }

    private IEnumerator<Wait> Fade(float startAlpha, float endAlpha, float duration)
    {
        // With a duration of zero the loop is skipped, so nothing is divided by zero and the end
        // colour is set at once.
        for (float t = 0; t < duration; t += Clock.Delta)
        {
            fadeImage.Color = new Color(0, 0, 0, float.Lerp(startAlpha, endAlpha, t / duration));
            yield return Wait.Frame;
        }

        fadeImage.Color = new Color(0, 0, 0, endAlpha);
        (isFadeToBlack ? OnFadeToBlackComplete : OnFadeFromBlackComplete).Invoke();
    }
}
