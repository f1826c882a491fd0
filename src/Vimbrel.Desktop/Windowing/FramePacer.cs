using System.Diagnostics;
using static SDL.SDL3;

namespace Vimbrel.Desktop.Windowing;

/// <summary>Times the frames, and holds them to the display's rate where vsync does not.</summary>
internal sealed class FramePacer
{
    /// <summary>A little short of a whole refresh, so that where vsync works it alone sets the pace.</summary>
    private const double ShortestFrame = 0.97;

    private long frameStart = Stopwatch.GetTimestamp();

    /// <summary>Sleeps until the next frame is due, and gives the seconds since the last one began.</summary>
    /// <param name="events">
    /// Given when the last frame was not presented, so that vsync held nothing back: then the frame lasts a whole
    /// refresh, and input ends the wait at once.
    /// </param>
    public float AwaitFrame(float refreshRate, EventPump? events = null)
    {
        double early = (events is null ? ShortestFrame : 1) / refreshRate
            - Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
        if (early > 0 && events is not null)
        {
            events.AwaitInput(early);
        }
        else if (early > 0)
        {
            SDL_DelayNS((ulong)(early * 1e9));
        }

        long previous = frameStart;
        Restart();
        return (float)Stopwatch.GetElapsedTime(previous, frameStart).TotalSeconds;
    }

    /// <summary>Forgets the time that has passed, after a sleep that the game should not notice.</summary>
    public void Restart() => frameStart = Stopwatch.GetTimestamp();
}
