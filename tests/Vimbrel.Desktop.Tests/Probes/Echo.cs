/*
 * Turns input and window changes into log lines, so that the log tells what the host passed on.
 * Background, click and focus changes are logged from callbacks, while size, pointer, clipboard
 * and keys are polled in each update.
 */
namespace Vimbrel.Desktop.Tests.Probes;

/// <summary>Logs what reaches the game. Copy and Paste use the clipboard.</summary>
internal sealed class Echo : Behaviour
{
    private Vector2 size;
    private bool wantsClipboard;
    private Vector2 pointer;

    protected override void OnStart()
    {
        Runtime.Current.BackgroundChanged += minimised => Log.Info($"minimised {minimised}");
        var glass = RectTransform.Create("Glass", Canvas.Create("Canvas"));
        glass.Stretch();
        glass.SceneObject.Add(new Button { Image = glass.SceneObject.Add(new Image { Color = Color.Clear }) })
            .OnClick.AddListener(() => Log.Info("clicked"));
        // Comes last, so by the time this line is logged the handler and the button are in place.
        Log.Info("<b>ready</b>");
    }

    protected override void OnUpdate()
    {
        Report("size", ref size, Runtime.Current.ScreenSize);
        Report("pointer", ref pointer, Mouse.Position);

        // Another program's text arrives some time after that program has said that it is there.
        wantsClipboard |= Keyboard.WasPressed(Key.Copy);
        // An empty clipboard leaves the request standing, to be tried again in the next update;
        // once text is there, "abc" becomes "abc and back" and the request ends.
        if (wantsClipboard && Runtime.Current.Host.Clipboard is { Length: > 0 } text)
        {
            wantsClipboard = false;
            Runtime.Current.Host.Clipboard = $"{text} and back";
            Log.Info("copied");
        }

        foreach (var key in Enum.GetValues<Key>().Where(key => key != Key.None && Keyboard.WasPressed(key)))
        {
            Log.Info($"pressed {key}");
        }
    }

    protected override void OnFocusChanged(bool hasFocus) => Log.Info($"focus {hasFocus}");

    protected override void OnQuit() => Preferences.SetString("farewell", "goodbye");

    private static void Report(string name, ref Vector2 last, Vector2 now)
    {
        if (now != last)
        {
            last = now;
            Log.Info($"{name} {now.X},{now.Y}");
        }
    }
}
