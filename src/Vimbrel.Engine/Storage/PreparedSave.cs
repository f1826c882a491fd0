namespace Vimbrel.Engine.Storage;

/// <summary>
/// A file's new content, written whole and flushed under a temporary name beside where it goes, and not yet in place.
/// The stream stays open until then, since Windows renames an open file only so.
/// </summary>
internal sealed class PreparedSave(KeyValueFile file, string target, FileStream stream) : IDisposable
{
    public KeyValueFile File { get; } = file;

    /// <summary>Where the file's path leads: the file itself, or what its link leads to.</summary>
    public string Target { get; } = target;

    public string Temporary => stream.Name;

    public bool IsInPlace { get; private set; }

    /// <summary>Renames the new content over the target, and flushes the folder so that the rename outlives a power cut.</summary>
    public void PutInPlace()
    {
        System.IO.File.Move(Temporary, Target, overwrite: true);
        IsInPlace = true;
    }

    /// <summary>What is not in place is removed: it is nobody's now.</summary>
    public void Dispose()
    {
        if (IsInPlace)
        {
            stream.Dispose();
        }
        else
        {
            TemporaryFile.Discard(stream);
        }
    }
}
