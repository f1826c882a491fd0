using System.Diagnostics;

namespace Vimbrel.Desktop.Tests.Fixtures;

/// <summary>An X display and a data folder of a test's own. A window that it launches fills the screen.</summary>
public sealed class VirtualDesktop : IDisposable
{
    private readonly List<ChildProcess> children = [];
    private readonly ChildProcess server;
    private readonly string size;

    public VirtualDesktop(int width = 640, int height = 360)
    {
        size = $"{width}x{height}";
        server = new ChildProcess(
            ["Xvfb", "-displayfd", "1", "-screen", "0", $"{size}x24", "-fbdir", Folder, "-noreset", "-nocursor"]);
        Environment = new() { ["DISPLAY"] = $":{server.WaitFor("")}", ["WAYLAND_DISPLAY"] = null };
        Environment["SDL_AUDIO_DRIVER"] = "dummy";
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("vimbrel-window-").FullName;

    public string DataFolder => Path.Combine(Folder, "data");

    /// <summary>What the programs that are started from now on get.</summary>
    public Dictionary<string, string?> Environment { get; }

    public ChildProcess Launch(string[] program, params string[] options)
    {
        string[] fullScreen = options.Contains("--size") ? [] : ["--size", size];
        return Start([.. Plainly(program), "--data-dir", DataFolder, "--verbose", .. fullScreen, .. options]);
    }

    /// <summary>
    /// The program with only the options given: without --verbose, it prints information to its log file alone. A test
    /// run in the background would otherwise hand down its deafness to Ctrl+C.
    /// </summary>
    public static string[] Plainly(string[] program) => ["env", "--default-signal", .. program];

    public ChildProcess Start(params string[] command)
    {
        children.Add(new ChildProcess(command, Environment));
        return children[^1];
    }

    public void StartWindowManager() => Start("openbox", "--startup", "echo ready").WaitFor("ready");

    /// <summary>Runs xdotool with these words, such as "keydown Left" or "mousemove 10 20 click 1".</summary>
    public void Send(string words) => Start(["xdotool", .. words.Split(' ')]).WaitForSuccess();

    /// <summary>Runs an xdotool command, such as "windowminimize", on the game's window once that shows.</summary>
    public void SendToWindow(string words) => Send($"search --sync --onlyvisible --name ^Vimbrel$ {words}");

    /// <summary>
    /// Waits for a message box of a game's to show, and gives its window. xdotool's search cannot read the name that
    /// the box has, so it is told from the game's own window, of the same name, by having no class.
    /// </summary>
    public string WaitForMessageBox()
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < ChildProcess.Patience;)
        {
            using var tree = new ChildProcess(["xwininfo", "-root", "-tree"], Environment);
            tree.WaitForExit();
            if (tree.Output.FirstOrDefault(line => line.Contains("\"Vimbrel\": ()")) is { } line)
            {
                return line.Trim().Split(' ')[0];
            }
        }

        throw new TimeoutException("No message box showed.");
    }

    public Picture Screen() => Picture.FromDump(File.ReadAllBytes(Path.Combine(Folder, "Xvfb_screen0")));

    /// <summary>Looks at the screen again and again until it shows this.</summary>
    public Picture WaitForScreen(Func<Picture, bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < ChildProcess.Patience;)
        {
            var screen = Screen();
            if (condition(screen))
            {
                return screen;
            }
        }

        throw new TimeoutException("The screen never showed what the test waited for.");
    }

    public void Dispose()
    {
        children.ForEach(child => child.Dispose());

        // Asked nicely, the server takes its socket with it.
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
