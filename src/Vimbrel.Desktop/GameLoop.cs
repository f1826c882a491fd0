using Vimbrel.Desktop.Audio;
using Vimbrel.Desktop.Drawing;
using Vimbrel.Desktop.Windowing;

namespace Vimbrel.Desktop;

/// <summary>Steps a game and shows it, until the game or the player quits.</summary>
internal sealed class GameLoop(Window window, WindowIcon icon, Renderer renderer, Speaker speaker, Runtime runtime)
{
    private const float MeasuredFrameSeconds = 1 / 60f;

    private Scene? tidiedScene;

    public void Play()
    {
        var events = new EventPump(window, runtime, reportsAttention: true);
        var pacer = new FramePacer();
        var shown = new ShownPicture();
        bool presented = true;
        Window.UseVsync(true);
        while (RunFrame(events, pacer.AwaitFrame(window.RefreshRate, presented ? null : events)))
        {
            if (events.TakeLostPicture())
            {
                shown.Forget();
            }

            presented = ShowIfNew(shown);
            Listen();
            if (runtime.Suspension.IsIdle)
            {
                EventPump.SleepUntilEvent();
                pacer.Restart();
            }
        }
    }

    /// <summary>Runs frames of a fixed length as fast as they can be drawn, and draws every one.</summary>
    public FrameStatistics Measure(int frames)
    {
        var events = new EventPump(window, runtime, reportsAttention: false);
        Window.UseVsync(false);
        var statistics = new FrameStatistics();
        while (statistics.Count < frames && RunFrame(events, MeasuredFrameSeconds))
        {
            if (!runtime.Suspension.IsMinimised)
            {
                Show(runtime.Draw());
            }

            Listen();
            statistics.EndFrame();
        }

        return statistics;
    }

    private bool RunFrame(EventPump events, float seconds)
    {
        TidyAfterSceneChange();
        events.Pump();
        runtime.Step(seconds);
        if (runtime.HasQuit || events.IsQuitRequested)
        {
            return false;
        }

        icon.ShowOnceDrawn(window);
        window.TakeText(runtime.WantsTextInput);
        window.ShowCursor(runtime.Cursor);
        return true;
    }

    /// <summary>The game steps on, but a picture like the one in the window is not drawn again.</summary>
    private bool ShowIfNew(ShownPicture shown)
    {
        if (runtime.Suspension.IsMinimised)
        {
            return false;
        }

        var picture = runtime.Draw();
        if (shown.Matches(picture))
        {
            return false;
        }

        Show(picture);
        shown.Remember(picture);
        return true;
    }

    private void Show(DrawList picture)
    {
        renderer.Draw(picture);
        window.Present();
    }

    /// <summary>After the picture, so that the first one does not wait for the audio system to start.</summary>
    private void Listen() => speaker.Play(runtime.Listen());

    /// <summary>Gives back the memory that loading took, at the one moment when a short pause goes unseen.</summary>
    private void TidyAfterSceneChange()
    {
        if (tidiedScene is not null && tidiedScene != SceneLoader.Active)
        {
            Housekeeping.ReleaseMemory();
        }

        tidiedScene = SceneLoader.Active;
    }
}
