namespace Vimbrel.Content.Tests.Saves;

/// <summary>
/// Keeps a file from the game as the system keeps another account's file from a player. Root reads every file, so
/// where the tests run as root, the test's thread, which the game runs on, opens files as another account instead.
/// </summary>
public sealed class UnreadableFile : IDisposable
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly string file;
    private readonly OtherAccount? account;

    private UnreadableFile(string file, OtherAccount? account)
    {
        this.file = file;
        this.account = account;
    }

    /// <summary>Why it cannot be done here, or null.</summary>
    public static string? WhyNot => OperatingSystem.IsWindows()
        ? "Windows keeps files from an account by other means than these tests know."
        : Environment.IsPrivilegedProcess && !OtherAccount.CanBecome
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
            return new UnreadableFile(file, null);
        }

        // Owned by root, and private to it, in a folder that the other account may write.
        File.SetUnixFileMode(file, OwnerOnly);
        return new UnreadableFile(file, OtherAccount.BecomeNobody(Path.GetDirectoryName(file)!));
    }

    public void Dispose()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        if (account is not null)
        {
            account.Dispose();
        }
        else
        {
            File.SetUnixFileMode(file, OwnerOnly);
        }
    }
}
