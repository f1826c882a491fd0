using System.Diagnostics;
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Vimbrel.Desktop.Windowing;

/// <summary>Hands the window's events to the game. It reads the queue, so that nothing brief is missed.</summary>
/// <param name="reportsAttention">Whether the game hears of focus and minimising, which suspend it.</param>
internal sealed unsafe class EventPump(Window window, Runtime runtime, bool reportsAttention)
{
    /// <summary>
    /// A very brief click arrives twice under a window manager that intercepts clicks and replays them. No finger
    /// presses again as soon as this.
    /// </summary>
    private const ulong EchoNanoseconds = 30_000_000;

    /// <summary>Absent from the preferences of a player who never chose, who gets a window.</summary>
    private const string FullscreenKey = "Fullscreen";

    private Vector2 size;
    private ulong releasedAt;
    private bool isPictureLost;

    public bool IsQuitRequested { get; private set; }

    /// <summary>May be called from any thread.</summary>
    public static void RequestQuit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>A pointer that only passes over the window is not worth a frame.</summary>
    public static void SleepUntilEvent()
    {
        while (SDL_WaitEvent(null))
        {
            SDL_FlushEvent((uint)SDL_EVENT_MOUSE_MOTION);
            if (SDL_HasEvents((uint)SDL_EVENT_FIRST, (uint)SDL_EVENT_POLL_SENTINEL - 1))
            {
                return;
            }
        }
    }

    /// <summary>
    /// Waits up to so many seconds for input that should be answered at once. The pointer's passing is taken in on
    /// the way, and waits for the frame that is due.
    /// </summary>
    public void AwaitInput(double seconds)
    {
        long end = Stopwatch.GetTimestamp() + (long)(seconds * Stopwatch.Frequency);
        SDL_Event next;
        for (double left = seconds; left > 0; left = (end - Stopwatch.GetTimestamp()) / (double)Stopwatch.Frequency)
        {
            if (left < 0.001)
            {
                SDL_DelayNS((ulong)(left * 1e9));
                return;
            }

            if (SDL_WaitEventTimeout(&next, (int)(left * 1000)))
            {
                Translate(next);
                if (next.Type != SDL_EVENT_MOUSE_MOTION)
                {
                    return;
                }
            }
        }
    }

    /// <summary>Whether the player chose the whole screen over a window when last they switched.</summary>
    public static bool IsFullscreenChosen => Preferences.GetBool(FullscreenKey);

    /// <summary>Whether the window has lost its picture, or been given a new size, since the last call.</summary>
    public bool TakeLostPicture()
    {
        bool lost = isPictureLost;
        isPictureLost = false;
        return lost;
    }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Translate(next);
        }

        FollowSize();
    }

    private void FollowSize()
    {
        if (window.PixelSize != size)
        {
            size = window.PixelSize;
            isPictureLost = true;
            Post(HostEventKind.Resized, size);
        }
    }

    private void Translate(in SDL_Event e)
    {
        isPictureLost |= e.Type is SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_SHOWN or SDL_EVENT_WINDOW_RESTORED
            or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_RESIZED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
            or SDL_EVENT_WINDOW_DISPLAY_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED
            or SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EVENT_WINDOW_LEAVE_FULLSCREEN;
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsQuitRequested = true;
                break;
            case SDL_EVENT_MOUSE_MOTION:
                PostPointer(HostEventKind.PointerMove, e.motion.x, e.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN
                when e.button.button == SDL_BUTTON_LEFT && e.button.timestamp - releasedAt > EchoNanoseconds:
                PostPointer(HostEventKind.PointerDown, e.button.x, e.button.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                releasedAt = e.button.timestamp;
                PostPointer(HostEventKind.PointerUp, e.button.x, e.button.y);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Post(HostEventKind.Wheel, new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                PostKey(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                runtime.Post(new HostEvent(HostEventKind.Text) { Text = e.text.GetText() });
                break;
            case SDL_EVENT_WINDOW_DISPLAY_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                window.LimitShrinking();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED when reportsAttention:
                Post(HostEventKind.FocusGained);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST when reportsAttention:
                Post(HostEventKind.FocusLost);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED when reportsAttention:
                Post(HostEventKind.Minimised);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED when reportsAttention:
                Post(HostEventKind.Restored);
                break;
        }
    }

    /// <summary>The choice is saved at once: a run may end in a way that saves nothing more.</summary>
    private void SwitchFullscreen()
    {
        bool on = !window.IsFullscreen;
        window.SetFullscreen(on);
        Preferences.SetBool(FullscreenKey, on);
        Preferences.Save();
    }

    private void Post(HostEventKind kind, Vector2 position = default) =>
        runtime.Post(new HostEvent(kind) { Position = position });

    private void PostPointer(HostEventKind kind, float x, float y)
    {
        FollowSize();
        var fromTopLeft = new Vector2(x, y) * window.PixelDensity;
        Post(kind, fromTopLeft with { Y = size.Y - fromTopLeft.Y });
    }

    private void PostKey(in SDL_KeyboardEvent e)
    {
        // The window's own keys never reach the game, or Alt+Enter would be Enter too. Letting go of them may.
        if (e.down && KeyMap.SwitchesFullscreen(e.scancode, e.key, e.mod))
        {
            if (!e.repeat)
            {
                SwitchFullscreen();
            }

            return;
        }

        var press = new HostEvent(e.down ? HostEventKind.KeyDown : HostEventKind.KeyUp)
        {
            Key = KeyMap.At(e.scancode),
            Shift = (e.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0,
            IsRepeat = e.repeat,
            IsChord = KeyMap.IsChord(e.mod),
        };
        if (e.down && KeyMap.Shortcut(e.key, e.mod) is not Key.None and var command)
        {
            // A command is never held: its keys may be let go in either order.
            runtime.Post(press with { Key = command, IsChord = false });
            runtime.Post(new HostEvent(HostEventKind.KeyUp) { Key = command });
        }
        else
        {
            runtime.Post(press);
        }
    }
}
