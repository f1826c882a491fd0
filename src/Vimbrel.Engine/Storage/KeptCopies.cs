namespace Vimbrel.Engine.Storage;

/// <summary>
/// A save that the game cannot use, or not all of, is kept under a name of its own before it is saved over, so that
/// nothing in it is lost: the file's name with ".unreadable-1" or ".unusable-1" after it, or the next number free.
/// Where the system gives a file a second name, that is the copy: it costs no room and no time however large the file,
/// the save is never without a file under its name, and the next save, which renames a new file over the old name,
/// leaves the copy with the old bytes. Elsewhere the bytes are copied through a temporary name, so that no copy is
/// ever left cut short or empty, but only of a file no larger than any save. A free name is taken so that nothing
/// that stands there is replaced, though another copy of the game that shares the save takes one at the same moment.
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

        try
        {
            return TakeFreeName(besideFile, kind, name => SystemFiles.Link(file, name));
        }
        catch (IOException unlinked) when (!IsTaken(unlinked))
        {
            return Copy(file, besideFile, kind);
        }
    }

    /// <summary>Moves the file itself to a free name of this kind beside it.</summary>
    /// <returns>Its new name.</returns>
    /// <exception cref="IOException">It cannot be moved, and stays.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be moved, and stays.</exception>
    public static string MoveAside(string file, string kind) =>
        TakeFreeName(file, kind, name => MoveWithoutReplacing(file, name));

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

    /// <summary>
    /// Puts something at the first free name, and at the next where another has taken that one meanwhile; then
    /// flushes the folder, so that the kept copy stands on the disk before the save that it makes way for.
    /// </summary>
    /// <param name="put">Puts it at the name, and fails with the system's error where the name is taken.</param>
    private static string TakeFreeName(string besideFile, string kind, Action<string> put)
    {
        while (true)
        {
            string name = FreeName(besideFile, kind);
            try
            {
                put(name);
            }
            catch (IOException taken) when (IsTaken(taken))
            {
                continue;
            }

            SystemFiles.FlushFolder(SystemPath.FolderOf(name));
            return name;
        }
    }

    /// <summary>
    /// In one step where the system can. Elsewhere a second name, which fails where the name is taken, and then the
    /// first taken away; and where not even that can be had, a move as .NET makes it. Windows never replaces a file in
    /// a move without being told to.
    /// </summary>
    private static void MoveWithoutReplacing(string file, string name)
    {
        if (!OperatingSystem.IsWindows() && SystemFiles.TryRenameWithoutReplacing(file, name))
        {
            return;
        }

        try
        {
            SystemFiles.Link(file, name);
        }
        catch (IOException unlinked) when (!IsTaken(unlinked))
        {
            File.Move(file, name);
            return;
        }

        File.Delete(file);
    }

    /// <summary>Whether a name was taken, which the system tells by the error that it gives.</summary>
    private static bool IsTaken(IOException cause) => OperatingSystem.IsWindows()
        ? (cause.HResult & 0xFFFF) is 80 or 183
        : cause.HResult == 17;

    /// <summary>Whole or not at all, and kept from whoever the file was kept from.</summary>
    /// <exception cref="TooLargeToCopyException">It is larger than any save.</exception>
    private static string Copy(string file, string besideFile, string kind)
    {
        string? temporary = null;
        try
        {
            using (var source = new FileStream(
                       file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, 0))
            {
                if (source.Length > KeyValueFile.LargestFile)
                {
                    throw new TooLargeToCopyException();
                }

                using var stream = TemporaryFile.Create(FreeName(besideFile, kind));
                temporary = stream.Name;
                FilePermissions.Copy(file, stream.SafeFileHandle);
                source.CopyTo(stream);
                stream.Flush(flushToDisk: true);
            }

            return TakeFreeName(besideFile, kind, name => MoveWithoutReplacing(temporary, name));
        }
        catch (Exception cause) when (temporary is not null && cause is IOException or UnauthorizedAccessException)
        {
            TemporaryFile.TryRemove(temporary);
            throw;
        }
    }
}
