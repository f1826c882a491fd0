using Vimbrel.Desktop.Launch;
using static SDL.SDL3;

namespace Vimbrel.Desktop;

internal sealed class DesktopHost(LaunchOptions options, IGraphics graphics, GameLog log) : IHost
{
    public string DataFolder => options.DataFolder;

    public int Seed => options.Seed;

    public TimeProvider Calendar => TimeProvider.System;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set
        {
            SDL_SetClipboardText(value);

            // Asking who holds the clipboard takes our claim to the window system now. Otherwise the claim could wait
            // for the next picture, which does not come while nothing on the screen changes.
            _ = SDL_HasClipboardText();
        }
    }

    public IGraphics Graphics => graphics;

    /// <summary>The system's opener would take anything but an address for a file to run, or for an option.</summary>
    public bool OpenAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && !uri.IsFile && SDL_OpenURL(address);

    public void Write(LogEntry entry) => log.Write(entry.Level, RichText.Strip(entry.Message));
}
