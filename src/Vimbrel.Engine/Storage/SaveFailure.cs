namespace Vimbrel.Engine.Storage;

/// <summary>A file that could not be saved, and why, in a few words that a player understands.</summary>
/// <param name="CannotBeRead">
/// It could not even be opened, so it is left as it is, and nothing is saved to it for the rest of the run.
/// </param>
public readonly record struct SaveFailure(string Path, string Reason, bool CannotBeRead = false)
{
    public string Folder => System.IO.Path.GetDirectoryName(Path) ?? Path;

    internal static SaveFailure Of(string path, Exception cause) =>
        new(path, Describe(path, cause, isReading: false));

    internal static SaveFailure OfReading(string path, Exception cause) =>
        new(path, Describe(path, cause, isReading: true), CannotBeRead: true);

    /// <summary>It is damaged and could not be kept aside, so it is left as one that cannot be read.</summary>
    internal static SaveFailure OfKeeping(string path, Exception cause) =>
        new(path, $"it is damaged, and cannot be kept aside, since {Describe(path, cause, isReading: false)}",
            CannotBeRead: true);

    /// <summary>
    /// It holds a part of a save of several files that a kill cut short, which cannot be undone yet, so it is not read.
    /// </summary>
    internal static SaveFailure OfCutShort(string path, Exception cause) =>
        new(path, $"a save cut short cannot be undone, since {Describe(path, cause, isReading: false)}",
            CannotBeRead: true);

    /// <summary>Windows refuses to share the file, or a part of it, with another program that holds it open.</summary>
    internal static bool IsHeldByAnotherProgram(Exception cause) =>
        OperatingSystem.IsWindows() && cause is IOException && (cause.HResult & 0xFFFF) is 32 or 33;

    private static string Describe(string path, Exception cause, bool isReading)
    {
        switch (cause)
        {
            case UnauthorizedAccessException:
                return isReading ? "permission denied" : "it may not be written to";
            case SaveTooLargeException:
                return "it has grown too large";
            case TooLargeToCopyException:
                return "it is larger than any save, and may not be given a second name";
            case FileNotFoundException { FileName: var missing } when isReading && missing == path:
                return "the file that it links to is missing";
        }

        // Unix gives the system's error number; Windows wraps its own in a result code.
        bool windows = OperatingSystem.IsWindows();
        int code = windows ? cause.HResult & 0xFFFF : cause.HResult;
        bool isFull = windows ? code is 39 or 112 : code is 28 or 69 or 122;
        bool isReadOnly = windows ? code is 19 : code is 30;
        bool isDenied = windows ? code is 5 : code is 1 or 13;

        // .NET tells of a refusal without its number, but the game's own rename keeps it: this one where the file may
        // not be replaced, being immutable or another account's in a folder where each may remove only their own, and
        // another where the folder refuses.
        bool isFileRefused = !windows && !isReading && code is 1;
        bool isCrowded = windows ? code is 4 : code is 23 or 24;
        bool isMissing = windows ? isReading && code is 2 or 3 : code is 2;
        bool isCircle = windows ? code is 1921 : code is 40 or 62;
        bool isThroughFile = !windows && code is 20;
        bool isUnreadable = isReading && (windows ? code is 23 or 30 : code is 5);
        return isFull ? "the disk is full"
            : isReadOnly ? "the disk is read-only"
            : isFileRefused ? $"the file {System.IO.Path.GetFileName(path)} may not be written to"
            : IsHeldByAnotherProgram(cause) ? "another program holds it"
            : isDenied ? isReading ? "permission denied" : "it may not be written to"
            : isCrowded ? "too many files are open"
            : isMissing ? "the file that it links to is missing"
            : isCircle ? "its links lead round in a circle"
            : isThroughFile ? "part of its path is not a folder"
            : isUnreadable ? "the disk could not be read"
            : "the disk refused it";
    }
}

/// <summary>A save larger than the game reads back. It is not written, so the file before it stays.</summary>
internal sealed class SaveTooLargeException()
    : IOException($"It would hold more than {SaveFileReader.LargestFile >> 20} MiB, which the game does not read.");

/// <summary>
/// A damaged file that may not be given a second name, and is larger than any save: copying it could take minutes and
/// fill the disk, so it is left as it is.
/// </summary>
internal sealed class TooLargeToCopyException()
    : IOException($"It holds more than {SaveFileReader.LargestFile >> 20} MiB, as no save does, so it is not copied.");
