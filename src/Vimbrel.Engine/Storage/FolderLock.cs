namespace Vimbrel.Engine.Storage;

/// <summary>
/// Keeps a data folder to one running game. The system lets go of it when the process ends, however it ends.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "vimbrel.lock";

    private readonly FileStream? held;

    private FolderLock(FileStream? held) => this.held = held;

    /// <summary>
    /// Null while another process holds the folder. A folder that allows no lock file, such as one on a read-only
    /// disk, is taken without one: nothing can be saved there to be damaged.
    /// </summary>
    public static FolderLock? TryTake(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);

            // Read-only, so that a lock can be had on a disk that allows no writing.
            return new FolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            return new FolderLock(null);
        }
    }

    public void Dispose() => held?.Dispose();
}
