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
        Window.UseVsync(true);
        while (RunFrame(events, pacer.AwaitFrame(window.RefreshRate)))
        {
            if (runtime.Suspension.IsIdle)
            {
                EventPump.SleepUntilEvent();
                pacer.Restart();
            }
        }
    }

    /// <summary>Runs frames of a fixed length as fast as they can be drawn.</summary>
    public FrameStatistics Measure(int frames)
    {
        var events = new EventPump(window, runtime, reportsAttention: false);
        Window.UseVsync(false);
        var statistics = new FrameStatistics();
        while (statistics.Count < frames && RunFrame(events, MeasuredFrameSeconds))
        {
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
        if (!runtime.Suspension.IsMinimised)
        {
            renderer.Draw(runtime.Draw());
            window.Present();
        }

        // After the picture, so that the first one does not wait for the audio system to start.
        speaker.Play(runtime.Listen());
        return true;
    }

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
