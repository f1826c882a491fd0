namespace Vimbrel.Services.Saves;

/// <summary>
/// Save files as flat maps of bools, ints, floats and strings. Values are read from and written to a cached copy;
/// only the members with "File" in their name touch the disk.
/// </summary>
public interface ISaveSerializer
{
    T Read<T>(string key, T fallback, SaveSettings settings);

    void Write<T>(string key, T value, SaveSettings settings);

    bool HasKey(string key, SaveSettings settings);

    bool HasUnsavedWrites(SaveSettings settings);

    bool FileExists(SaveSettings settings);

    /// <summary>Replaces the cached copy with the file's content.</summary>
    /// <exception cref="InvalidDataException">The file is unreadable; the cached copy is unchanged.</exception>
    void LoadFile(SaveSettings settings);

    /// <summary>Writes the whole cached copy. A failure is logged, and leaves the old file whole.</summary>
    void StoreFile(SaveSettings settings);
}
