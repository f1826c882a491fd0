using System.Runtime.InteropServices;
using SDL;
using Vimbrel.Desktop.Launch;
using static SDL.SDL3;

namespace Vimbrel.Desktop;

/// <summary>
/// Tells of a fault that ends the game: on standard error, in the log, and in a box for a player who would not see
/// standard error, as one who starts the game from a menu. The game goes on to its end once the box is closed.
/// </summary>
internal sealed unsafe class FaultNotice(GameLog log, bool isMeasuring)
{
    private const int LineLength = 64;

    private readonly int mainThread = Environment.CurrentManagedThreadId;

    /// <summary>
    /// Not where the line is on a terminal already, nor in a run that nobody watches, which a box would hold up, nor
    /// where there is no display to show one on.
    /// </summary>
    private bool ShowsBox => !isMeasuring && Console.IsErrorRedirected && HasDisplay;

    private static bool HasDisplay =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public void Report(HostException failure)
    {
        log.WriteFault(failure.Message);
        Show(failure.Message);
    }

    /// <summary>The runtime prints the exception itself, and ends the program with its usual code after this.</summary>
    public void ReportCrash(object sender, UnhandledExceptionEventArgs crash)
    {
        log.WriteToFileOnly($"{crash.ExceptionObject}");

        // The process ends right after this, and takes the lines still on their way to the console with it.
        StandardStream.Finish();

        // A box from another thread waits on the main one on macOS, which may never answer.
        if (!OperatingSystem.IsMacOS() || Environment.CurrentManagedThreadId == mainThread)
        {
            string what = crash.ExceptionObject is Exception exception ? exception.Message : "";
            Show($"Vimbrel has stopped because of a fault in the program. {what}".TrimEnd());
        }
    }

    private void Show(string message)
    {
        if (ShowsBox)
        {
            string more = log.FilePath is { } path ? $"\n\nThe log of this run is {path}." : "";
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndAtOnce);
            using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndAtOnce);
            using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, EndAtOnce);
            _ = SDL_ShowSimpleMessageBox(
                SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Vimbrel", Wrap(message + more), null);
        }
    }

    /// <summary>
    /// A box waits for a player, and a system that shuts down waits for the program. Play's own handlers, still there
    /// when a crash is shown, only ask the game to quit, and the box cannot be closed from another thread, so nothing
    /// would ever answer them. The code is the one that the signal itself would give.
    /// </summary>
    private static void EndAtOnce(PosixSignalContext signal) => Environment.Exit(signal.Signal switch
    {
        PosixSignal.SIGHUP => 129,
        PosixSignal.SIGINT => 130,
        _ => 143,
    });

    /// <summary>Some systems give a box the width of its longest line.</summary>
    private static string Wrap(string text)
    {
        var lines = new List<string>();
        foreach (string paragraph in text.Split('\n'))
        {
            string line = "";
            foreach (string word in paragraph.Split(' '))
            {
                if (line.Length > 0 && line.Length + 1 + word.Length > LineLength)
                {
                    lines.Add(line);
                    line = word;
                }
                else
                {
                    line = line.Length > 0 ? $"{line} {word}" : word;
                }
            }

            lines.Add(line);
        }

        return string.Join('\n', lines);
    }
}
