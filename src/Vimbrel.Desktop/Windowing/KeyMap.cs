using SDL;

namespace Vimbrel.Desktop.Windowing;

internal static class KeyMap
{
    private static readonly SDL_Keymod Command =
        OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    private static readonly SDL_Keymod Chording =
        SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_ALT | SDL_Keymod.SDL_KMOD_GUI;

    /// <summary>
    /// Whether a key is pressed for the system, with Alt, Ctrl or the system key. AltGr counts where a system reports
    /// it as Ctrl with Alt; what it types arrives as text all the same.
    /// </summary>
    public static bool IsChord(SDL_Keymod modifiers) => (modifiers & Chording) != 0;

    /// <summary>
    /// F11, or Alt+Enter without Ctrl or the system key, which would make it another chord or AltGr. A Mac keeps F11
    /// for itself and has Control+Command+F, by the letter as its shortcuts go; elsewhere Ctrl with the system key and
    /// F is either the system's or nothing, since a chord presses nothing in the game.
    /// </summary>
    public static bool SwitchesFullscreen(SDL_Scancode place, SDL_Keycode letter, SDL_Keymod modifiers) =>
        place == SDL_Scancode.SDL_SCANCODE_F11
        || (place is SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER
            && (modifiers & SDL_Keymod.SDL_KMOD_ALT) != 0 && (modifiers & Chording & ~SDL_Keymod.SDL_KMOD_ALT) == 0)
        || (letter == SDL_Keycode.SDLK_F && (modifiers & SDL_Keymod.SDL_KMOD_CTRL) != 0
            && (modifiers & SDL_Keymod.SDL_KMOD_GUI) != 0 && (modifiers & SDL_Keymod.SDL_KMOD_ALT) == 0);

    /// <summary>The editing command that a press stands for. These go by the letter on the key.</summary>
    public static Key Shortcut(SDL_Keycode letter, SDL_Keymod modifiers)
    {
        // Some systems report AltGr as Ctrl with Alt, and that types a character.
        if ((modifiers & Command) == 0 || (modifiers & SDL_Keymod.SDL_KMOD_ALT) != 0)
        {
            return Key.None;
        }

        return letter switch
        {
            SDL_Keycode.SDLK_A => Key.SelectAll,
            SDL_Keycode.SDLK_C => Key.Copy,
            SDL_Keycode.SDLK_X => Key.Cut,
            SDL_Keycode.SDLK_V => Key.Paste,
            _ => Key.None,
        };
    }

    public static Key At(SDL_Scancode place) => place switch
    {
        SDL_Scancode.SDL_SCANCODE_RETURN => Key.Return,
        SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.KeypadEnter,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_TAB => Key.Tab,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_DELETE => Key.Delete,
        SDL_Scancode.SDL_SCANCODE_HOME => Key.Home,
        SDL_Scancode.SDL_SCANCODE_END => Key.End,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        _ => Key.None,
    };
}
