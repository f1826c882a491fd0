using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Vimbrel.Engine.Storage;

/// <summary>
/// The C library's own calls for what .NET's files do not offer on Linux and macOS: opening a named pipe without
/// waiting for a writer, opening and locking a folder, telling a plain file from a device and one file from another,
/// following links as the system does, giving a file a second name, its owners and its access list, renaming with the
/// reason for a refusal, renaming only where nothing stands, flushing a folder, and asking whether a process runs.
/// They are found in the process itself.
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

    // Where the calls put what they say of a file. The bits of its kind and mode are the same on both systems.
    private const int LinuxUserAt = 20, LinuxGroupAt = 24, LinuxModeAt = 28, LinuxNodeAt = 32;
    private const int LinuxDeviceMajorAt = 136, LinuxDeviceMinorAt = 140;
    private const int BsdDeviceAt = 0, BsdModeAt = 4, BsdNodeAt = 8, BsdUserAt = 16, BsdGroupAt = 20;
    private const int LinuxEmptyPath = 0x1000, LinuxCurrentFolder = -100;

    // What statx is asked for: the kind and mode, the owner, the group and the inode. The device comes always.
    private const uint LinuxWanted = 0x1 | 0x2 | 0x8 | 0x10 | 0x100;

    private const int NotPermitted = 1, Denied = 13;
    private const int LinuxOutOfRange = 34, LinuxNoAttribute = 61, LinuxNotSupported = 95;
    private const int InvalidArgument = 22, LinuxNoCall = 38, BsdNotSupported = 45;
    private const uint LinuxNoReplace = 1, BsdExclusive = 4;

    private static readonly nint OpenCall = Find("open");
    private static readonly nint LockCall = Find("flock");
    private static readonly nint RealPathCall = Find("realpath");
    private static readonly nint FreeCall = Find("free");
    private static readonly nint LinkCall = Find("link");
    private static readonly nint OwnCall = Find("fchown");
    private static readonly nint SignalCall = Find("kill");
    private static readonly nint RenameCall = Find("rename");
    private static readonly nint FlushCall = Find("fsync");
    private static readonly nint CreationMaskCall = Find("umask");
    private static readonly nint UserCall = Find("geteuid");

    // Linux's renameat2 and macOS's renamex_np rename only where nothing stands at the new name, in one step.
    private static readonly nint ExclusiveRenameCall =
        OperatingSystem.IsLinux() ? Find("renameat2") : OperatingSystem.IsMacOS() ? Find("renamex_np") : 0;

    // Only Linux keeps the access list as an attribute of the file; macOS has calls of another kind for its lists.
    private static readonly nint ReadAttributeCall = OperatingSystem.IsLinux() ? Find("getxattr") : 0;
    private static readonly nint WriteAttributeCall = OperatingSystem.IsLinux() ? Find("fsetxattr") : 0;
    private static readonly nint RemoveAttributeCall = OperatingSystem.IsLinux() ? Find("fremovexattr") : 0;

    // Linux's statx has one layout on every processor, and looks at a handle or a path. On macOS, fstat and stat have
    // it for 64-bit inodes on Arm, and fstat$INODE64 and stat$INODE64 on Intel.
    private static readonly nint KindCall = OperatingSystem.IsLinux() ? Find("statx") : FindInode64("fstat");
    private static readonly nint PathKindCall = OperatingSystem.IsLinux() ? KindCall : FindInode64("stat");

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

    /// <summary>Never on Windows, and only where the C library has the call.</summary>
    public static bool CanGiveOwners => OwnCall != 0;

    /// <summary>Only on Linux, where the C library has the calls.</summary>
    public static bool CanCopyAttributes => ReadAttributeCall != 0 && WriteAttributeCall != 0;

    /// <summary>Never on Windows, and only where the C library has the call.</summary>
    public static bool CanRename => RenameCall != 0;

    /// <summary>
    /// The bits that the process keeps from the mode of each file that it makes. On Linux the system says; elsewhere
    /// the mask is set to keep all of a file from others for the moment that the call takes to give its old value, so
    /// that a file made meanwhile by another thread is only narrower.
    /// </summary>
    public static UnixFileMode CreationMask { get; } = ReadCreationMask();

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
    public static bool? IsPlainFile(SafeFileHandle handle) => StatusOf(handle)?.IsPlainFile;

    /// <summary>Whether two open files are one, under two names or one. Null where the system cannot tell.</summary>
    /// <exception cref="IOException">The system cannot say what one of them is.</exception>
    public static bool? AreOneFile(SafeFileHandle one, SafeFileHandle other) =>
        StatusOf(one) is { } first && StatusOf(other) is { } second
            ? (first.Device, first.Node) == (second.Device, second.Node)
            : null;

    /// <summary>What the system says of an open file; null where it cannot tell.</summary>
    /// <exception cref="IOException">The system cannot say what it is.</exception>
    public static FileStatus? StatusOf(SafeFileHandle handle)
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
                descriptor, none, LinuxEmptyPath, LinuxWanted, status)
            : ((delegate* unmanaged<int, byte*, int>)KindCall)(descriptor, status);
        return result == 0 ? Read(status) : throw Failure("It cannot be looked at", Marshal.GetLastSystemError());
    }

    /// <summary>What the system says of the file at the end of the path; null where it cannot tell.</summary>
    /// <exception cref="IOException">The system cannot say what it is.</exception>
    public static FileStatus? StatusOf(string path)
    {
        if (PathKindCall == 0)
        {
            return null;
        }

        byte* status = stackalloc byte[256];
        int result;
        fixed (byte* name = Encoding.UTF8.GetBytes(path + '\0'))
        {
            result = OperatingSystem.IsLinux()
                ? ((delegate* unmanaged<int, byte*, int, uint, byte*, int>)PathKindCall)(
                    LinuxCurrentFolder, name, 0, LinuxWanted, status)
                : ((delegate* unmanaged<byte*, byte*, int>)PathKindCall)(name, status);
        }

        return result == 0
            ? Read(status)
            : throw Failure($"'{path}' cannot be looked at", Marshal.GetLastSystemError());
    }

    /// <summary>Gives the file a second name, which never replaces one that is there, nor is a link.</summary>
    /// <exception cref="IOException">It cannot be had, or the name is taken; the message says why.</exception>
    public static void Link(string file, string name)
    {
        if (LinkCall == 0)
        {
            throw new IOException("This system gives files no second names.");
        }

        CallOnTwoPaths(LinkCall, file, name, $"'{name}' cannot be made");
    }

    /// <summary>Renames over whatever stands at the new name, as the system does.</summary>
    /// <exception cref="IOException">It is refused; the error number tells the folder from the file.</exception>
    public static void Rename(string from, string to) =>
        CallOnTwoPaths(RenameCall, from, to, $"'{from}' cannot be renamed to '{to}'");

    /// <summary>Renames only where nothing stands at the new name, which is checked and taken in one step.</summary>
    /// <returns>False where the system or the disk cannot rename so, and nothing is done.</returns>
    /// <exception cref="IOException">It is refused, or the name is taken; the message says why.</exception>
    public static bool TryRenameWithoutReplacing(string from, string to)
    {
        if (ExclusiveRenameCall == 0)
        {
            return false;
        }

        int result;
        fixed (byte* old = Encoding.UTF8.GetBytes(from + '\0'), name = Encoding.UTF8.GetBytes(to + '\0'))
        {
            result = OperatingSystem.IsLinux()
                ? ((delegate* unmanaged<int, byte*, int, byte*, uint, int>)ExclusiveRenameCall)(
                    LinuxCurrentFolder, old, LinuxCurrentFolder, name, LinuxNoReplace)
                : ((delegate* unmanaged<byte*, byte*, uint, int>)ExclusiveRenameCall)(old, name, BsdExclusive);
        }

        int error = result == 0 ? 0 : Marshal.GetLastSystemError();
        return error switch
        {
            0 => true,
            InvalidArgument or LinuxNoCall or LinuxNotSupported or BsdNotSupported => false,
            _ => throw Failure($"'{from}' cannot be renamed to '{to}'", error),
        };
    }

    /// <summary>
    /// Puts on the disk what the folder lists, so that a name just given stays after a crash. Nothing, where the
    /// system has no such call.
    /// </summary>
    /// <exception cref="IOException">It cannot be flushed; the message says why.</exception>
    public static void FlushFolder(string folder)
    {
        if (FlushCall == 0 || !AreAvailable)
        {
            return;
        }

        SafeFileHandle handle;
        try
        {
            handle = Open(folder, Opening.Folder);
        }
        catch (IOException refused) when (refused.HResult is NotPermitted or Denied)
        {
            // A folder that this account may write but not read cannot be opened, and so cannot be flushed: the new
            // name stands all the same, as the system keeps it.
            return;
        }

        using (handle)
        {
            int error = ((delegate* unmanaged<int, int>)FlushCall)((int)handle.DangerousGetHandle()) == 0
                ? 0
                : Marshal.GetLastSystemError();

            // Some disks keep no folder apart to be flushed, and say so.
            if (error is not (0 or InvalidArgument or LinuxNotSupported or BsdNotSupported))
            {
                throw Failure($"'{folder}' cannot be flushed", error);
            }
        }
    }

    /// <summary>Gives an open file an owner and a group; <see cref="uint.MaxValue"/> leaves one as it is.</summary>
    /// <exception cref="IOException">This account may not; the message says why.</exception>
    public static void SetOwners(SafeFileHandle handle, uint user, uint group)
    {
        int descriptor = (int)handle.DangerousGetHandle();
        if (((delegate* unmanaged<int, uint, uint, int>)OwnCall)(descriptor, user, group) != 0)
        {
            throw Failure("Its owners cannot be given", Marshal.GetLastSystemError());
        }
    }

    /// <summary>An extended attribute of the file at the end of the path; null where it has none.</summary>
    /// <exception cref="IOException">It cannot be read; the message says why.</exception>
    public static byte[]? ReadAttribute(string path, string attribute)
    {
        fixed (byte* name = Encoding.UTF8.GetBytes(path + '\0'), key = Encoding.UTF8.GetBytes(attribute + '\0'))
        {
            var call = (delegate* unmanaged<byte*, byte*, byte*, nint, nint>)ReadAttributeCall;
            while (true)
            {
                nint size = call(name, key, null, 0);
                if (size < 0)
                {
                    return NoAttribute(path, Marshal.GetLastSystemError());
                }

                var value = new byte[size];
                nint read;
                fixed (byte* into = value)
                {
                    read = call(name, key, into, size);
                }

                if (read >= 0)
                {
                    return value[..(int)read];
                }

                // It grew in between, and is asked for again.
                int error = Marshal.GetLastSystemError();
                if (error != LinuxOutOfRange)
                {
                    return NoAttribute(path, error);
                }
            }
        }
    }

    /// <exception cref="IOException">It cannot be written; the message says why.</exception>
    public static void WriteAttribute(SafeFileHandle handle, string attribute, byte[] value)
    {
        int descriptor = (int)handle.DangerousGetHandle();
        int result;
        fixed (byte* key = Encoding.UTF8.GetBytes(attribute + '\0'), from = value)
        {
            result = ((delegate* unmanaged<int, byte*, byte*, nint, int, int>)WriteAttributeCall)(
                descriptor, key, from, value.Length, 0);
        }

        if (result != 0)
        {
            throw Failure("It cannot be given its attributes", Marshal.GetLastSystemError());
        }
    }

    /// <summary>Takes an attribute from an open file. That it has none, or can have none, is no fault.</summary>
    /// <exception cref="IOException">It cannot be taken; the message says why.</exception>
    public static void RemoveAttribute(SafeFileHandle handle, string attribute)
    {
        if (RemoveAttributeCall == 0)
        {
            throw new IOException("This system cannot take a file's attributes.");
        }

        int descriptor = (int)handle.DangerousGetHandle();
        int result;
        fixed (byte* key = Encoding.UTF8.GetBytes(attribute + '\0'))
        {
            result = ((delegate* unmanaged<int, byte*, int>)RemoveAttributeCall)(descriptor, key);
        }

        int error = result == 0 ? 0 : Marshal.GetLastSystemError();
        if (error is not (0 or LinuxNoAttribute or LinuxNotSupported))
        {
            throw Failure("Its attributes cannot be taken", error);
        }
    }

    /// <summary>The account that the process acts as, whose files it makes; null where the system cannot tell.</summary>
    public static uint? ProcessUser => UserCall == 0 ? null : ((delegate* unmanaged<uint>)UserCall)();

    /// <summary>
    /// Whether the process runs, whichever account it runs as; null where the system cannot tell. A process that has
    /// ended but not yet been waited for still counts.
    /// </summary>
    public static bool? IsRunning(int process)
    {
        if (SignalCall == 0)
        {
            return null;
        }

        // Signal 0 is sent to nobody: it only asks whether there is a process to send to.
        return ((delegate* unmanaged<int, int, int>)SignalCall)(process, 0) == 0
            || Marshal.GetLastSystemError() == NotPermitted;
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

    private static void CallOnTwoPaths(nint call, string one, string other, string failure)
    {
        int result;
        fixed (byte* first = Encoding.UTF8.GetBytes(one + '\0'), second = Encoding.UTF8.GetBytes(other + '\0'))
        {
            result = ((delegate* unmanaged<byte*, byte*, int>)call)(first, second);
        }

        if (result != 0)
        {
            throw Failure(failure, Marshal.GetLastSystemError());
        }
    }

    private static UnixFileMode ReadCreationMask()
    {
        const UnixFileMode usual = UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;
        if (OperatingSystem.IsLinux())
        {
            try
            {
                string? line = File.ReadLines("/proc/self/status")
                    .FirstOrDefault(line => line.StartsWith("Umask:", StringComparison.Ordinal));
                return line is null ? usual : (UnixFileMode)Convert.ToInt32(line["Umask:".Length..].Trim(), 8);
            }
            catch (Exception cause) when (cause is IOException or UnauthorizedAccessException or FormatException)
            {
                return usual;
            }
        }

        if (CreationMaskCall == 0)
        {
            return usual;
        }

        // Its mode_t is 16 bits wide on macOS, so only those are read back.
        var call = (delegate* unmanaged<uint, uint>)CreationMaskCall;
        uint mask = call(0b000_111_111) & 0b111_111_111;
        call(mask);
        return (UnixFileMode)mask;
    }

    private static FileStatus Read(byte* status) => OperatingSystem.IsLinux()
        ? new FileStatus(
            *(ushort*)(status + LinuxModeAt), *(uint*)(status + LinuxUserAt), *(uint*)(status + LinuxGroupAt),
            ((ulong)*(uint*)(status + LinuxDeviceMajorAt) << 32) | *(uint*)(status + LinuxDeviceMinorAt),
            *(ulong*)(status + LinuxNodeAt))
        : new FileStatus(
            *(ushort*)(status + BsdModeAt), *(uint*)(status + BsdUserAt), *(uint*)(status + BsdGroupAt),
            *(uint*)(status + BsdDeviceAt), *(ulong*)(status + BsdNodeAt));

    private static byte[]? NoAttribute(string path, int error) => error is LinuxNoAttribute or LinuxNotSupported
        ? null
        : throw Failure($"'{path}' cannot be looked at", error);

    private static nint FindInode64(string name) => Find($"{name}$INODE64") is not 0 and var call ? call : Find(name);

    private static nint Find(string name) => !OperatingSystem.IsWindows()
        && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out nint call) ? call : 0;

    private static IOException Failure(string what, int error) =>
        new($"{what}: {Marshal.GetPInvokeErrorMessage(error)}.", error);
}
