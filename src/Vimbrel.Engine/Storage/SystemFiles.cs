using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Vimbrel.Engine.Storage;

/// <summary>
/// The C library's own calls for what .NET's files do not offer on Linux and macOS: opening a named pipe without
/// waiting for a writer, and opening and locking a folder. They are found in the process itself.
/// </summary>
internal static unsafe class SystemFiles
{
    // The flags of open, which differ between Linux and the BSDs that macOS comes from.
    private const int LinuxCloseOnExec = 0x80000, BsdCloseOnExec = 0x1000000;
    private const int LinuxNonBlocking = 0x800, BsdNonBlocking = 0x4;
    private const int LinuxDirectory = 0x10000, BsdDirectory = 0x100000;

    private const int LockExclusive = 2;
    private const int LockWithoutWaiting = 4;
    private const int LinuxWouldBlock = 11;
    private const int BsdWouldBlock = 35;

    private static readonly nint OpenCall = Find("open");
    private static readonly nint LockCall = Find("flock");

    [Flags]
    public enum Opening
    {
        ReadOnly = 0,
        WithoutWaiting = 1,
        Folder = 2,
    }

    /// <summary>Never on Windows, and only where the C library has both calls.</summary>
    public static bool AreAvailable => OpenCall != 0 && LockCall != 0;

    /// <exception cref="IOException">It cannot be opened; the message says why.</exception>
    public static SafeFileHandle Open(string path, Opening how)
    {
        bool linux = OperatingSystem.IsLinux();
        int flags = linux ? LinuxCloseOnExec : BsdCloseOnExec;
        if (how.HasFlag(Opening.WithoutWaiting))
        {
            flags |= linux ? LinuxNonBlocking : BsdNonBlocking;
        }

        if (how.HasFlag(Opening.Folder))
        {
            flags |= linux ? LinuxDirectory : BsdDirectory;
        }

        int descriptor;
        fixed (byte* name = Encoding.UTF8.GetBytes(path + '\0'))
        {
            descriptor = ((delegate* unmanaged<byte*, int, int>)OpenCall)(name, flags);
        }

        return descriptor >= 0
            ? new SafeFileHandle(descriptor, ownsHandle: true)
            : throw Failure($"'{path}' cannot be opened", Marshal.GetLastSystemError());
    }

    /// <summary>
    /// An exclusive lock of the whole file or folder, which the system lets go of when the process ends.
    /// </summary>
    /// <returns>False while another holds it.</returns>
    /// <exception cref="IOException">It cannot be locked for another reason.</exception>
    public static bool TryLock(SafeFileHandle handle)
    {
        int descriptor = (int)handle.DangerousGetHandle();
        if (((delegate* unmanaged<int, int, int>)LockCall)(descriptor, LockExclusive | LockWithoutWaiting) == 0)
        {
            return true;
        }

        int error = Marshal.GetLastSystemError();
        return error is LinuxWouldBlock or BsdWouldBlock ? false : throw Failure("It cannot be locked", error);
    }

    private static nint Find(string name) => !OperatingSystem.IsWindows()
        && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out nint call) ? call : 0;

    private static IOException Failure(string what, int error) =>
        new($"{what}: {Marshal.GetPInvokeErrorMessage(error)}.", error);
}
