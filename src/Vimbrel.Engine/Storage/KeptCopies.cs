namespace Vimbrel.Engine.Storage;

/// <summary>
/// A save that the game cannot use, or not all of, is kept under a name of its own before it is saved over, so that
/// nothing in it is lost: the file's name with ".unreadable-1" or ".unusable-1" after it, or the next number free.
/// Where the system gives a file a second name, that is the copy: it costs no room and no time however large the file,
/// the save is never without a file under its name, and the next save, which renames a new file over the old name,
/// leaves the copy with the old bytes. Elsewhere the bytes are copied through a temporary name, so that no copy is
/// ever left cut short or empty.
/// </summary>
internal static class KeptCopies
{
    /// <summary>
    /// Keeps the file under a free name of this kind beside another, unless a copy there holds the same bytes already,
    /// or is as good a copy by <paramref name="alike"/>: a file that stays as it is would otherwise be kept again at
    /// every start.
    /// </summary>
    /// <returns>The copy, or the one kept before.</returns>
    /// <exception cref="IOException">Nothing can be kept, and nothing is left behind.</exception>
    /// <exception cref="UnauthorizedAccessException">Nothing may be kept, and nothing is left behind.</exception>
    public static string Keep(string file, string besideFile, string kind, Func<string, bool>? alike = null)
    {
        if (Find(file, besideFile, kind, alike) is { } kept)
        {
            return kept;
        }

        string copy = FreeName(besideFile, kind);
        try
        {
            SystemFiles.Link(file, copy);
        }
        catch (IOException) when (!File.Exists(copy))
        {
            Copy(file, copy);
        }

        return copy;
    }

    /// <summary>
    /// A copy of this kind beside the other file that holds the same bytes, or is as good a copy by the test.
    /// </summary>
    public static string? Find(string file, string besideFile, string kind, Func<string, bool>? alike = null) =>
        Directory.EnumerateFiles(SystemPath.FolderOf(besideFile), $"{Path.GetFileName(besideFile)}.{kind}-*")
            .FirstOrDefault(kept => SaveFileReader.HoldTheSame(kept, file) || alike?.Invoke(kept) == true);

    /// <summary>The first name of this kind that nothing stands at, not even a link that leads nowhere.</summary>
    public static string FreeName(string file, string kind) =>
        Enumerable.InfiniteSequence(1, 1).Select(n => $"{file}.{kind}-{n}")
            .First(name => !SystemPath.IsTaken(name));

    /// <summary>Whole or not at all, and kept from whoever the file was kept from.</summary>
    private static void Copy(string file, string copy)
    {
        string? temporary = null;
        try
        {
            using (var source = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 0))
            using (var stream = TemporaryFile.Create(copy))
            {
                temporary = stream.Name;
                FilePermissions.Copy(file, stream.SafeFileHandle);
                source.CopyTo(stream);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, copy);
        }
        catch (Exception cause) when (temporary is not null && cause is IOException or UnauthorizedAccessException)
        {
            TemporaryFile.TryRemove(temporary);
            throw;
        }
    }
}
