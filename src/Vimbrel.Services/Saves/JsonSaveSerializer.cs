/*
 * Routes each call to one KeyValueFile per path, made on first use and kept as long as the
 * serializer, so that reads see earlier writes which StoreFile has not yet put on disk.
 */
namespace Vimbrel.Services.Saves;

/// <summary>Keeps each save file as one readable JSON object.</summary>
public sealed class JsonSaveSerializer : ISaveSerializer
{
    private readonly Dictionary<string, KeyValueFile> cache = [];

    public T Read<T>(string key, T fallback, SaveSettings settings) => Cached(settings).Get(key, fallback);

    public void Write<T>(string key, T value, SaveSettings settings) => Cached(settings).Set(key, value);

    public bool HasKey(string key, SaveSettings settings) => Cached(settings).Contains(key);

    public bool HasUnsavedWrites(SaveSettings settings) => Cached(settings).HasUnsavedChanges;

    public bool FileExists(SaveSettings settings) => Cached(settings).Exists;

    public void LoadFile(SaveSettings settings) => Cached(settings).Load();

    public void StoreFile(SaveSettings settings) => Cached(settings).Save(settings.BufferSize);

    /// <summary>
    /// Paths are compared as exact text, so two spellings of one path get separate copies.
    /// BufferSize plays no part in the lookup.
    /// </summary>
    private KeyValueFile Cached(SaveSettings settings) => cache.TryGetValue(settings.FilePath, out var file)
        ? file
        : cache[settings.FilePath] = new KeyValueFile(settings.FilePath);
}
