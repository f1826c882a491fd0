/*
 * Puts a text on screen from a static call, through one ToastUI that later toasts reuse. The Show
 * overloads fill in what the caller left out and end in one of the two that take all four values;
 * these get the view from Prepare and hand over to its Init. Prepare sets isLoaded once the view
 * is spawned, and ToastUI clears it when destroyed, so that the next toast spawns another.
 */
namespace Vimbrel.Toolkit.Widgets;

/// <summary>Shows a short text that fades in and out. A new toast replaces the one on screen.</summary>
public static class Toast
{
    public const string TemplateName = "ToastUI";

    private const float UsualDuration = 2;
    private const ToastPosition UsualPosition = ToastPosition.BottomCenter;

    private static readonly PerRun<bool> Loaded = new();
    private static readonly PerRun<ToastUI?> View = new();

    /// <summary>The view is made by the first toast of a scene, and goes with that scene.</summary>
    public static bool isLoaded { get => Loaded.Value; set => Loaded.Value = value; }

    public static ToastUI? toastUI => View.Value;

    public static void Show(string text) => Show(text, UsualDuration);

    public static void Show(string text, float duration) => Show(text, duration, UsualPosition);

    public static void Show(string text, float duration, ToastPosition position) =>
        Show(text, duration, ToastColor.Black, position);

    public static void Show(string text, ToastColor color) => Show(text, color, UsualPosition);

    public static void Show(string text, ToastColor color, ToastPosition position) =>
        Show(text, UsualDuration, color, position);

    public static void Show(string text, Color color) => Show(text, color, UsualPosition);

    public static void Show(string text, Color color, ToastPosition position) =>
        Show(text, UsualDuration, color, position);

    public static void Show(string text, float duration, ToastColor color) =>
        Show(text, duration, color, UsualPosition);

    public static void Show(string text, float duration, ToastColor color, ToastPosition position) =>
        Prepare().Init(text, duration, color, position);

    public static void Show(string text, float duration, Color color) => Show(text, duration, color, UsualPosition);

    public static void Show(string text, float duration, Color color, ToastPosition position) =>
        Prepare().Init(text, duration, color, position);

    /// <summary>Hides the toast at once, if there is one.</summary>
    public static void Dismiss() => toastUI?.Dismiss();

    private static ToastUI Prepare()
    {
        // The flag decides, not the reference: nothing here clears View when its view is
        // destroyed, so a non-null toastUI does not show that the view can still be used.
        if (!isLoaded)
        {
            var view = SceneObject.Spawn(Template.Named(TemplateName));
            view.Name = "[ TOAST UI ]";
            View.Value = view.Get<ToastUI>();
            // Set last, so that a spawn that throws leaves the next toast to try again.
            isLoaded = true;
        }

        return toastUI!;
    }
}
