/*
 * Starts the desktop host with a table of named scenes, each with a delegate that builds it. Most
 * builders only add objects, whose own callbacks do the work in later frames. The crash and
 * address builders add nothing and do their work at once, while they run.
 */
using System.Threading;
using Vimbrel.Toolkit.Gizmos;

namespace Vimbrel.Desktop.Tests.Probes;

/// <summary>Scenes that report what the host does with them.</summary>
internal static class ProbeGame
{
    /// <summary>What the crash logs just before it.</summary>
    public static readonly string[] LastWords =
        [.. Enumerable.Range(1, 100).Select(line => $"Last words, line {line} of 100.")];

    private static readonly GameDefinition Definition = new()
    {
        Scenes =
        [
            new("Echo", () => new SceneObject("Echo").Add<Echo>()),
            new("Field", () => new SceneObject("Field").Add<FieldProbe>()),
            new("Still", () => new SceneObject("Still").Add<StillProbe>()),
            new("Swatches", Swatches.Build),
            new("Capture", () => new SceneObject("Capture").Add<CaptureProbe>()),
            new("ReadBack", () => new SceneObject("ReadBack").Add<ReadBackProbe>()),
            new("Churn", () => new SceneObject("Churn").Add<Churn>()),
            new("Gizmo", FaceGizmo),
            new("Addresses", OpenAddresses),
            new("Crash", Crash),
        ],
    };

    private static int Main(string[] arguments) =>
        DesktopApp.Run(arguments, Definition, () => new Sprite(Vector2.One, canvas => canvas.Clear()));

    private static void FaceGizmo()
    {
        var cube = new FastGizmos { positionIsCenterCube = false, cubeCenter = Vector3.Forward };
        new SceneObject("Camera").Add<Camera>().SceneObject.Add(cube);
    }

    /// <summary>A fault that no callback can catch: the engine's guard is on the main thread alone.</summary>
    private static void Crash()
    {
        // The hundred lines are handed to the log before the thread starts, so none of them comes
        // after the fault.
        foreach (string line in LastWords)
        {
            Log.Info(line);
        }

        var doomed = new Thread(() => throw new InvalidOperationException("The probe breaks on purpose."));
        doomed.Start();
        // Waits here, so the main thread runs no further frame before the unhandled exception ends
        // the process.
        doomed.Join();
    }

    private static void OpenAddresses()
    {
        // The inputs are an option, a bare path, a file URL and a mail address whose body holds
        // shell characters; the answers are logged in this order.
        foreach (string address in (string[])["--help", "/bin/sh", "file:///bin/sh", "mailto:a@b.test?body=$(id);'x'"])
        {
            Log.Info($"opened {Runtime.Current.Host.OpenAddress(address)}");
        }
    }
}
