using Vimbrel.Toolkit.Core;

namespace Vimbrel.Toolkit.SceneObjects;

/// <summary>
/// Routines for the caller to start. Only the alpha fades: the other channels jump at the first step. A fade ends
/// quietly when its target is destroyed.
/// </summary>
public static class FadeExtensions
{
    public static IEnumerator<Wait> FadeImage(this Image target, float duration, Color color) =>
        FadeGraphic(target, duration, color);

    public static IEnumerator<Wait> FadeText(this Label target, float duration, Color color) =>
        FadeGraphic(target, duration, color);

    /// <summary>Fades its material's colour, not its own tint.</summary>
    public static IEnumerator<Wait> FadeSprite(this SpriteRenderer target, float duration, Color color) => Fade(
        target,
        duration,
        () => target.Material.MainColor.A,
        color.A,
        alpha => target.Material.Colors?[Material.MainColorName] = color.WithA(alpha),
        () => Clock.Delta,
        countsAhead: true);

    public static IEnumerator<Wait> FadeCanvasGroup(
        this CanvasGroup target, float duration, float targetAlpha, bool unscaled = true) => Fade(
        target,
        duration,
        () => target.Alpha,
        targetAlpha,
        alpha => target.Alpha = alpha,
        () => unscaled ? Clock.RealDelta : Clock.Delta,
        countsAhead: true);

    private static IEnumerator<Wait> FadeGraphic(Graphic target, float duration, Color color) => Fade(
        target,
        duration,
        () => target.Color.A,
        color.A,
        alpha => target.Color = color.WithA(alpha),
        () => Clock.Delta,
        countsAhead: false);

    /// <param name="countsAhead">A step counts the frame in which it waits, not the one in which it goes on.</param>
    private static IEnumerator<Wait> Fade(
        Component target,
        float duration,
        Func<float> read,
        float to,
        Action<float> write,
        Func<float> delta,
        bool countsAhead)
    {
        if (!target.IsAlive())
        {
            yield break;
        }

        float from = read();
        for (float t = 0; t < 1;)
        {
            write(MathX.Hermite(from, to, t));
            float ahead = delta();
            yield return Wait.Frame;
            if (!target.IsAlive())
            {
                yield break;
            }

            t += duration > 0 ? (countsAhead ? ahead : delta()) / duration : 1;
        }

        write(to);
    }
}
