using System.Runtime.InteropServices;
using System.Text;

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

    private const int LockExclusive = 2;
    private const int LockWithoutWaiting = 4;
    private const int LinuxDirectory = 0x10000;
    private const int LinuxCloseOnExec = 0x80000;
    private const int BsdDirectory = 0x100000;
    private const int BsdCloseOnExec = 0x1000000;
    private const int LinuxWouldBlock = 11;
    private const int BsdWouldBlock = 35;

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
            return new FolderLock(
                null, $"{folder} cannot be kept from other copies of the game, which may save over this one's "
                + $"progress. {cause.Message}");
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

    private static unsafe FolderLock TakeFolder(string folder)
    {
        var library = NativeLibrary.GetMainProgramHandle();
        if (!NativeLibrary.TryGetExport(library, "open", out nint open)
            || !NativeLibrary.TryGetExport(library, "flock", out nint flock))
        {
            throw new IOException("This system offers no way to lock a folder.");
        }

        int flags = OperatingSystem.IsLinux() ? LinuxDirectory | LinuxCloseOnExec : BsdDirectory | BsdCloseOnExec;
        int descriptor;
        fixed (byte* name = Encoding.UTF8.GetBytes(folder + '\0'))
        {
            descriptor = ((delegate* unmanaged<byte*, int, int>)open)(name, flags);
        }

        if (descriptor < 0)
        {
            throw SystemError(Marshal.GetLastSystemError());
        }

        var handle = new Microsoft.Win32.SafeHandles.SafeFileHandle(descriptor, ownsHandle: true);
        if (((delegate* unmanaged<int, int, int>)flock)(descriptor, LockExclusive | LockWithoutWaiting) == 0)
        {
            return new FolderLock(handle, null);
        }

        int error = Marshal.GetLastSystemError();
        handle.Dispose();
        throw error is LinuxWouldBlock or BsdWouldBlock ? new HeldElsewhereException() : SystemError(error);
    }

    private static IOException SystemError(int error) => new($"{Marshal.GetPInvokeErrorMessage(error)}.", error);

    private sealed class HeldElsewhereException : Exception;
}
