namespace Vimbrel.Engine.Storage;

/// <summary>
/// Reads a whole save file, but only a plain file of a sensible size: a pipe in its place would hang the game, and a
/// link to an endless device would fill its memory.
/// </summary>
internal static class SaveFileReader
{
    public const int LargestFile = KeyValueFile.LargestFile;

    /// <returns>Null for a pipe or a device, which is not read.</returns>
    /// <exception cref="InvalidDataException">It is too large.</exception>
    /// <exception cref="IOException">It cannot be opened or read now, which says nothing of what it holds.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static byte[]? Read(string path)
    {
        using var stream = OpenPlainFile(path);
        if (stream is null)
        {
            return null;
        }

        // A device can report a length of 0 and still never end, so the length is not trusted.
        var content = new MemoryStream();
        var buffer = new byte[16 * 1024];
        int read;
        while ((read = stream.Read(buffer)) > 0)
        {
            content.Write(buffer, 0, read);
            if (content.Length > LargestFile)
            {
                throw new InvalidDataException($"It holds more than {LargestFile >> 20} MiB, which no save does.");
            }
        }

        return content.ToArray();
    }

    /// <summary>
    /// Whether two files hold the same bytes, which they do not when either is no plain file or cannot be read. Two
    /// names of one file do, however large it is, without a byte read.
    /// </summary>
    public static bool HoldTheSame(string one, string other)
    {
        try
        {
            using var first = OpenPlainFile(one);
            using var second = OpenPlainFile(other);
            if (first is null || second is null || first.Length != second.Length)
            {
                return false;
            }

            if (SystemFiles.AreOneFile(first.SafeFileHandle, second.SafeFileHandle) == true)
            {
                return true;
            }

            var firstPart = new byte[16 * 1024];
            var secondPart = new byte[firstPart.Length];
            int read;
            while ((read = first.ReadAtLeast(firstPart, firstPart.Length, throwOnEndOfStream: false)) > 0)
            {
                if (second.ReadAtLeast(secondPart, read, throwOnEndOfStream: false) != read
                    || !firstPart.AsSpan(0, read).SequenceEqual(secondPart.AsSpan(0, read)))
                {
                    return false;
                }
            }

            return second.ReadByte() < 0;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Null for what is no plain file. It is opened without waiting for a writer, which opening a named pipe
    /// otherwise does, and on Windows beside any program that holds it open, for writing too: a sync client or an
    /// editor.
    /// </summary>
    private static FileStream? OpenPlainFile(string path)
    {
        var stream = SystemFiles.AreAvailable
            ? new FileStream(SystemFiles.Open(path, SystemFiles.Opening.WithoutWaiting), FileAccess.Read, bufferSize: 0)
            : new FileStream(
                path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        try
        {
            if (stream.CanSeek && SystemFiles.IsPlainFile(stream.SafeFileHandle) != false)
            {
                return stream;
            }
        }
        catch
        {
            stream.Dispose();
            throw;
        }

        stream.Dispose();
        return null;
    }
}
