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
        try
        {
            return CommandLine.Run(arguments, game, options => Run(options, game, icon));
        }
        catch (HostException failure)
        {
            Console.Error.WriteLine($"vimbrel: {failure.Message}");
            return 1;
        }
    }

    private static void Run(LaunchOptions options, GameDefinition game, Func<Sprite> iconPicture)
    {
        // Before anything is read: two copies of the game would save over each other's progress.
        using var dataFolder = FolderLock.TryTake(options.DataFolder)
            ?? throw new HostException("Vimbrel is already running with this data folder.");
        using var icon = new WindowIcon(iconPicture);
        using var window = new Window("Vimbrel", options.Size);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInstead);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInstead);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInstead);
        var renderer = new Renderer(Window.FindGlFunction);
        using var runtime = new Runtime(new DesktopHost(options, renderer), game, options.Scene);

        // Only the game's preferences tell whether the window shows on the whole screen.
        window.Show(fullscreen: EventPump.IsFullscreenChosen);
        if (options.ShowsGizmos)
        {
#if DEBUG
            runtime.Gizmos = new GizmoSheet();
#else
            Console.Error.WriteLine("vimbrel: --gizmos is ignored, since this is not a Debug build.");
#endif
        }

        using var speaker = new Speaker();
        var loop = new GameLoop(window, icon, renderer, speaker, runtime);
        if (options.Frames is not { } frames)
        {
            loop.Play();
        }
        else if (loop.Measure(frames) is { Count: > 0 } statistics)
        {
            Console.WriteLine(statistics.Summarise(window.PixelSize));
        }

        if (options.Screenshot is { } path)
        {
            Screenshot.Save(renderer.Capture(runtime.Draw()), path);
        }
    }

    private static void QuitInstead(PosixSignalContext signal)
    {
        signal.Cancel = true;
        EventPump.RequestQuit();
    }
}
