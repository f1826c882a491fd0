/*
 * Runs the game in three layers, each called Run. The outermost reads the command line, the middle
 * one owns the log and turns a HostException into exit code 1, and the innermost takes the data
 * folder, creates the window, renderer, runtime and speaker, and runs the loop. The signal that
 * ended the game, if any, travels back up to the log's last line.
 */
using System.Runtime.InteropServices;
using Vimbrel.Desktop.Audio;
using Vimbrel.Desktop.Drawing;
using Vimbrel.Desktop.Launch;
using Vimbrel.Desktop.Windowing;

namespace Vimbrel.Desktop;

/// <summary>A game as a desktop program, from its command line to its exit code.</summary>
internal static class DesktopApp
{
    public static int Run(string[] arguments, GameDefinition game, Func<Sprite> icon)
    {
        int code = CommandLine.Run(arguments, game, options => Run(options, game, icon));
        // By now the inner Run has returned and disposed of its log.
        StandardStream.Finish();
        return code;
    }

    private static int Run(LaunchOptions options, GameDefinition game, Func<Sprite> icon)
    {
        using var log = new GameLog(options.IsVerbose);
        var faults = new FaultNotice(log, isMeasuring: options.Frames is not null);
        // Other exceptions than HostException are not caught below, so this handler is there to
        // report them. It holds this run's log, and so must be taken off again before the log is
        // disposed of.
        AppDomain.CurrentDomain.UnhandledException += faults.ReportCrash;
        int code = 0;
        PosixSignal? quitSignal = null;
        try
        {
            quitSignal = Run(options, game, icon, log);
        }
        catch (HostException failure)
        {
            faults.Report(failure);
            code = 1;
        }
        finally
        {
            AppDomain.CurrentDomain.UnhandledException -= faults.ReportCrash;
        }

        // Only here: a crash or a kill leaves the file without it.
        string how = quitSignal is { } signal ? $"on {signal}" : "by itself";
        log.End($"The run ended {how}, with exit code {code}.");
        return code;
    }

    /// <summary>Plays, or measures, until the game quits. Gives the signal that asked it to, if one did.</summary>
    private static PosixSignal? Run(LaunchOptions options, GameDefinition game, Func<Sprite> iconPicture, GameLog log)
    {
        // Before anything is read or written, the log too: two copies of the game would write over each other.
        using var dataFolder = FolderLock.TryTake(options.DataFolder)
            ?? throw new HostException("Vimbrel is already running with this data folder.");
        log.Open(options.DataFolder, $"Vimbrel {CommandLine.Version}");
        string architecture = RuntimeInformation.OSArchitecture.ToString().ToLowerInvariant();
        log.Note($"{RuntimeInformation.OSDescription}, {architecture}");
        log.Note(RuntimeInformation.FrameworkDescription);
        if (dataFolder.Problem is { } problem)
        {
            log.Write(LogLevel.Warning, problem);
        }

        // What is declared with using from here on is disposed of in reverse order: the speaker
        // first, then the runtime, the window and the icon. The folder lock goes last, so no other
        // copy can take the folder while the runtime is still closing.
        using var icon = new WindowIcon(iconPicture);
        using var window = new Window("Vimbrel", options.Size, game.SmallestWindow);
        PosixSignal? quitSignal = null;
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInstead);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInstead);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInstead);
        // Gets its OpenGL functions through the window, which must therefore exist already.
        var renderer = new Renderer(Window.FindGlFunction);
        log.Note($"OpenGL: {renderer.Driver}, {renderer.Version}");
        using var runtime = new Runtime(new DesktopHost(options, renderer, log), game, options.Scene);
        if (dataFolder.Problem is not null)
        {
            runtime.Saves.UnguardedFolder = options.DataFolder;
        }

        // Only the game's preferences tell whether the window shows on the whole screen.
        window.Show(fullscreen: EventPump.IsFullscreenChosen);
        if (options.ShowsGizmos)
        {
            runtime.Gizmos = new GizmoSheet();
        }

        using var speaker = new Speaker(log);
        var loop = new GameLoop(window, icon, renderer, speaker, runtime);
        // Without a number of frames the game is played. With one it is measured, and a run that
        // yields no statistics prints nothing.
        if (options.Frames is not { } frames)
        {
            loop.Play();
        }
        else if (loop.Measure(frames) is { Count: > 0 } statistics)
        {
            log.Print(statistics.Summarise(window.PixelSize));
        }

        // Draws one more picture after the loop has ended, while the renderer and the runtime are
        // still alive.
        if (options.Screenshot is { } path)
        {
            Screenshot.Save(renderer.Capture(runtime.Draw()), path);
        }

        return quitSignal;

        void QuitInstead(PosixSignalContext signal)
        {
            // Keeps the signal from ending the process at once, so that the loop can finish and
            // everything above is disposed of.
            signal.Cancel = true;
            // The first signal counts: after SIGTERM and then SIGINT, the log names SIGTERM.
            quitSignal ??= signal.Signal;
            EventPump.RequestQuit();
        }
    }
}
