namespace Vimbrel.Engine.Storage;

/// <summary>
/// Reads a whole save file, but only a plain file of a sensible size: a pipe in its place would hang the game, and a
/// link to an endless device would fill its memory.
/// </summary>
internal static class SaveFileReader
{
    public const int LargestFile = KeyValueFile.LargestFile;

    /// <exception cref="InvalidDataException">It is not a plain file, or it is too large.</exception>
    public static byte[] Read(string path)
    {
        using var stream = Open(path);
        if (!stream.CanSeek)
        {
            throw new InvalidDataException("It is not a regular file.");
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

    /// <summary>Without waiting for a writer, which opening a named pipe otherwise does.</summary>
    private static FileStream Open(string path) => SystemFiles.AreAvailable
        ? new FileStream(SystemFiles.Open(path, SystemFiles.Opening.WithoutWaiting), FileAccess.Read, bufferSize: 0)
        : new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
}
