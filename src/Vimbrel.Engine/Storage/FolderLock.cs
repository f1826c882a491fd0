namespace Vimbrel.Engine.Storage;

/// <summary>
/// Keeps a data folder to one running game. The system lets go of it when the process ends, however it ends.
/// </summary>
/// <remarks>
/// On Linux and macOS the folder itself is locked, which no removal of a file can undo and which a read-only disk
/// allows. Windows locks no folder, so there a file in it is held open without sharing, which also keeps it from being
/// removed.
/// </remarks>
public sealed class FolderLock : IDisposable
{
    /// <summary>The file held on Windows.</summary>
    public const string FileName = "vimbrel.lock";

    private readonly IDisposable? held;

    private FolderLock(IDisposable? held, string? problem)
    {
        this.held = held;
        Problem = problem;
    }

    /// <summary>
    /// Why the folder is not locked although no other copy holds it, in one line; null when it is locked.
    /// </summary>
    public string? Problem { get; }

    /// <summary>What it means for the player that the folder is not locked.</summary>
    public static string Unguarded(string folder) =>
        $"{folder} cannot be kept from other copies of the game, which may save over this one's progress.";

    /// <summary>
    /// Null while another process holds the folder. A folder that cannot be locked for any other reason is taken
    /// without a lock, and <see cref="Problem"/> says why.
    /// </summary>
    public static FolderLock? TryTake(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return OperatingSystem.IsWindows() ? TakeFile(folder) : TakeFolder(folder);
        }
        catch (HeldElsewhereException)
        {
            return null;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            return new FolderLock(null, $"{Unguarded(folder)} {cause.Message}");
        }
    }

    public void Dispose() => held?.Dispose();

    private static FolderLock TakeFile(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            // Read-only, so that a lock can be had on a disk that allows no writing.
            return new FolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None), null);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new HeldElsewhereException();
        }
    }

    private static FolderLock TakeFolder(string folder)
    {
        if (!SystemFiles.AreAvailable)
        {
            throw new IOException("This system offers no way to lock a folder.");
        }

        var handle = SystemFiles.Open(folder, SystemFiles.Opening.Folder);
        try
        {
            return SystemFiles.TryLock(handle) ? new FolderLock(handle, null) : throw new HeldElsewhereException();
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    private sealed class HeldElsewhereException : Exception;
}
