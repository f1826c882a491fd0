using System.Diagnostics;

namespace Vimbrel.Testing;

/// <summary>Runs the system's small programs that make and read what a test needs, such as pipes and modes.</summary>
public static class Command
{
    /// <summary>Runs a program to its end, and asserts that it succeeded.</summary>
    /// <returns>What it printed, less the line's end.</returns>
    public static string Run(string program, params string[] arguments)
    {
        using var run = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        string printed = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        Assert.True(run.ExitCode == 0, $"{program} failed.");
        return printed.TrimEnd('\n');
    }
}
