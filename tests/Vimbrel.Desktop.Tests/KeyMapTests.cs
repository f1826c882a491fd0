/*
 * Checks, without a window, which key presses the key map takes as the switch between window and
 * whole screen.
 */
using SDL;
using Vimbrel.Desktop.Windowing;
using static SDL.SDL_Keymod;
using static SDL.SDL_Scancode;

namespace Vimbrel.Desktop.Tests;

/// <summary>
/// The rows pin down three chords: F11 alone, Alt with either Enter, and Ctrl with Super and F.
/// Shift does not spoil Alt+Enter, but Ctrl does, and a further Alt spoils the last chord. That one
/// goes by the letter typed: the key at Y's place that types F switches, and the one at F's place
/// that types U does not.
/// </summary>
public sealed class KeyMapTests
{
    /// <summary>Each key by where it is and by the letter that it types, which differ on some layouts.</summary>
    [Theory]
    [InlineData(SDL_SCANCODE_F11, SDL_Keycode.SDLK_F11, SDL_KMOD_NONE, true)]
    [InlineData(SDL_SCANCODE_RETURN, SDL_Keycode.SDLK_RETURN, SDL_KMOD_LALT, true)]
    [InlineData(SDL_SCANCODE_KP_ENTER, SDL_Keycode.SDLK_KP_ENTER, SDL_KMOD_RALT | SDL_KMOD_LSHIFT, true)]
    [InlineData(SDL_SCANCODE_RETURN, SDL_Keycode.SDLK_RETURN, SDL_KMOD_RALT | SDL_KMOD_LCTRL, false)]
    [InlineData(SDL_SCANCODE_RETURN, SDL_Keycode.SDLK_RETURN, SDL_KMOD_NONE, false)]
    [InlineData(SDL_SCANCODE_F, SDL_Keycode.SDLK_F, SDL_KMOD_LCTRL | SDL_KMOD_LGUI, true)]
    [InlineData(SDL_SCANCODE_Y, SDL_Keycode.SDLK_F, SDL_KMOD_RCTRL | SDL_KMOD_RGUI, true)]
    [InlineData(SDL_SCANCODE_F, SDL_Keycode.SDLK_U, SDL_KMOD_LCTRL | SDL_KMOD_LGUI, false)]
    [InlineData(SDL_SCANCODE_F, SDL_Keycode.SDLK_F, SDL_KMOD_LGUI, false)]
    [InlineData(SDL_SCANCODE_F, SDL_Keycode.SDLK_F, SDL_KMOD_LCTRL, false)]
    [InlineData(SDL_SCANCODE_F, SDL_Keycode.SDLK_F, SDL_KMOD_LCTRL | SDL_KMOD_LGUI | SDL_KMOD_LALT, false)]
    public void TheWindowsOwnKeysSwitchToTheWholeScreen(
        SDL_Scancode place, SDL_Keycode letter, SDL_Keymod modifiers, bool switches) =>
        Assert.Equal(switches, KeyMap.SwitchesFullscreen(place, letter, modifiers));
}
