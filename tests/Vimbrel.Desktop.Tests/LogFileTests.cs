using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Microsoft.Extensions.Time.Testing;

namespace Vimbrel.Desktop.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vimbrel-log-").FullName;

    /// <summary>What a test has made immutable, which nobody may remove until it is mutable again.</summary>
    private readonly List<string> immutable = [];

    [WindowFact]
    public void EachRunLogsToItsDataFolderAndKeepsOnlyTheRunBefore()
    {
        using var desktop = new VirtualDesktop();
        string current = Path.Combine(desktop.DataFolder, GameLog.FileName);
        string previous = Path.Combine(desktop.DataFolder, GameLog.PreviousFileName);
        string? before = null;
        foreach (string scene in (string[])["Splash", "MainMenu", "Selection"])
        {
            var game = Run(desktop, "--scene", scene);
            game.WaitForSuccess();

            Assert.StartsWith("frames=5 ", Assert.Single(game.Output));
            string log = File.ReadAllText(current);
            Assert.Contains($"Scene changed:  -> {scene}", log);
            Assert.Equal(before, File.Exists(previous) ? File.ReadAllText(previous) : null);
            before = log;
        }

        Assert.Equal(
            [GameLog.FileName, GameLog.PreviousFileName],
            Directory.GetFiles(desktop.DataFolder, "*.log").Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// Every name that the run could take holds a folder, as on a disk that takes no writing, which a test run as the
    /// administrator cannot have.
    /// </summary>
    [WindowFact]
    public void LogThatCannotBeKeptGoesToTheConsoleAfterOneWarning()
    {
        using var desktop = new VirtualDesktop();
        Directory.CreateDirectory(desktop.DataFolder);
        string[] game =
        [
            .. VirtualDesktop.Plainly(Programs.Game), "--data-dir", desktop.DataFolder, "--size", "64x36",
            "--frames", "5",
        ];
        string folders = "vimbrel.log vimbrel.$$.log vimbrel.$$-1.log vimbrel.$$-2.log vimbrel.$$-3.log";
        string script = $"cd '{desktop.DataFolder}' && mkdir {folders} && exec \"$@\"";
        var run = desktop.Start(["sh", "-c", script, "sh", .. game]);

        Assert.Equal(0, run.WaitForExit());
        Assert.StartsWith("warning: The log cannot be kept in ", Assert.Single(run.Errors));
        Assert.Contains("Scene changed:  -> Splash", run.Output);
        Assert.StartsWith("frames=5 ", run.Output[^1]);
    }

    /// <summary>
    /// What stands at the log's names and may not be removed, a folder, empty or not, is left as it is, and each run
    /// logs under another name of its own, and says why. The next run keeps it as the previous log all the same, or
    /// where that name is taken too, keeps it where it is: each run keeps its own log and the last one, and no more.
    /// The first run here follows one of another process, which has left its log under a name of its own.
    /// </summary>
    [UnixTheory]
    [InlineData("an empty folder", "nothing")]
    [InlineData("a folder with a file in it", "nothing")]
    [InlineData("nothing", "an empty folder")]
    [InlineData("an empty folder", "an empty folder")]
    public void LogWhoseNameIsTakenGoesUnderANameOfTheRunsOwn(string atLog, string atPrevious)
    {
        string data = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;
        string usual = Path.Combine(data, GameLog.FileName), previous = Path.Combine(data, GameLog.PreviousFileName);
        foreach (var (what, path) in (ReadOnlySpan<(string, string)>)[(atLog, usual), (atPrevious, previous)])
        {
            if (what != "nothing")
            {
                Directory.CreateDirectory(path);
            }

            if (what == "a folder with a file in it")
            {
                File.WriteAllText(Path.Combine(path, "inside"), "inside");
            }
        }

        // Beyond the highest process id that Linux gives.
        string another = Path.Combine(data, "vimbrel.4194305.log");
        File.WriteAllText(another, "12:00:00.000 Vimbrel 0, started 2027-01-04T12:00:00+00:00\n");
        File.SetLastWriteTimeUtc(another, DateTime.UtcNow.AddHours(-1));
        for (int run = 1; run <= 3; run++)
        {
            string path;
            using (var log = new GameLog(echoesInformation: false))
            {
                log.Open(data, $"Vimbrel {run}");
                log.Note($"Run {run}");
                path = Assert.IsType<string>(log.FilePath);
            }

            string[] lines = LogFile.TextsOf(path);
            Assert.StartsWith($"Vimbrel {run}, started ", lines[0]);
            Assert.Equal($"Run {run}", lines[^1]);
            var logs = Directory.GetFiles(data, "*.log").ToDictionary(file => LogFile.TextsOf(file)[0]);
            Assert.Equal(
                [$"Vimbrel {run - 1}", $"Vimbrel {run}"],
                logs.Keys.Select(heading => heading[..heading.IndexOf(',')]).Order());
            string last = logs.Single(log => log.Key.StartsWith($"Vimbrel {run - 1},")).Value;
            if (atPrevious == "nothing")
            {
                Assert.Equal(previous, last);
            }
            string? why = path == usual ? null
                : Directory.Exists(usual) ? $"a folder stands at {usual}"
                : $"the last run's log stays at {last}";
            if (atPrevious != "nothing")
            {
                // Where the warning of the new log's name does not say where the last one stays, this one does.
                string stays = why == $"the last run's log stays at {last}" ? "" : $" It stays at {last}.";
                Assert.Contains(
                    $"warning: The last run's log cannot be kept as {previous}: a folder stands at {previous}.{stays}",
                    lines);
            }

            Assert.Equal(
                why is null ? [] : [$"warning: The log is kept in {path}: {why}."],
                lines.Where(line => line.StartsWith("warning: The log is kept in ")));
        }

        Assert.Equal(atLog == "a folder with a file in it", File.Exists(Path.Combine(usual, "inside")));
        Assert.Equal(atPrevious != "nothing", Directory.Exists(previous));
    }


    /// <summary>
    /// What a report of a bug needs: which build on which machine, when each thing happened, and how the run ended.
    /// </summary>
    [WindowTheory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    [InlineData("KILL")]
    public void FileNamesTheVersionsAndTheTimesAndEndsWithALineOnlyWhereTheGameQuit(string signal)
    {
        using var desktop = new VirtualDesktop();
        using var version = new ChildProcess([.. Programs.Game, "--version"]);
        version.WaitForSuccess();
        var game = desktop.Launch(Programs.Game);
        game.WaitFor("Scene changed: Splash -> MainMenu");

        game.Signal(signal);
        game.WaitForExit();

        Assert.All(
            File.ReadAllLines(Path.Combine(desktop.DataFolder, GameLog.FileName)),
            line => Assert.Matches(LogFile.Time, line));
        string first = File.ReadLines(Path.Combine(desktop.DataFolder, GameLog.FileName)).First();
        var started = DateTimeOffset.ParseExact(
            first[^"2027-01-02T11:04:21+00:00".Length..], "yyyy-MM-ddTHH:mm:sszzz", CultureInfo.InvariantCulture);
        Assert.InRange(DateTimeOffset.Now - started, TimeSpan.Zero, ChildProcess.Patience);
        Assert.Equal(TimeZoneInfo.Local.GetUtcOffset(started), started.Offset);
        Assert.StartsWith(started.ToString("HH:mm:ss.", CultureInfo.InvariantCulture), first);
        string[] log = LogFile.Texts(desktop.DataFolder);
        Assert.Equal($"Vimbrel {Assert.Single(version.Output)}, started {started:yyyy-MM-ddTHH:mm:sszzz}", log[0]);
        Assert.StartsWith($"{RuntimeInformation.OSDescription}, ", log[1]);
        Assert.Equal(RuntimeInformation.FrameworkDescription, log[2]);
        Assert.Contains(log[3..6], line => Regex.IsMatch(line, @"^OpenGL: llvmpipe .+, \d\.\d"));
        Assert.Contains("Scene changed:  -> Splash", log);
        Assert.Contains("Scene changed:  -> Splash", game.Output);
        Assert.DoesNotContain(game.Output, line => line.Contains("Vimbrel "));
        if (signal != "KILL")
        {
            Assert.Equal($"The run ended on SIG{signal}, with exit code 0.", log[^1]);
        }
        else
        {
            Assert.DoesNotContain(log, line => line.StartsWith("The run ended", StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// From the same reading of the clock as the line's own time, though here the clock moves on at each reading, and
    /// over midnight in the last row.
    /// </summary>
    [Theory]
    [InlineData("2026-08-12T11:04:05.067Z", 120, "13:04:05.067 Vimbrel 1, started 2026-08-12T13:04:05+02:00")]
    [InlineData("2027-01-02T02:00:00.500Z", -210, "22:30:00.500 Vimbrel 1, started 2027-01-01T22:30:00-03:30")]
    [InlineData("2026-12-31T23:59:59.999Z", 0, "23:59:59.999 Vimbrel 1, started 2026-12-31T23:59:59+00:00")]
    public void FirstLineGivesTheDateAndTheOffsetFromUtcOfTheStart(string now, int minutesAhead, string first)
    {
        var clock = new FakeTimeProvider(DateTimeOffset.Parse(now, CultureInfo.InvariantCulture))
        {
            AutoAdvanceAmount = TimeSpan.FromMilliseconds(1),
        };
        var offset = TimeSpan.FromMinutes(minutesAhead);
        clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Here", offset, "Here", "Here"));
        using (var log = new GameLog(echoesInformation: false, clock: clock))
        {
            log.Open(folder, "Vimbrel 1");
            log.Note("Next");
        }

        string[] lines = File.ReadAllLines(Path.Combine(folder, GameLog.FileName));
        Assert.Equal(first, lines[0]);
        Assert.Matches($"{LogFile.Time}Next$", lines[1]);
    }

    /// <summary>Counted in bytes as the file takes them, where an "é" is two.</summary>
    [Fact]
    public void FileTakesLinesUpToItsCapacityThenOneThatSaysSoAndNoMore()
    {
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 8, 12, 11, 4, 5, 67, TimeSpan.Zero));
        clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), "East", "East"));
        const string Heading = "13:04:05.067 Vimbrel 1, started 2026-08-12T13:04:05+02:00";

        // After the heading, four lines of 21 bytes fit, and not a fifth. Each is 20 characters.
        using (var log = new GameLog(echoesInformation: false, capacity: Heading.Length + 1 + 4 * 21 + 20, clock))
        {
            log.Open(folder, "Vimbrel 1");
            foreach (int line in Enumerable.Range(1, 6))
            {
                log.Write(LogLevel.Info, $"café {line}");
            }

            log.Note("The run ended by itself, with exit code 0.");
        }

        Assert.Equal(
            [
                Heading,
                .. Enumerable.Range(1, 4).Select(line => $"13:04:05.067 café {line}"),
                $"13:04:05.067 {GameLog.FullLine}",
            ],
            File.ReadAllLines(Path.Combine(folder, GameLog.FileName)));
    }

    /// <summary>
    /// What stands at the two names may lead out of the data folder, or be no file. The new log is a plain file of its
    /// own all the same, the last run's is kept where it was the game's own file, where it was if it cannot be kept as
    /// the previous one, and what lies outside stays as it was.
    /// </summary>
    [UnixTheory]
    [InlineData("a link to a file", "a plain file", "the run before")]
    [InlineData("a link to nothing", "a plain file", "the run before")]
    [InlineData("a plain file", "a link to a file", "the last run")]
    [InlineData("a plain file", "a link to nothing", "the last run")]
    [InlineData("a plain file", "a folder", null)]
    [SystemRow(Needs.Administrator, "an immutable file", "nothing", null)]
    [SystemRow(Needs.Administrator, "an immutable file", "a plain file", null)]
    [SystemRow(Needs.Administrator, "a plain file", "an immutable file", null)]
    public void NewLogIsAFileOfItsOwnWhateverStandsAtItsNames(string atLog, string atPrevious, string? previousHolds)
    {
        string data = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;
        string outside = Directory.CreateDirectory(Path.Combine(folder, "outside")).FullName;
        string current = Path.Combine(data, GameLog.FileName);
        string previous = Path.Combine(data, GameLog.PreviousFileName);
        Plant(atLog, current, "the last run");
        Plant(atPrevious, previous, "the run before");
        string[] beside = [.. Directory.GetFiles(outside).Order()];

        string? path;
        using (var log = new GameLog(echoesInformation: false))
        {
            log.Open(data, "Vimbrel 1");
            log.Note("Next");
            path = log.FilePath;
        }

        Assert.Null(new FileInfo(current).LinkTarget);
        string[] lines = LogFile.TextsOf(Assert.IsType<string>(path));
        Assert.StartsWith("Vimbrel 1, started ", lines[0]);
        if (previousHolds is null)
        {
            string inTheWay = atPrevious == "a folder" ? $"a folder stands at {previous}"
                : atPrevious == "an immutable file" ? $"{previous} may not be replaced"
                : $"the last run's log, {current}, may not be moved";
            Assert.Equal(atPrevious == "a folder", Directory.Exists(previous));
            Assert.Equal("the last run", File.ReadAllText(current));
            Assert.Equal(
                [
                    $"warning: The last run's log cannot be kept as {previous}: {inTheWay}.",
                    $"warning: The log is kept in {path}: the last run's log stays at {current}.",
                ],
                lines[1..^1]);
        }
        else
        {
            Assert.Equal(current, path);
            Assert.Equal(previousHolds, File.ReadAllText(previous));
            Assert.Empty(lines[1..^1]);
        }

        Assert.Equal("Next", lines[^1]);
        Assert.Equal(beside, Directory.GetFiles(outside).Order());
        Assert.All(beside, path => Assert.Equal("outside", File.ReadAllText(path)));

        void Plant(string what, string path, string text)
        {
            string target = Path.Combine(outside, Path.GetFileName(path));
            switch (what)
            {
                case "a plain file":
                    File.WriteAllText(path, text);
                    break;
                case "a link to a file":
                    File.WriteAllText(target, "outside");
                    File.CreateSymbolicLink(path, target);
                    break;
                case "a link to nothing":
                    File.CreateSymbolicLink(path, target);
                    break;
                case "an immutable file":
                    File.WriteAllText(path, text);
                    Command.Run("chattr", "+i", path);
                    immutable.Add(path);
                    break;
                case "nothing":
                    break;
                default:
                    Directory.CreateDirectory(path);
                    break;
            }
        }
    }

    /// <summary>
    /// An old log that may be neither moved nor removed stays, and takes the usual name from each run after it; each
    /// says so in its own words, not in the runtime's.
    /// </summary>
    [SystemFact(Needs.Administrator)]
    public void OldLogThatMayNotBeMovedNorRemovedLeavesEachRunToSayWhyItLogsUnderAnotherName()
    {
        string usual = Path.Combine(folder, GameLog.FileName);
        string previous = Path.Combine(folder, GameLog.PreviousFileName);
        File.WriteAllText(usual, "12:00:00.000 Vimbrel 0, started 2027-01-04T12:00:00+00:00\n");
        File.SetLastWriteTimeUtc(usual, DateTime.UtcNow.AddHours(-1));
        Command.Run("chattr", "+i", usual);
        immutable.Add(usual);
        string[] why =
        [
            $"warning: The last run's log cannot be kept as {previous}: "
                + $"the last run's log, {usual}, may not be moved.",
            $"the last run's log stays at {usual}",
            $"{usual} may not be removed",
        ];

        for (int run = 1; run <= 2; run++)
        {
            string path;
            using (var log = new GameLog(echoesInformation: false))
            {
                log.Open(folder, $"Vimbrel {run}");
                path = Assert.IsType<string>(log.FilePath);
            }

            Assert.NotEqual(usual, path);
            Assert.Equal(
                [.. why[..(2 - run)], $"warning: The log is kept in {path}: {why[run]}."],
                LogFile.TextsOf(path)[1..]);
        }
    }

    public void Dispose()
    {
        foreach (string path in immutable)
        {
            Command.Run("chattr", "-i", path);
        }

        Directory.Delete(folder, recursive: true);
    }

    private static ChildProcess Run(VirtualDesktop desktop, params string[] options) => desktop.Start(
        [.. VirtualDesktop.Plainly(Programs.Game), "--data-dir", desktop.DataFolder, "--size", "64x36", "--frames", "5",
            .. options]);
}
