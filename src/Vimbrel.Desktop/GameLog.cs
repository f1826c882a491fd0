namespace Vimbrel.Desktop;

/// <summary>
/// Where the log's lines go: every line to <c>vimbrel.log</c> in the data folder, warnings and errors to standard
/// error too. Until the file is open, or where it cannot be, information goes to standard output instead. Each line
/// reaches the file as it is written, so that a crash keeps it.
/// </summary>
internal sealed class GameLog(bool echoesInformation) : IDisposable
{
    public const string FileName = "vimbrel.log";
    public const string PreviousFileName = "vimbrel.previous.log";

    private readonly Lock gate = new();
    private StreamWriter? file;

    /// <summary>Null while the lines go to the console only.</summary>
    public string? FilePath { get; private set; }

    /// <summary>
    /// Starts a new file, and keeps the last run's as the previous one. Only the copy of the game that holds the data
    /// folder may do this: another copy would take the file from under the one that writes it.
    /// </summary>
    public void Open(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            if (File.Exists(path))
            {
                File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
            }

            var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
            lock (gate)
            {
                file = new StreamWriter(stream) { AutoFlush = true };
                FilePath = path;
            }
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            Write(
                LogLevel.Warning, $"The log cannot be kept in {path}, so it goes to the console only: {cause.Message}");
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
                Echo(() => Console.Error, line);
            }
            else if (!kept || echoesInformation)
            {
                Echo(() => Console.Out, line);
            }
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
            Echo(() => Console.Error, $"vimbrel: {message}");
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
    /// The console is made at its first line, which takes a descriptor of its own. With every one of them taken, the
    /// line is left to the file, and the game goes on.
    /// </summary>
    private static void Echo(Func<TextWriter> console, string line)
    {
        try
        {
            console().WriteLine(line);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>A disk that fills up in play leaves the console to carry on alone.</summary>
    private bool Keep(string line)
    {
        if (file is null)
        {
            return false;
        }

        try
        {
            file.WriteLine(line);
            return true;
        }
        catch (IOException cause)
        {
            Close();
            Echo(() => Console.Error, $"warning: The log stops being kept in {FilePath}: {cause.Message}");
            FilePath = null;
            return false;
        }
    }
}
