using System.Runtime.InteropServices;

namespace Vimbrel.Engine.Storage;

/// <summary>The one Windows call that the saves need as .NET does not offer it.</summary>
internal static partial class WindowsFiles
{
    private const uint ReplaceExisting = 0x1, WriteThrough = 0x8;
    private const int Denied = 5;

    /// <summary>Renames a file over another, and returns only once the rename is on the disk.</summary>
    /// <exception cref="IOException">It is refused; its result code holds the system's error.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be done.</exception>
    public static void Replace(string from, string to)
    {
        if (MoveFile(from, to, ReplaceExisting | WriteThrough))
        {
            return;
        }

        int error = Marshal.GetLastPInvokeError();
        string message = $"'{from}' cannot be put in place of '{to}': {Marshal.GetPInvokeErrorMessage(error)}";
        throw error == Denied
            ? new UnauthorizedAccessException(message)
            : new IOException(message, unchecked((int)0x80070000) | error);
    }

    [LibraryImport("kernel32.dll", EntryPoint = "MoveFileExW", SetLastError = true,
        StringMarshalling = StringMarshalling.Utf16)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool MoveFile(string from, string to, uint flags);
}
