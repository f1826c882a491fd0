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

/// <summary>A test that opens a real window for a program run as another account: only the administrator can.</summary>
public sealed class AnotherAccountWindowFactAttribute : FactAttribute
{
    public AnotherAccountWindowFactAttribute() => Skip = ToolFactAttribute.WhyNot([.. WindowTools.Needed, "setpriv"])
        ?? (OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess
            ? null
            : "Only the administrator on Linux can run the game as another account.");
}
