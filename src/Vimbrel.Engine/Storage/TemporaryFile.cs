using System.Diagnostics;
using System.Globalization;
using System.Threading;

namespace Vimbrel.Engine.Storage;

/// <summary>
/// Whatever the game writes beside a save is first written under a name of its process's own, the file's name with
/// the process id and ".tmp" after it, and made new there: never through a link that stands at the name, nor into a
/// file that is there, which may be anyone's. So another copy of the game cannot write into it or rename it away, and
/// nobody can lead the writing elsewhere, nor stop it by putting there what the game may not remove. It is made open to
/// the game's own account alone, and given its final permissions only once it is the game's: another account that
/// watches the folder must not open it on its way to a file that it may not read.
/// </summary>
internal static class TemporaryFile
{
    private const string Ending = ".tmp";

    /// <summary>How many other names a process takes, where what stands at its first may not be removed.</summary>
    private const int OtherNames = 3;

    /// <summary>
    /// How often a replace that Windows refuses while another program holds the file, a scanner say, is tried, each
    /// try waiting a little longer: a second in all at most.
    /// </summary>
    private const int ReplaceTries = 6;

    private const int ReplaceWaitMilliseconds = 60;

    /// <summary>
    /// Opened for writing, to be held until it has its final name and never deleted first: Windows renames an open
    /// file only so. What stands at the name is removed, a link and not what it leads to. Where it may not be, a
    /// folder, or another account's file in a folder where each may remove only their own, it is left as it is, and
    /// the process takes another name of its own: the file's name with the process id, a dash and a number.
    /// </summary>
    /// <exception cref="IOException">It cannot be made.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be made.</exception>
    public static FileStream Create(string file, int bufferSize = 4096)
    {
        for (int other = 0; ; other++)
        {
            string name = NameOf(file, Environment.ProcessId, other);
            try
            {
                return CreateAt(name, bufferSize);
            }
            catch (Exception cause) when (other < OtherNames && cause is IOException or UnauthorizedAccessException
                && SystemPath.IsTaken(name))
            {
                // It may be someone's, and is left to them.
            }
        }
    }

    /// <summary>
    /// Renames the temporary file over the target, and then flushes the folder, so that once this returns the new file
    /// stands at the target's name on the disk too, and a crash leaves it there.
    /// </summary>
    /// <exception cref="IOException">It is refused; on Unix the error tells the file from the folder.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be done.</exception>
    public static void PutInPlace(string temporary, string target)
    {
        if (OperatingSystem.IsWindows())
        {
            Replace(temporary, target);
            return;
        }

        if (SystemFiles.CanRename)
        {
            SystemFiles.Rename(temporary, target);
        }
        else
        {
            File.Move(temporary, target, overwrite: true);
        }

        SystemFiles.FlushFolder(SystemPath.FolderOf(target));
    }

    /// <summary>
    /// What processes that were killed while they saved have left beside the file. Only what has the very form of
    /// these names is taken, since the player's own files are the player's, and only where its process has ended:
    /// another copy of the game, on a data folder of its own that leads to the same save, may be writing it now.
    /// </summary>
    public static void RemoveLeftovers(string file)
    {
        string name = Path.GetFileName(file);
        try
        {
            foreach (string leftover in Directory.EnumerateFiles(SystemPath.FolderOf(file), $"{name}.*{Ending}"))
            {
                if (ProcessOf(Path.GetFileName(leftover), name) is { } process && !IsRunning(process))
                {
                    TryRemove(leftover);
                }
            }
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            // They are in nobody's way: every save writes to a name of its own.
        }
    }

    public static void TryRemove(string name)
    {
        try
        {
            File.Delete(name);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            // It is in nobody's way, and the next save of this process removes it.
        }
    }

    /// <summary>Closes and removes a file that will not be put in place, whatever it still holds unwritten.</summary>
    public static void Discard(FileStream stream)
    {
        try
        {
            stream.Dispose();
        }
        catch (IOException)
        {
            // What it could not write, on a full disk say, is not wanted now.
        }

        TryRemove(stream.Name);
    }

    private static FileStream CreateAt(string name, int bufferSize)
    {
        for (int tries = 1; ; tries++)
        {
            try
            {
                return new FileStream(name, Opening(bufferSize));
            }
            catch (IOException) when (tries < 3 && new FileInfo(name) is { Exists: true } or { LinkTarget: not null })
            {
                // Left by a killed process of the same number, or put there by someone.
                File.Delete(name);
            }
        }
    }

    private static FileStreamOptions Opening(int bufferSize)
    {
        var options = new FileStreamOptions
        {
            Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.Delete, BufferSize = bufferSize,
        };
        if (!OperatingSystem.IsWindows())
        {
            // With so narrow a mode, even the entries that a folder's default access list adds give nothing.
            options.UnixCreateMode = FilePermissions.OwnerOnly;
        }

        return options;
    }

    /// <summary>Removes a file that the game put beside a save, trying again for a short while as a replace does.</summary>
    public static void Remove(string file) => Retried(() => File.Delete(file));

    /// <summary>
    /// Whether the name is one that a process took for a file on its way to this one, and that process has ended or is
    /// this one, so that what stands there is in nobody else's hands.
    /// </summary>
    public static bool IsLeftoverOf(string name, string file) => ProcessOf(name, Path.GetFileName(file)) is { } process
        && (process == Environment.ProcessId || !IsRunning(process));

    /// <summary>
    /// Written through to the disk, so that the new name outlives a power cut, as a flushed folder makes it on Unix.
    /// </summary>
    private static void Replace(string temporary, string target) => Retried(() => WindowsFiles.Replace(temporary, target));

    /// <summary>
    /// What another program refuses for a moment on Windows, while it holds the file, a scanner or a sync client say, is
    /// tried again for a short while, since the game saves at moments that the player chose: a scene change, a
    /// purchase. Windows tells of such a program as of a file that may not be written to, so that is tried again too.
    /// </summary>
    private static void Retried(Action step)
    {
        for (int tries = 1; ; tries++)
        {
            try
            {
                step();
                return;
            }
            catch (Exception held) when (OperatingSystem.IsWindows() && tries < ReplaceTries
                && (SaveFailure.IsHeldByAnotherProgram(held) || held is UnauthorizedAccessException))
            {
                Thread.Sleep(tries * ReplaceWaitMilliseconds);
            }
        }
    }

    private static string NameOf(string file, int process, int other) => other == 0
        ? string.Create(CultureInfo.InvariantCulture, $"{file}.{process}{Ending}")
        : string.Create(CultureInfo.InvariantCulture, $"{file}.{process}-{other}{Ending}");

    /// <summary>The process whose name of its own the leftover is, beside the file of this name; or null.</summary>
    private static int? ProcessOf(string leftover, string name)
    {
        if (!leftover.StartsWith($"{name}.", StringComparison.Ordinal))
        {
            return null;
        }

        var rest = leftover.AsSpan(name.Length + 1);
        int digits = rest.IndexOfAnyExceptInRange('0', '9') is var end and >= 0 ? end : rest.Length;
        return int.TryParse(rest[..digits], NumberStyles.None, CultureInfo.InvariantCulture, out int process)
            && Enumerable.Range(0, OtherNames + 1).Any(other => NameOf(name, process, other) == leftover)
                ? process
                : null;
    }

    private static bool IsRunning(int process)
    {
        if (SystemFiles.IsRunning(process) is { } isRunning)
        {
            return isRunning;
        }

        try
        {
            using var running = Process.GetProcessById(process);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }
}
