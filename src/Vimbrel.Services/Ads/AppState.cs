/*
 * Tells whether the game is in view; the network derives it from the runtime's background flag.
 */
namespace Vimbrel.Services.Ads;

public enum AppState
{
    Background,
    Foreground,
}
