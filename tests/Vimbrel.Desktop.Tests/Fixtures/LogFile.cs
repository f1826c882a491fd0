using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Vimbrel.Desktop.Tests.Fixtures;

/// <summary>The log file of a game's run, as a test reads it.</summary>
public static partial class LogFile
{
    /// <summary>What each line of the file begins with: the time of day.</summary>
    public const string Time = @"^\d\d:\d\d:\d\d\.\d{3} ";

    /// <summary>Each line of the file in the folder, without its time.</summary>
    public static string[] Texts(string folder) => TextsOf(Path.Combine(folder, GameLog.FileName));

    /// <summary>Each line of a log kept under another name, without its time.</summary>
    public static string[] TextsOf(string file) =>
        [.. File.ReadAllLines(file).Select(line => StartingTime().Replace(line, ""))];

    /// <summary>For a run whose console cannot be read: waits for a line that holds this text.</summary>
    public static void WaitFor(string folder, string text, ChildProcess game)
    {
        string path = Path.Combine(folder, GameLog.FileName);
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < ChildProcess.Patience;)
        {
            bool hasEnded = game.HasExited;
            if (File.Exists(path) && File.ReadAllText(path).Contains(text, StringComparison.Ordinal))
            {
                return;
            }

            if (hasEnded)
            {
                break;
            }
        }

        throw new InvalidOperationException($"No line in {path} holds \"{text}\".");
    }

    [GeneratedRegex(Time)]
    private static partial Regex StartingTime();
}
