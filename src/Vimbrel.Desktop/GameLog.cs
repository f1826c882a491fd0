using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Vimbrel.Desktop.Launch;

namespace Vimbrel.Desktop;

/// <summary>
/// Where the log's lines go: every line to <c>vimbrel.log</c> in the data folder, or to a name of the run's own where
/// something that may not be removed stands at that name, warnings and errors to standard error too. Until the file is
/// open, or where it cannot be, information goes to standard output instead. Each line reaches the file as it is
/// written, so that a crash keeps it. In the file each line begins with the time of day; on the console it stands bare.
/// </summary>
/// <param name="capacity">How many bytes of lines the file takes before it says that it is full.</param>
/// <param name="clock">Where the times of the lines in the file come from.</param>
internal sealed partial class GameLog(
    bool echoesInformation, long capacity = GameLog.DefaultCapacity, TimeProvider? clock = null) : IDisposable
{
    public const string FileName = "vimbrel.log";
    public const string PreviousFileName = "vimbrel.previous.log";

    /// <summary>A run that warns without end would otherwise fill the disk, a line at a time.</summary>
    public const long DefaultCapacity = 10 << 20;

    public const string FullLine = "The log is full; later lines are left out.";

    /// <summary>How many names beside its first a run takes, where what stands at them may not be removed.</summary>
    private const int OtherNames = 3;

    /// <summary>ISO 8601, to the second, with the offset from UTC.</summary>
    private const string StartFormat = "yyyy-MM-ddTHH:mm:sszzz";

    private static readonly Encoding FileEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    private readonly Lock gate = new();
    private readonly TimeProvider clock = clock ?? TimeProvider.System;
    private StreamWriter? file;
    private long written;
    private bool isFull;

    /// <summary>Null while the lines go to the console only.</summary>
    public string? FilePath { get; private set; }

    /// <summary>
    /// Starts a new file with its heading, and keeps the last run's as the previous one, or where it is if it cannot be
    /// kept so. Only the copy of the game that holds the data folder may do this: another copy would take the file from
    /// under the one that writes it.
    /// </summary>
    /// <param name="heading">
    /// The first line. The others give only the time of day, so this one gives the date and the offset from UTC too.
    /// </param>
    public void Open(string folder, string heading)
    {
        string previous = Path.Combine(folder, PreviousFileName);
        string? lastRun = LastRunsLog(folder), stays = null, notKept = null;
        if (lastRun is not null && KeepAsPrevious(lastRun, previous) is { } inTheWayOfIt)
        {
            // Scripts look for the words before the colon.
            notKept = $"The last run's log cannot be kept as {previous}: {inTheWayOfIt}.";
            stays = lastRun;
        }

        // What may not be removed from the usual name is left as it is, and the run takes a name of its own.
        string? inTheWay = null, failure = null;
        foreach (string path in NamesOfItsOwn(folder))
        {
            string? taken = path == stays ? StaysAt(path) : Clear(path);
            if (taken is null)
            {
                failure = Start(path, heading);
                break;
            }

            // It ends a sentence of a warning, which gives the full stop.
            inTheWay ??= taken.TrimEnd('.');
        }

        if (FilePath is null)
        {
            string usual = Path.Combine(folder, FileName);
            Write(
                LogLevel.Warning,
                failure ?? $"The log cannot be kept in {usual}, so it goes to the console only: {inTheWay}.");
        }

        if (notKept is not null)
        {
            // Unless the warning of the new log's name says where the last one stays.
            Write(LogLevel.Warning, inTheWay == StaysAt(stays) ? notKept : $"{notKept} It stays at {stays}.");
        }

        if (FilePath is not null && inTheWay is not null)
        {
            Write(LogLevel.Warning, $"The log is kept in {FilePath}: {inTheWay}.");
        }
    }

    public void Write(LogLevel level, string text)
    {
        string line = level switch
        {
            LogLevel.Info => text,
            LogLevel.Warning => $"warning: {text}",
            _ => $"error: {text}",
        };
        lock (gate)
        {
            bool kept = Keep(line);
            if (level != LogLevel.Info)
            {
                StandardStream.Error.WriteLine(line);
            }
            else if (!kept || echoesInformation)
            {
                StandardStream.Output.WriteLine(line);
            }
        }
    }

    /// <summary>What the program prints as its result, on standard output whatever else happens to the line.</summary>
    public void Print(string line)
    {
        lock (gate)
        {
            Keep(line);
            StandardStream.Output.WriteLine(line);
        }
    }

    /// <summary>For what the file tells of the run itself, for a report of a bug: not for the console.</summary>
    public void Note(string text)
    {
        lock (gate)
        {
            Keep(text);
        }
    }

    /// <summary>
    /// For a fault that ends the game. On standard error the program's name stands in front, as for a bad option.
    /// </summary>
    public void WriteFault(string message)
    {
        lock (gate)
        {
            Keep($"error: {message}");
            StandardStream.Error.WriteLine($"vimbrel: {message}");
        }
    }

    /// <summary>For what the runtime prints to standard error itself.</summary>
    public void WriteToFileOnly(string text)
    {
        lock (gate)
        {
            Keep($"error: {text}");
        }
    }

    /// <summary>
    /// The file's last line, once the console has had its moment to take the lines still on their way: the file says
    /// how many of its lines the console lost.
    /// </summary>
    public void End(string text)
    {
        StandardStream.Finish();
        lock (gate)
        {
            foreach (var stream in (StandardStream[])[StandardStream.Output, StandardStream.Error])
            {
                if (stream.LostLines is > 0 and int lost)
                {
                    Keep($"{lost} {(lost == 1 ? "line" : "lines")} did not reach {stream.Name}.");
                }
            }

            Keep(text);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            Close();
        }
    }

    private void Close()
    {
        try
        {
            file?.Dispose();
        }
        catch (IOException)
        {
            // What the disk did not take is lost either way.
        }

        file = null;
    }

    /// <summary>
    /// The newest of the logs that runs have left here, under the usual name or one of their own. The others are of
    /// runs before the last one, and go, so that names of the runs' own do not pile up.
    /// </summary>
    private static string? LastRunsLog(string folder)
    {
        try
        {
            // Only the game's own files: a link here is not a log of a run.
            FileInfo[] logs =
            [
                .. new DirectoryInfo(folder).EnumerateFiles("vimbrel*.log")
                    .Where(log => log.LinkTarget is null && NameOfARunsLog().IsMatch(log.Name))
                    .OrderByDescending(log => log.LastWriteTimeUtc),
            ];
            foreach (var older in logs.Skip(1))
            {
                try
                {
                    older.Delete();
                }
                catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
                {
                    // The next run tries again.
                }
            }

            return logs.FirstOrDefault()?.FullName;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            // A folder that may be written but not read: the usual name is the one that can be found.
            return new FileInfo(Path.Combine(folder, FileName)) is { Exists: true, LinkTarget: null } log
                ? log.FullName
                : null;
        }
    }

    private static string StaysAt(string? path) => $"the last run's log stays at {path}";

    /// <summary>
    /// Moves the last run's log to the previous one's name. Gives what stands in the way, in plain words, where it
    /// cannot: the runtime's own words name the target whichever of the two is at fault.
    /// </summary>
    private static string? KeepAsPrevious(string lastRun, string previous)
    {
        try
        {
            File.Move(lastRun, previous, overwrite: true);
            return null;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            if (Directory.Exists(previous) && new FileInfo(previous).LinkTarget is null)
            {
                return $"a folder stands at {previous}";
            }
        }

        // The log of the run before goes either way; what cannot be removed of it is what is in the way.
        if (Path.Exists(previous) || new FileInfo(previous).LinkTarget is not null)
        {
            try
            {
                File.Delete(previous);
            }
            catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
            {
                return $"{previous} may not be replaced";
            }
        }

        try
        {
            File.Move(lastRun, previous);
            return null;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            return $"the last run's log, {lastRun}, may not be moved";
        }
    }

    /// <summary>The usual name, then a few that no other process takes.</summary>
    private static IEnumerable<string> NamesOfItsOwn(string folder)
    {
        yield return Path.Combine(folder, FileName);
        int process = Environment.ProcessId;
        yield return Path.Combine(folder, string.Create(CultureInfo.InvariantCulture, $"vimbrel.{process}.log"));
        for (int other = 1; other <= OtherNames; other++)
        {
            yield return Path.Combine(
                folder, string.Create(CultureInfo.InvariantCulture, $"vimbrel.{process}-{other}.log"));
        }
    }

    /// <summary>
    /// Removes whatever stands at the name, a link rather than what it leads to. Gives what stands in the way where
    /// that may not be removed: a folder, or another account's file where each may remove only their own.
    /// </summary>
    private static string? Clear(string path)
    {
        try
        {
            File.Delete(path);
            return null;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            // Where nothing stands there, making the file says what is wrong.
            if (!Path.Exists(path) && new FileInfo(path).LinkTarget is null)
            {
                return null;
            }

            return Directory.Exists(path) && new FileInfo(path).LinkTarget is null
                ? $"a folder stands at {path}"
                : $"{path} may not be removed";
        }
    }

    /// <summary>Makes the file, new, with its heading. Gives why it cannot be made, if it cannot.</summary>
    private string? Start(string path, string heading)
    {
        try
        {
            // Made new, so that it cannot be reached through a link planted since the name was cleared.
            var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
            lock (gate)
            {
                file = new StreamWriter(stream, FileEncoding) { AutoFlush = true };
                FilePath = path;
                var now = clock.GetLocalNow();
                Keep(now, $"{heading}, started {now.ToString(StartFormat, CultureInfo.InvariantCulture)}");
            }

            return null;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            return $"The log cannot be kept in {path}, so it goes to the console only: {cause.Message}";
        }
    }

    [GeneratedRegex(@"^vimbrel(\.\d+(-[1-3])?)?\.log$", RegexOptions.CultureInvariant)]
    private static partial Regex NameOfARunsLog();

    /// <summary>
    /// A disk that fills up in play leaves the console to carry on alone. A file that has reached its capacity is
    /// still the log of the run, so the console goes on as before.
    /// </summary>
    private bool Keep(string text) => Keep(clock.GetLocalNow(), text);

    private bool Keep(DateTimeOffset now, string text)
    {
        if (file is null)
        {
            return isFull;
        }

        string time = now.ToString("HH:mm:ss.fff ", CultureInfo.InvariantCulture);
        string line = time + text;
        long size = FileEncoding.GetByteCount(line) + FileEncoding.GetByteCount(file.NewLine);
        try
        {
            if (written + size > capacity)
            {
                file.WriteLine(time + FullLine);
                isFull = true;
                Close();
                return true;
            }

            file.WriteLine(line);
            written += size;
            return true;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            Close();
            StandardStream.Error.WriteLine($"warning: The log stops being kept in {FilePath}: {cause.Message}");
            FilePath = null;
            return false;
        }
    }
}
