using System.Runtime.InteropServices;

namespace Vimbrel.Desktop.Launch;

/// <summary>
/// On Windows the game is a windowed program, which gets no console of its own: started from one, it prints its help,
/// timings and faults to that one. Where its output goes to a file or a pipe, there is nothing to do.
/// </summary>
internal static partial class ParentConsole
{
    private const int ParentProcess = -1;
    private const int StandardOutput = -11;
    private const int StandardError = -12;

    public static void Attach()
    {
        if (OperatingSystem.IsWindows() && (GetStdHandle(StandardOutput) == 0 || GetStdHandle(StandardError) == 0))
        {
            _ = AttachConsole(ParentProcess);
        }
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);
}
