using System.Runtime.Versioning;

namespace Vimbrel.Desktop.Tests.Fixtures;

/// <summary>Runs a program as an account of no rights, which only the administrator can do.</summary>
public static class AnotherAccount
{
    private const string Nobody = "65534";

    /// <summary>What a command is put behind to run as that account.</summary>
    public static string[] Command { get; } = ["setpriv", $"--reuid={Nobody}", $"--regid={Nobody}", "--clear-groups"];

    /// <summary>Makes the file or folder that account's.</summary>
    public static void Give(string path)
    {
        using var owner = new ChildProcess(["chown", Nobody, path]);
        owner.WaitForSuccess();
    }
}

/// <summary>
/// A test that opens a real window for a program run as another account: only the administrator can, and only where
/// that account may reach the program.
/// </summary>
public sealed class AnotherAccountWindowFactAttribute : FactAttribute
{
    public AnotherAccountWindowFactAttribute() => Skip = ToolFactAttribute.WhyNot([.. WindowTools.Needed, "setpriv"])
        ?? (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess
            ? "Only the administrator on Linux can run the game as another account."
            : !IsWithinReach(typeof(DesktopApp).Assembly.Location)
                ? "The game's build lies in a folder that other accounts may not enter."
                : null);

    /// <summary>Whether anyone may read the file, and pass through every folder above it.</summary>
    [UnsupportedOSPlatform("windows")]
    private static bool IsWithinReach(string file)
    {
        if (!File.GetUnixFileMode(file).HasFlag(UnixFileMode.OtherRead))
        {
            return false;
        }

        for (var folder = Directory.GetParent(file); folder is not null; folder = folder.Parent)
        {
            if (!folder.UnixFileMode.HasFlag(UnixFileMode.OtherExecute))
            {
                return false;
            }
        }

        return true;
    }
}
