namespace Vimbrel.Engine.Storage;

/// <summary>A file that could not be saved, and why, in a few words that a player understands.</summary>
public readonly record struct SaveFailure(string Path, string Reason)
{
    public string Folder => System.IO.Path.GetDirectoryName(Path) ?? Path;

    internal static SaveFailure Of(string path, Exception cause) => new(path, Describe(cause));

    private static string Describe(Exception cause)
    {
        switch (cause)
        {
            case UnauthorizedAccessException:
                return "it may not be written to";
            case SaveTooLargeException:
                return "it has grown too large";
        }

        // Unix gives the system's error number; Windows wraps its own in a result code.
        int code = cause.HResult;
        bool isFull = OperatingSystem.IsWindows() ? (code & 0xFFFF) is 39 or 112 : code is 28 or 69 or 122;
        bool isReadOnly = OperatingSystem.IsWindows() ? (code & 0xFFFF) is 19 : code is 30;
        return isFull ? "the disk is full" : isReadOnly ? "the disk is read-only" : "the disk refused it";
    }
}

/// <summary>A save larger than the game reads back. It is not written, so the file before it stays.</summary>
internal sealed class SaveTooLargeException()
    : IOException($"It would hold more than {SaveFileReader.LargestFile >> 20} MiB, which the game does not read.");
