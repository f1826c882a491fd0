using System.Diagnostics;

namespace Vimbrel.Desktop.Tests.Fixtures;

/// <summary>The game published for each desktop, once for all the tests that look at the result.</summary>
public sealed class PublishedBuilds : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    private readonly string folder = Directory.CreateTempSubdirectory("vimbrel-published-").FullName;

    public PublishedBuilds()
    {
        string project = Path.Combine(RepositoryFolder(), "src", "Vimbrel.Desktop");

        // Each in a build folder of its own, so that neither the two nor the tree's own build share files on the way.
        string[] runtimes = ["win-x64", "osx-arm64", "linux-x64"];
        Task.WaitAll([.. runtimes.Select(runtime => Task.Run(() => Publish(project, runtime)))]);
    }

    public string Windows => Of("win-x64");

    public string Mac => Of("osx-arm64");

    public string Linux => Of("linux-x64");

    public string Of(string runtime) => Path.Combine(folder, runtime);

    /// <summary>A folder of the test's own, removed with the builds.</summary>
    public string Scratch(string name) => Directory.CreateDirectory(Path.Combine(folder, "scratch", name)).FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    public static string RepositoryFolder()
    {
        var at = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(at.FullName, "Vimbrel.slnx")))
        {
            at = at.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        }

        return at.FullName;
    }

    /// <summary>
    /// What the tests look at is the same without the precompiling and trimming that take most time. The Windows
    /// build brings the runtime with it, as a player's does, so that its notices are checked against all it ships;
    /// the Linux build is copied whole by many tests, and stays small.
    /// </summary>
    private void Publish(string project, string runtime)
    {
        string selfContained = runtime == "win-x64" ? "true" : "false";
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList =
            {
                "publish", project, "-c", "Release", "-r", runtime, "--self-contained", selfContained,
                "-p:PublishReadyToRun=false", "-p:PublishTrimmed=false",
                $"-p:ArtifactsPath={Path.Combine(folder, $"build-{runtime}")}",
                "-o", Path.Combine(folder, runtime), "--disable-build-servers", "--tl:off", "-v", "q",
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
        }

        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"Publishing for {runtime} failed:\n{output.Result}\n{errors.Result}");
        }
    }
}
