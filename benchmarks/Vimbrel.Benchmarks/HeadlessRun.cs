using Vimbrel.Content;

namespace Vimbrel.Benchmarks;

/// <summary>The game without a window, over a temporary data folder.</summary>
internal sealed class HeadlessRun : IHost, IDisposable
{
    private readonly Runtime runtime;

    /// <param name="recipe">Takes the place of the scene's own.</param>
    public HeadlessRun(string scene, Action? recipe = null)
    {
        var game = VimbrelGame.Definition;
        var scenes = game.Scenes.Select(own => own.Name == scene ? own with { Build = recipe ?? own.Build } : own);
        runtime = new Runtime(this, game with { Scenes = [.. scenes] }, scene);
        Step();
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("vimbrel-benchmark-").FullName;

    public int Seed => 1;

    public TimeProvider Calendar => TimeProvider.System;

    public string Clipboard { get; set; } = "";

    public IGraphics? Graphics => null;

    public void Step() => runtime.Step(1 / 60f);

    /// <summary>Thirty times from the request for a scene to the end of its first frame.</summary>
    public List<Sample> TimeLoads(Action request) =>
        [.. Enumerable.Range(0, 30).Select(_ => Sample.Of(request + Step))];

    public void Hold(Key key) => runtime.Post(new HostEvent(HostEventKind.KeyDown) { Key = key });

    public bool OpenAddress(string address) => false;

    public void Write(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
        {
            Console.Error.WriteLine(entry.Message);
            Environment.ExitCode = 1;
        }
    }

    public void Dispose()
    {
        runtime.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }
}
