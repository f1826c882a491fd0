using System.Diagnostics;
using System.Threading;
using Vimbrel.Game.Match;

namespace Vimbrel.Benchmarks;

/// <summary>What the desktop program costs the processor in a real window, on an X display of its own.</summary>
internal sealed class WindowBenchmark : IDisposable
{
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(10);

    private readonly string program;
    private readonly ChildProgram display;
    private readonly string displayName;
    private readonly string dataFolder = Directory.CreateTempSubdirectory("vimbrel-window-benchmark-").FullName;

    /// <param name="program">The game's executable, built or published.</param>
    public WindowBenchmark(string program)
    {
        this.program = program;
        display = new ChildProgram("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp"]);
        displayName = $":{display.NextLine()}";
    }

    /// <summary>Beside this program, where the build puts it.</summary>
    public static string BuiltProgram =>
        Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "Vimbrel.Desktop", "release", "vimbrel"));

    public static bool CanRun(out string missing)
    {
        string[] needed = ["Xvfb", "xdotool"];
        missing = string.Join(", ", needed.Where(name => !IsOnPath(name)));
        return missing.Length == 0;
    }

    /// <summary>Shares of one core over ten seconds: a match in flight, then the same match paused by Escape.</summary>
    public (double Playing, double Paused) Match()
    {
        using var game = Launch(GameManager.ArcadeScene);
        double playing = game.Cpu(Measured);
        Xdotool("key", "Escape");
        game.WaitFor("Pause Game");
        Settle();
        return (playing, game.Cpu(Measured));
    }

    /// <summary>The share of one core over ten seconds of the main menu, left alone.</summary>
    public double MainMenu()
    {
        using var game = Launch("MainMenu");
        return game.Cpu(Measured);
    }

    public void Dispose()
    {
        display.Dispose();
        Directory.Delete(dataFolder, recursive: true);
    }

    /// <summary>For what has just shown to finish moving in, such as a panel that springs open.</summary>
    private static void Settle() => Thread.Sleep(TimeSpan.FromSeconds(1));

    private static bool IsOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':')
            .Any(folder => File.Exists(Path.Combine(folder, name)));

    private ChildProgram Launch(string scene)
    {
        var game = new ChildProgram(
            program,
            ["--scene", scene, "--size", "1280x720", "--data-dir", dataFolder, "--seed", "1", "--verbose"],
            new Dictionary<string, string?>
            {
                ["DISPLAY"] = displayName, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "dummy",
            });
        Xdotool("search", "--sync", "--onlyvisible", "--name", "^Vimbrel$");

        // Out of the way of every button, and still, as a player who watches.
        Xdotool("mousemove", "20", "360");
        game.WaitFor($"Scene changed:  -> {scene}");
        Thread.Sleep(TimeSpan.FromSeconds(3));
        return game;
    }

    private void Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = displayName },
        };
        using var xdotool = Process.Start(start)!;
        xdotool.WaitForExit();
    }
}
