using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vimbrel.Desktop.Tests.Fixtures;

/// <summary>A running program and what it prints. Disposing it ends the program.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>Only a failing test waits this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly BlockingCollection<string> unread = [];
    private readonly ConcurrentQueue<string> output = [];
    private readonly ConcurrentQueue<string> errors = [];

    public ChildProcess(string[] command, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Receive(line.Data);
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not null)
            {
                errors.Enqueue(line.Data);
            }
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    public string[] Output => [.. output];

    public string[] Errors => [.. errors];

    private string Transcript => string.Join('\n', [.. Output, .. Errors]);

    /// <summary>Reads on to the next line that starts with this text, and gives the rest of that line.</summary>
    public string WaitFor(string start)
    {
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < Patience && unread.TryTake(out string? line, Patience))
        {
            if (line.StartsWith(start, StringComparison.Ordinal))
            {
                return line[start.Length..].Trim();
            }
        }

        throw new InvalidOperationException($"No line starts with \"{start}\" in:\n{Transcript}");
    }

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"Still running after:\n{Transcript}");

        // Only the wait without a limit lets the last lines arrive.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>
    /// Waits until the program runs a thread of this name, as Linux shows it: its first 15 bytes. Gives false where the
    /// program has ended first.
    /// </summary>
    public bool WaitForThread(string name)
    {
        string shown = name.Length > 15 ? name[..15] : name;
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience;)
        {
            bool hasEnded = HasExited;
            try
            {
                if (Directory.EnumerateDirectories($"/proc/{Id}/task")
                    .Any(thread => File.ReadAllText(Path.Combine(thread, "comm")).TrimEnd('\n') == shown))
                {
                    return true;
                }
            }
            catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
            {
                // A thread, or the program, that ends while it is read.
            }

            if (hasEnded)
            {
                return false;
            }
        }

        throw new InvalidOperationException($"No thread named \"{shown}\" in:\n{Transcript}");
    }

    /// <summary>Whether the program has ended, or ends within this time.</summary>
    public bool EndsWithin(TimeSpan limit) => process.WaitForExit(limit);

    /// <summary>Waits for an exit with code 0 and nothing on standard error.</summary>
    public void WaitForSuccess()
    {
        int code = WaitForExit();
        Assert.True(code == 0 && errors.IsEmpty, $"Exit code {code} after:\n{Transcript}");
    }

    /// <summary>Waits for an exit with this code and a single line on standard error, and gives that line.</summary>
    public string WaitForFailure(int code)
    {
        Assert.Equal(code, WaitForExit());
        return Assert.Single(Errors);
    }

    public void Signal(string name)
    {
        using var kill = new ChildProcess(["sh", "-c", $"kill -{name} {Id}"]);
        kill.WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit(Patience);
        process.Dispose();
    }

    private void Receive(string? line)
    {
        if (line is null)
        {
            unread.CompleteAdding();
            return;
        }

        output.Enqueue(line);
        unread.Add(line);
    }
}
