using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Vimbrel.Engine.Storage;

/// <summary>
/// The C library's own calls for what .NET's files do not offer on Linux and macOS: opening a named pipe without
/// waiting for a writer, opening and locking a folder, telling a plain file from a device, and following links as
/// the system does. They are found in the process itself.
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

    // The kind of file, in the bits that both systems give it, and where their calls put them.
    private const int KindBits = 0xF000, PlainFileKind = 0x8000;
    private const int LinuxKindAt = 28, BsdKindAt = 4;
    private const int LinuxEmptyPath = 0x1000, LinuxWantKind = 1;

    private static readonly nint OpenCall = Find("open");
    private static readonly nint LockCall = Find("flock");
    private static readonly nint RealPathCall = Find("realpath");
    private static readonly nint FreeCall = Find("free");

    // Linux's statx has one layout on every processor. On macOS, fstat has it for 64-bit inodes on Arm, and
    // fstat$INODE64 on Intel.
    private static readonly nint KindCall = OperatingSystem.IsLinux()
        ? Find("statx")
        : Find("fstat$INODE64") is not 0 and var inode64 ? inode64 : Find("fstat");

    [Flags]
    public enum Opening
    {
        ReadOnly = 0,
        WithoutWaiting = 1,
        Folder = 2,
    }

    /// <summary>Never on Windows, and only where the C library has both calls.</summary>
    public static bool AreAvailable => OpenCall != 0 && LockCall != 0;

    /// <summary>Never on Windows, and only where the C library has the calls.</summary>
    public static bool CanFollowLinks => RealPathCall != 0 && FreeCall != 0;

    /// <summary>Never on Windows, and only where the C library has the call.</summary>
    public static bool CanTellPlainFiles => KindCall != 0;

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

    /// <summary>Null where the system cannot tell.</summary>
    /// <exception cref="IOException">The system cannot say what it is.</exception>
    public static bool? IsPlainFile(SafeFileHandle handle)
    {
        if (KindCall == 0)
        {
            return null;
        }

        int descriptor = (int)handle.DangerousGetHandle();
        byte* status = stackalloc byte[256];
        byte* none = stackalloc byte[1] { 0 };
        int result = OperatingSystem.IsLinux()
            ? ((delegate* unmanaged<int, byte*, int, uint, byte*, int>)KindCall)(
                descriptor, none, LinuxEmptyPath, LinuxWantKind, status)
            : ((delegate* unmanaged<int, byte*, int>)KindCall)(descriptor, status);
        if (result != 0)
        {
            throw Failure("It cannot be looked at", Marshal.GetLastSystemError());
        }

        int kind = *(ushort*)(status + (OperatingSystem.IsLinux() ? LinuxKindAt : BsdKindAt)) & KindBits;
        return kind == PlainFileKind;
    }

    /// <summary>
    /// The path with every link in it followed, as the system follows them: a relative link leads on from the real
    /// folder that it is in.
    /// </summary>
    /// <exception cref="IOException">It leads nowhere, or round in a circle; the message says why.</exception>
    public static string RealPath(string path)
    {
        byte* resolved;
        fixed (byte* name = Encoding.UTF8.GetBytes(path + '\0'))
        {
            resolved = ((delegate* unmanaged<byte*, byte*, byte*>)RealPathCall)(name, null);
        }

        if (resolved is null)
        {
            throw Failure($"'{path}' cannot be followed", Marshal.GetLastSystemError());
        }

        try
        {
            return Marshal.PtrToStringUTF8((nint)resolved)!;
        }
        finally
        {
            ((delegate* unmanaged<byte*, void>)FreeCall)(resolved);
        }
    }

    private static nint Find(string name) => !OperatingSystem.IsWindows()
        && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out nint call) ? call : 0;

    private static IOException Failure(string what, int error) =>
        new($"{what}: {Marshal.GetPInvokeErrorMessage(error)}.", error);
}
