using SDL;
using SkiaSharp;
using static SDL.SDL3;
using static SDL.SDL_GLAttr;

namespace Vimbrel.Desktop.Windowing;

/// <summary>The program's one window, with its OpenGL context current on the thread that made it.</summary>
internal sealed unsafe class Window : IDisposable
{
    private static readonly Vector2 UsualSize = new(1280, 720);

    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;
    private readonly Dictionary<CursorShape, nint> cursors = [];
    private CursorShape cursor;
    private bool takesText;

    /// <param name="size">Null for a size that suits the display.</param>
    public Window(string title, Vector2? size)
    {
        ConnectToDisplay(title);
        RequireOpenGL();
        var area = size ?? SuitableSize();
        var flags = (SDL_WindowFlags)(SDL_WINDOW_OPENGL | SDL_WINDOW_RESIZABLE | SDL_WINDOW_HIGH_PIXEL_DENSITY);
        handle = SDL_CreateWindow(title, (int)area.X, (int)area.Y, flags);
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null)
        {
            throw new HostException($"The game needs OpenGL 3.3, which this display lacks ({SDL_GetError()}).");
        }
    }

    /// <summary>The drawing area in pixels.</summary>
    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    /// <summary>Pixels to each unit of the pointer's position: more than 1 on some high-density displays.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    /// <summary>Frames a second of the display that the window is on.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(handle));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : 60;
        }
    }

    public static nint FindGlFunction(string name) => SDL_GL_GetProcAddress(name);

    public static void UseVsync(bool on) => SDL_GL_SetSwapInterval(on ? 1 : 0);

    public void ShowCursor(CursorShape shape)
    {
        if (shape == cursor)
        {
            return;
        }

        cursor = shape;
        if (!cursors.TryGetValue(shape, out nint made))
        {
            cursors[shape] = made = (nint)SDL_CreateSystemCursor(shape switch
            {
                CursorShape.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
                CursorShape.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
                _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
            });
        }

        SDL_SetCursor((SDL_Cursor*)made);
    }

    /// <summary>While this is on, an input method may take keys for itself, so it is off in flight.</summary>
    public void TakeText(bool on)
    {
        if (on != takesText)
        {
            takesText = on;
            _ = on ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
        }
    }

    /// <param name="icon">Of RGBA pixels that are not premultiplied.</param>
    public void SetIcon(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Present() => SDL_GL_SwapWindow(handle);

    /// <summary>
    /// The window itself goes with the process. Destroying it has SDL ask an X11 window manager about a frame that the
    /// manager is just removing, and now and then that ends the program with an error.
    /// </summary>
    public void Dispose() => SDL_GL_DestroyContext(context);

    private static void ConnectToDisplay(string title)
    {
        // Signals reach the game through .NET, and the click that brings back the focus should count.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Looking for a Wayland that is not there prints an error of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new HostException("There is no display to open a window on.");
        }
    }

    private static void RequireOpenGL()
    {
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GL_ALPHA_SIZE, 0);
    }

    /// <summary>Windows and X11 measure in pixels, so a dense display needs more of them for the same window.</summary>
    private static Vector2 SuitableSize()
    {
        var display = SDL_GetPrimaryDisplay();
        float scale = MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
        {
            scale = MathF.Min(scale, MathF.Min(room.w / UsualSize.X, room.h / UsualSize.Y));
        }

        return Vector2.Round(UsualSize * scale);
    }
}
