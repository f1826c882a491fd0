/*
 * Fades a toast in, holds it and fades it out, by driving the alpha of one canvas group from
 * routines. Toast calls Init, which fills in text, colour and place, ends the toast before it
 * through Dismiss, and starts FadeInAndOut; that one runs Fade twice. Destroying the view clears
 * Toast.isLoaded.
 */
namespace Vimbrel.Toolkit.Widgets;

/// <summary>The view behind <see cref="Toast"/>. It runs on game time, so a pause holds it.</summary>
public sealed class ToastUI : Behaviour
{
    public CanvasGroup uiCanvasGroup = null!;
    public RectTransform uiRectTransform = null!;

    /// <summary>Places the box on the screen.</summary>
    public StackLayout uiContentVerticalLayoutGroup = null!;

    public Image uiImage = null!;
    public PlainText uiText = null!;

    /// <summary>One for each <see cref="ToastColor"/>.</summary>
    public Color[] colors = [];

    public float fadeDuration = 0.3f;
    public int maxTextLength = 300;

    public void Init(string text, float duration, ToastColor color, ToastPosition position) =>
        Init(text, duration, colors[(int)color], position);

    public void Init(string text, float duration, Color color, ToastPosition position)
    {
        uiText.Text = Shorten(text);
        uiImage.Color = color;
        uiContentVerticalLayoutGroup.ChildAlignment = (Alignment)position;
        // Must come before StartRoutine, since it stops all routines here. Without it, the old
        // fade and the new one would both write the alpha.
        Dismiss();
        StartRoutine(FadeInAndOut(duration, fadeDuration));
    }

    public void Dismiss()
    {
        StopAllRoutines();
        uiCanvasGroup.Alpha = 0;
    }

    protected override void OnCreate() => uiCanvasGroup.Alpha = 0;

    protected override void OnDestroy() => Toast.isLoaded = false;

    private string Shorten(string text)
    {
        if (text.Length <= maxTextLength)
        {
            return text;
        }

        // Half of a surrogate pair is no character.
        bool splitsPair = maxTextLength > 0 && char.IsLowSurrogate(text[maxTextLength]);
        // With a limit of 300, a pair at 299 and 300 is left out whole, which keeps 299
        // characters. The dots come on top of the limit.
        return text[..(splitsPair ? maxTextLength - 1 : maxTextLength)] + "...";
    }

    private IEnumerator<Wait> FadeInAndOut(float secondsHeld, float secondsFading)
    {
        yield return Wait.Frame;
        Layout.Rebuild(uiContentVerticalLayoutGroup.RectTransform);
        yield return Wait.Frame;
        yield return Wait.For(StartRoutine(Fade(0, 1, secondsFading)));
        yield return Wait.Seconds(secondsHeld);
        yield return Wait.For(StartRoutine(Fade(1, 0, secondsFading)));
    }

    private IEnumerator<Wait> Fade(float from, float to, float seconds)
    {
        for (float start = Clock.Time; Clock.Time - start < seconds;)
        {
            uiCanvasGroup.Alpha = float.Lerp(from, to, (Clock.Time - start) / seconds);
            yield return Wait.Frame;
        }

        // The loop ends short of the target, and does not run at all when seconds is 0, so the end
        // value is set here.
        uiCanvasGroup.Alpha = to;
    }
}
