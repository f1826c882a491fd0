namespace Vimbrel.Desktop.Tests.Fixtures;

/// <summary>Runs a program as an account of no rights, which only the administrator can do.</summary>
public static class AnotherAccount
{
    private const string Nobody = "65534";

    /// <summary>What a command is put behind to run as that account.</summary>
    public static string[] Command { get; } = ["setpriv", $"--reuid={Nobody}", $"--regid={Nobody}", "--clear-groups"];

    /// <summary>
    /// The game, copied into a folder that anyone may enter, since the build may lie in one that only its own account
    /// may.
    /// </summary>
    public static string[] Game(string folder)
    {
        string build = Path.GetDirectoryName(typeof(DesktopApp).Assembly.Location)!;
        string copy = Path.Combine(folder, "game");
        foreach (string file in Directory.EnumerateFiles(build, "*", SearchOption.AllDirectories))
        {
            string there = Path.Combine(copy, Path.GetRelativePath(build, file));
            Directory.CreateDirectory(Path.GetDirectoryName(there)!);
            File.Copy(file, there);
        }

        return ["dotnet", Path.Combine(copy, Path.GetFileName(typeof(DesktopApp).Assembly.Location))];
    }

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
