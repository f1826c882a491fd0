using System.Runtime.InteropServices;

namespace Vimbrel.Content.Tests.Saves;

/// <summary>
/// Keeps a file from the game as the system keeps another account's file from a player. Root reads every file, so
/// where the tests run as root, the test's thread, which the game runs on, opens files as another account instead.
/// </summary>
public sealed class UnreadableFile : IDisposable
{
    private const uint Root = 0, Nobody = 65534;
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode Anyone = (UnixFileMode)0b111_111_111;

    private static readonly nint FileUserCall = OperatingSystem.IsLinux()
        && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "setfsuid", out nint call) ? call : 0;

    private readonly string file;

    private UnreadableFile(string file) => this.file = file;

    private delegate int SetFileUser(uint user);

    /// <summary>Why it cannot be done here, or null.</summary>
    public static string? WhyNot => OperatingSystem.IsWindows()
        ? "Windows keeps files from an account by other means than these tests know."
        : Environment.IsPrivilegedProcess && FileUserCall == 0
            ? "Root reads every file, and only Linux lets one thread open files as another account."
            : null;

    /// <summary>
    /// Until this is disposed, the file cannot be read on this thread, and the folder that it is in can still be used.
    /// </summary>
    public static UnreadableFile Make(string file)
    {
        if (OperatingSystem.IsWindows() || WhyNot is not null)
        {
            throw new PlatformNotSupportedException(WhyNot);
        }

        if (!Environment.IsPrivilegedProcess)
        {
            File.SetUnixFileMode(file, UnixFileMode.None);
            return new UnreadableFile(file);
        }

        // Owned by root, and private to it, in a folder that the other account may write.
        File.SetUnixFileMode(file, OwnerOnly);
        File.SetUnixFileMode(Path.GetDirectoryName(file)!, Anyone);
        BecomeOnThisThread(Nobody);
        return new UnreadableFile(file);
    }

    public void Dispose()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        if (Environment.IsPrivilegedProcess)
        {
            BecomeOnThisThread(Root);
        }
        else
        {
            File.SetUnixFileMode(file, OwnerOnly);
        }
    }

    /// <summary>The call gives the account before it, whether or not it took: asking again shows which it is.</summary>
    private static void BecomeOnThisThread(uint user)
    {
        var call = Marshal.GetDelegateForFunctionPointer<SetFileUser>(FileUserCall);
        call(user);
        Assert.Equal((int)user, call(user));
    }
}
