using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Vimbrel.Content.Tests.Saves;

/// <summary>
/// The test's thread, which the game runs on, opening files as another account than root, whom no mode or sticky
/// folder stops. Only Linux lets one thread do so, and only root may.
/// </summary>
public sealed class OtherAccount : IDisposable
{
    public const uint Nobody = 65534;
    private const uint Root = 0;
    private const UnixFileMode Anyone = (UnixFileMode)0b111_111_111;

    private static readonly nint FileUserCall = OperatingSystem.IsLinux()
        && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "setfsuid", out nint call) ? call : 0;

    private OtherAccount()
    {
    }

    private delegate int SetFileUser(uint user);

    public static bool CanBecome => Environment.IsPrivilegedProcess && FileUserCall != 0;

    /// <summary>
    /// Nobody, until this is disposed. The folder, which holds the game's files, is made one that anyone may use.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    public static OtherAccount BecomeNobody(string folder)
    {
        Assert.True(CanBecome, "Only root on Linux can use files as another account on one thread.");
        File.SetUnixFileMode(folder, Anyone);
        BecomeOnThisThread(Nobody);
        return new OtherAccount();
    }

    public void Dispose() => BecomeOnThisThread(Root);

    /// <summary>The call gives the account before it, whether or not it took: asking again shows which it is.</summary>
    private static void BecomeOnThisThread(uint user)
    {
        var call = Marshal.GetDelegateForFunctionPointer<SetFileUser>(FileUserCall);
        call(user);
        Assert.Equal((int)user, call(user));
    }
}
