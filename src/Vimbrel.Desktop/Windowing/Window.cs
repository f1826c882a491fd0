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
    private readonly Vector2? size;
    private readonly Vector2? smallest;
    private readonly Dictionary<CursorShape, nint> cursors = [];
    private CursorShape cursor;
    private bool takesText;
    private bool isArranged;

    /// <summary>Made hidden, until <see cref="Show"/>.</summary>
    /// <param name="size">In the desktop's units, as a player measures; null for a size that suits the display.</param>
    /// <param name="smallest">In the same units: what the player may not shrink the window below.</param>
    public Window(string title, Vector2? size, Vector2? smallest)
    {
        (this.size, this.smallest) = (size, smallest);
        ConnectToDisplay(title);
        RequireOpenGL();
        // A guess that is right where SDL measures in pixels, so that the window is placed for its size at once.
        float scale = MathF.Max(SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()), 1);
        var guess = Vector2.Max(Vector2.Round((size ?? UsualSize) * scale), Vector2.One);
        var flags = SDL_WINDOW_OPENGL | SDL_WINDOW_RESIZABLE | SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WINDOW_HIDDEN;
        SDL_ClearError();
        handle = SDL_CreateWindow(title, (int)guess.X, (int)guess.Y, (SDL_WindowFlags)flags);
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null)
        {
            throw new HostException(
                "This computer's graphics do not offer OpenGL 3.3, which Vimbrel needs." + Detail(SDL_GetError()));
        }

        // The scale and the frame are sure only once the window shows, but showing it at its size spares most
        // desktops a visible change.
        Arrange();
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

    private bool IsShown => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_HIDDEN) == 0;

    public bool IsFullscreen => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <param name="fullscreen">
    /// Whether it shows on the whole screen as the desktop has it, rather than in its window. The display's mode never
    /// changes.
    /// </param>
    public void Show(bool fullscreen)
    {
        SDL_SetWindowFullscreenMode(handle, null);
        SDL_SetWindowFullscreen(handle, fullscreen);
        SDL_ShowWindow(handle);
        SDL_SyncWindow(handle);
        if (!fullscreen)
        {
            Arrange();
        }

        ShowBlank();
    }

    /// <summary>
    /// Some drivers learn of the window's new size only at a swap. Until then they would draw the first picture at
    /// the size that the window was made with, and a window that has since shrunk would show a strip of the clear
    /// colour at its top; a black one costs nothing, as the window has shown nothing yet.
    /// </summary>
    private void ShowBlank()
    {
        const uint ColorBufferBit = 0x4000;
        var clearColor = (delegate* unmanaged<float, float, float, float, void>)SDL_GL_GetProcAddress("glClearColor");
        var clear = (delegate* unmanaged<uint, void>)SDL_GL_GetProcAddress("glClear");
        clearColor(0, 0, 0, 1);
        clear(ColorBufferBit);
        SDL_GL_SwapWindow(handle);
    }

    public void SetFullscreen(bool on)
    {
        SDL_SetWindowFullscreen(handle, on);

        // A window that showed on the whole screen first has a frame to measure now.
        if (!on && !isArranged)
        {
            SDL_SyncWindow(handle);
            Arrange();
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

        // The desktop entry is found by this name, whatever the program file is called, so the window gets its icon.
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHint(SDL_HINT_APP_ID, "vimbrel");
        }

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

    /// <summary>
    /// What SDL adds, where it says something. On Windows its error after a failed context can be a system message
    /// that reports success.
    /// </summary>
    internal static string Detail(string? error)
    {
        string said = error?.Trim().TrimEnd('.') ?? "";
        string reason = said[(said.LastIndexOf(':') + 1)..].Trim();
        bool saysSomething = reason.Length > 0 && !reason.Contains("success", StringComparison.OrdinalIgnoreCase);
        return saysSomething ? $" Details: {said}." : "";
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

    /// <summary>What SDL measures the window in to each of the desktop's units.</summary>
    private float Units
    {
        get
        {
            float density = SDL_GetWindowPixelDensity(handle);
            float scale = SDL_GetWindowDisplayScale(handle);
            return density > 0 && scale > 0 ? scale / density : 1;
        }
    }

    /// <summary>
    /// Tells the window manager the smallest size, in what SDL measures, for the display's scale as it is now. It is
    /// never more than the size asked for, nor than the display's usable area holds with the frame, so that SDL does
    /// not push the window past either.
    /// </summary>
    public void LimitShrinking()
    {
        if (smallest is not { } least)
        {
            return;
        }

        float units = Units;
        var limit = Vector2.Round(least * units);
        if (size is { } chosen)
        {
            limit = Vector2.Min(limit, Vector2.Round(chosen * units));
        }

        // A screen that cannot hold the smallest readable window cannot be read at any size: it limits nothing, or
        // the window could not be made any smaller than the screen.
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(handle), &room))
        {
            int top = 0, left = 0, bottom = 0, right = 0;
            _ = SDL_GetWindowBordersSize(handle, &top, &left, &bottom, &right);
            var space = new Vector2(room.w - left - right, room.h - top - bottom);
            limit = limit.X <= space.X && limit.Y <= space.Y ? limit : Vector2.One;
        }

        limit = Vector2.Max(limit, Vector2.One);
        SDL_SetWindowMinimumSize(handle, (int)limit.X, (int)limit.Y);
    }

    /// <summary>
    /// Sizes the window in the desktop's units, each as many pixels as the display's scale, whatever SDL measures in:
    /// pixels on Windows and X11, points on Wayland and macOS. The size that suits the display is the usual one, or
    /// less so that the frame too fits the usable area, and it is centred there.
    /// </summary>
    private void Arrange()
    {
        isArranged = IsShown;
        float units = Units;

        // Before the size, which SDL would otherwise hold to the smallest one of the display before.
        LimitShrinking();
        if (size is { } chosen)
        {
            var wanted = Vector2.Max(Vector2.Round(chosen * units), Vector2.One);
            int width, height;
            if (!SDL_GetWindowSize(handle, &width, &height) || new Vector2(width, height) != wanted)
            {
                SDL_SetWindowSize(handle, (int)wanted.X, (int)wanted.Y);
            }

            return;
        }

        int top = 0, left = 0, bottom = 0, right = 0;
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(handle), &room))
        {
            var usual = Vector2.Round(UsualSize * units);
            SDL_SetWindowSize(handle, (int)usual.X, (int)usual.Y);
            return;
        }

        // Where a desktop cannot tell the frame, the sizes stay 0.
        _ = SDL_GetWindowBordersSize(handle, &top, &left, &bottom, &right);
        var frame = new Vector2(left + right, top + bottom);
        var space = new Vector2(room.w, room.h) - frame;
        float fit = MathF.Max(MathF.Min(units, MathF.Min(space.X / UsualSize.X, space.Y / UsualSize.Y)), 0);
        var area = Vector2.Max(Vector2.Round(UsualSize * fit), Vector2.One);
        var corner = new Vector2(room.x, room.y) + (new Vector2(room.w, room.h) - area - frame) / 2;
        SDL_SetWindowSize(handle, (int)area.X, (int)area.Y);
        SDL_SetWindowPosition(handle, (int)MathF.Round(corner.X) + left, (int)MathF.Round(corner.Y) + top);
    }
}
