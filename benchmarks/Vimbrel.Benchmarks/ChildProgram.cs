using System.Collections.Concurrent;
using System.Diagnostics;
using System.Threading;

namespace Vimbrel.Benchmarks;

/// <summary>A program beside the benchmark, and the lines that it prints. Disposing it asks it to quit.</summary>
internal sealed class ChildProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly BlockingCollection<string> lines = [];

    public ChildProgram(string command, string[] arguments, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(command, arguments) { RedirectStandardOutput = true };
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            start.Environment[name] = value;
        }

        process = Process.Start(start) ?? throw new InvalidOperationException($"{command} does not start.");
        process.OutputDataReceived += (_, line) => lines.Add(line.Data ?? "");
        process.BeginOutputReadLine();
    }

    /// <summary>Its share of one core over so long.</summary>
    public double Cpu(TimeSpan measured)
    {
        process.Refresh();
        var before = process.TotalProcessorTime;
        Thread.Sleep(measured);
        process.Refresh();
        return (process.TotalProcessorTime - before) / measured;
    }

    public string NextLine() =>
        lines.TryTake(out string? line, Patience) ? line : throw new TimeoutException("The program said nothing.");

    public void WaitFor(string line)
    {
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < Patience && NextLine() != line)
        {
        }
    }

    /// <summary>As a signal asks, so that a game saves and an X server takes its socket with it.</summary>
    public void Dispose()
    {
        using (var signal = Process.Start("kill", ["-TERM", $"{process.Id}"]))
        {
            signal.WaitForExit();
        }

        if (!process.WaitForExit(Patience))
        {
            process.Kill();
        }

        process.Dispose();
    }
}
