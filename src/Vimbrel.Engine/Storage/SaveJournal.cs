using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;

namespace Vimbrel.Engine.Storage;

/// <summary>
/// Puts the new content of several save files in place as one: a claim keeps its coins in one file and the day it was
/// made in the other, so one without the other would keep half of it. Before the first rename, a journal beside the
/// files holds what each of them held and what it is to hold. A failure on the way puts back what they held at once,
/// and a kill on the way is put back at the next start, before anything is read. The journal goes only once every
/// file is in place.
/// </summary>
/// <remarks>
/// A journal is put back only where it is the game's own: a plain file of this account, in the data folder, naming
/// only the files that the game saves there, and each of those only where it still holds what the cut-short save put
/// there, so that a save made since, through another data folder that leads to the same files, stays.
/// </remarks>
internal static class SaveJournal
{
    private const string FirstName = "saves.journal";

    /// <summary>
    /// The names that a journal takes, the first first: where something that is not the game's stands at one, and may
    /// not be removed, the next serves, so that nothing planted holds saving up. A start looks at every one there is.
    /// </summary>
    private static IEnumerable<string> Names =>
        Enumerable.InfiniteSequence(0, 1).Select(number => number == 0 ? FirstName : $"saves-{number}.journal");

    /// <summary>
    /// Puts each file in place, all or none. <paramref name="stepped"/> hears of each step, named, with the files on
    /// the disk as a kill then would leave them.
    /// </summary>
    /// <returns>The save that failed and why, with every file as it was before; or null, with all in place.</returns>
    public static (PreparedSave Save, Exception Cause)? PutInPlace(
        string folder, IReadOnlyList<PreparedSave> saves, Action<string>? stepped = null)
    {
        if (saves is [var only])
        {
            return Try(only, only.PutInPlace);
        }

        var entries = new List<Entry>();
        foreach (var save in saves)
        {
            if (Try(save, () => entries.Add(EntryOf(folder, save))) is { } unread)
            {
                return unread;
            }
        }

        string journal = "";
        if (Try(saves[0], () => journal = Write(folder, entries)) is { } unwritten)
        {
            return unwritten;
        }

        stepped?.Invoke("the journal is written");
        for (int next = 0; next < saves.Count; next++)
        {
            if (Try(saves[next], saves[next].PutInPlace) is { } refused)
            {
                Undo(folder, journal, entries);
                return refused;
            }

            stepped?.Invoke($"{next + 1} of {saves.Count} in place");
        }

        // A journal left behind would undo at the next start what the player was told is saved.
        if (Try(saves[0], () => Remove(journal)) is { } kept)
        {
            Undo(folder, journal, entries);
            return kept;
        }

        return null;
    }

    /// <summary>
    /// Puts back what the files held before a save of several that a kill or a failure cut short, and removes what it
    /// had written. A journal of the game's own that cannot be read is kept aside, and the files are left as they are;
    /// anything else at a journal's name is left as it is.
    /// </summary>
    /// <param name="saves">The names of the files that the game saves in the folder.</param>
    /// <exception cref="CutShortException">It could not all be put back; the journal stays, to be tried again.</exception>
    public static void Recover(string folder, IReadOnlyCollection<string> saves)
    {
        foreach (string journal in Existing(folder))
        {
            TemporaryFile.RemoveLeftovers(journal);
            if (!IsOwn(journal))
            {
                continue;
            }

            if (Read(journal, saves) is not { } entries)
            {
                KeepAside(journal);
                continue;
            }

            string[] names = [.. entries.Select(entry => entry.Name)];
            bool isComplete = entries.All(entry => IsInPlace(folder, entry));
            try
            {
                // Where every file is in place already, only the journal was left: the save is whole, and stays.
                if (!isComplete)
                {
                    PutBack(folder, entries);
                }

                Remove(journal);
            }
            catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
            {
                throw new CutShortException(journal, names, cause);
            }

            Log.Warning(isComplete
                ? $"A save of {string.Join(" and ", names)} was cut short once all of it was in place, and stays."
                : $"A save of {string.Join(" and ", names)} was cut short, and is undone: each holds what it held "
                    + "before it.");
        }
    }

    /// <summary>
    /// The first name, where a kill may have left a journal on its way, and what else stands at the names that a
    /// journal takes, in their order.
    /// </summary>
    private static IEnumerable<string> Existing(string folder)
    {
        string[] standing = [FirstName];
        try
        {
            standing = [.. Directory.EnumerateFileSystemEntries(folder, "saves*.journal").Select(Path.GetFileName)
                .Where(name => name != FirstName).Prepend(FirstName)!];
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be listed, or is not there yet: only the first name is looked at.
        }

        return standing.Select(name => (Name: name, Number: NumberOf(name))).Where(journal => journal.Number >= 0)
            .OrderBy(journal => journal.Number).Select(journal => Path.Combine(folder, journal.Name));
    }

    /// <summary>0 for the first name, n for "saves-n.journal", and -1 for any other.</summary>
    private static int NumberOf(string name)
    {
        if (name == FirstName)
        {
            return 0;
        }

        const string Start = "saves-", End = ".journal";
        var digits = name.AsSpan();
        return digits.StartsWith(Start) && digits.EndsWith(End)
            && int.TryParse(digits[Start.Length..^End.Length], NumberStyles.None, CultureInfo.InvariantCulture, out int number)
            && $"{Start}{number}{End}" == name && number > 0
                ? number
                : -1;
    }

    /// <summary>Out of the way of the next, and where the player can find it; where it cannot be moved, the next name serves.</summary>
    private static void KeepAside(string journal)
    {
        try
        {
            string kept = KeptCopies.MoveAside(journal, "unreadable");
            Log.Error($"{journal} cannot be read, and is kept as {Path.GetFileName(kept)}: the save files are left as "
                + "they are.");
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{journal} cannot be read, and is left as it is, as are the save files. {cause.Message}");
        }
    }

    /// <summary>
    /// Whether what stands at a journal's name is one that this game wrote: a plain file, no link, of this account.
    /// Where the system cannot tell whose it is, a plain file counts as the game's.
    /// </summary>
    private static bool IsOwn(string journal)
    {
        var info = new FileInfo(journal);
        if (!info.Exists || info.LinkTarget is not null)
        {
            return false;
        }

        try
        {
            return SystemFiles.StatusOf(journal) is not { } status
                || (status.IsPlainFile && status.User == SystemFiles.ProcessUser);
        }
        catch (IOException)
        {
            return false;
        }
    }

    private static (PreparedSave, Exception)? Try(PreparedSave save, Action step)
    {
        try
        {
            step();
            return null;
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            return (save, cause);
        }
    }

    /// <summary>Where even that fails, the journal stays, and the next save or start tries again first.</summary>
    private static void Undo(string folder, string journal, List<Entry> entries)
    {
        try
        {
            PutBack(folder, entries);
            Remove(journal);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            Log.Error($"A save of {string.Join(" and ", entries.Select(entry => entry.Name))} failed on its way, and "
                + $"is not yet undone; the next save tries again. {cause.Message}");
        }
    }

    private static bool IsInPlace(string folder, Entry entry)
    {
        try
        {
            return HoldsAfter(KeyValueFile.TargetOf(Path.Combine(folder, entry.Name)), entry);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Only a file that holds what the cut-short save put there is put back.</summary>
    private static void PutBack(string folder, List<Entry> entries)
    {
        foreach (var entry in entries)
        {
            string target = KeyValueFile.TargetOf(Path.Combine(folder, entry.Name));
            if (HoldsAfter(target, entry))
            {
                if (entry.Before is null)
                {
                    File.Delete(target);
                }
                else
                {
                    Restore(target, entry.Before);
                }
            }

            if (TemporaryFile.IsLeftoverOf(entry.Temporary, target))
            {
                TemporaryFile.TryRemove(Path.Combine(SystemPath.FolderOf(target), entry.Temporary));
            }
        }
    }

    /// <summary>Whether the file holds what the save put there.</summary>
    /// <exception cref="IOException">It cannot be read now.</exception>
    private static bool HoldsAfter(string file, Entry entry) =>
        HashOf(file) is { } held && held.AsSpan().SequenceEqual(entry.After);

    /// <summary>Null where it is no plain file, or is not there.</summary>
    private static byte[]? HashOf(string file)
    {
        if (!Path.Exists(file))
        {
            return null;
        }

        try
        {
            return SaveFileReader.Read(file) is { } content ? SHA256.HashData(content) : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>Through a temporary name, as any save: what stood there before the save of several stands again.</summary>
    private static void Restore(string target, byte[] content) => WriteWhole(target, stream =>
    {
        FilePermissions.Copy(target, stream.SafeFileHandle);
        stream.Write(content);
    });

    private static void WriteWhole(string file, Action<FileStream> write)
    {
        var stream = TemporaryFile.Create(file);
        try
        {
            write(stream);
            stream.Flush(flushToDisk: true);
            TemporaryFile.PutInPlace(stream.Name, file);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            TemporaryFile.Discard(stream);
            throw;
        }

        stream.Dispose();
    }

    /// <summary>Flushed, so that a power cut cannot bring back a journal that would undo a save that has landed.</summary>
    private static void Remove(string journal)
    {
        TemporaryFile.Remove(journal);
        SystemFiles.FlushFolder(SystemPath.FolderOf(journal));
    }

    /// <summary>By name only, in the journal's own folder: a journal must not lead writing anywhere else.</summary>
    private static Entry EntryOf(string folder, PreparedSave save)
    {
        string path = Path.GetFullPath(save.File.FilePath);
        if (!IsSameFolder(SystemPath.FolderOf(path), folder))
        {
            throw new IOException($"{path} is not in {folder}, where the saves of a run are kept together.");
        }

        byte[]? before = Path.Exists(save.Target)
            ? SaveFileReader.Read(save.Target) ?? throw new IOException($"{save.Target} is not a plain file.")
            : null;
        byte[] after = SHA256.HashData(SaveFileReader.Read(save.Temporary) ?? []);
        return new Entry(Path.GetFileName(path), Path.GetFileName(save.Temporary), before, after);
    }

    private static bool IsSameFolder(string one, string other) => string.Equals(
        Path.TrimEndingDirectorySeparator(Path.GetFullPath(one)),
        Path.TrimEndingDirectorySeparator(Path.GetFullPath(other)),
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
            ? StringComparison.OrdinalIgnoreCase
            : StringComparison.Ordinal);

    /// <summary>At the first of its names at which nothing stands. It stays the game's own account's alone.</summary>
    /// <returns>The journal's path.</returns>
    private static string Write(string folder, List<Entry> entries)
    {
        string journal = Names.Select(name => Path.Combine(folder, name)).First(path => !SystemPath.IsTaken(path));
        WriteWhole(journal, stream =>
        {
            using var writer = new Utf8JsonWriter(stream);
            writer.WriteStartArray();
            foreach (var entry in entries)
            {
                writer.WriteStartObject();
                writer.WriteString("File", entry.Name);
                writer.WriteString("Temporary", entry.Temporary);
                if (entry.Before is null)
                {
                    writer.WriteNull("Before");
                }
                else
                {
                    writer.WriteBase64String("Before", entry.Before);
                }

                writer.WriteBase64String("After", entry.After);
                writer.WriteEndObject();
            }

            writer.WriteEndArray();
        });
        return journal;
    }

    /// <summary>Null for anything but a journal of the game's, naming its saves and their temporary files alone.</summary>
    private static List<Entry>? Read(string journal, IReadOnlyCollection<string> saves)
    {
        try
        {
            using var document = JsonDocument.Parse(SaveFileReader.Read(journal) ?? []);
            var entries = new List<Entry>();
            foreach (var element in document.RootElement.EnumerateArray())
            {
                if (Text(element, "File") is not { } name || !saves.Contains(name)
                    || Text(element, "Temporary") is not { } temporary || !IsNameInFolder(temporary)
                    || !element.TryGetProperty("Before", out var before)
                    || !element.TryGetProperty("After", out var after)
                    || after.GetBytesFromBase64() is not { Length: SHA256.HashSizeInBytes } hash)
                {
                    return null;
                }

                entries.Add(new Entry(
                    name, temporary, before.ValueKind == JsonValueKind.Null ? null : before.GetBytesFromBase64(), hash));
            }

            return entries.Count > 0 ? entries : null;
        }
        catch (Exception cause) when (cause is JsonException or InvalidOperationException or InvalidDataException
            or FormatException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static string? Text(JsonElement element, string key) =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty(key, out var value)
            && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    private static bool IsNameInFolder(string name) =>
        name is not ("" or "." or "..") && Path.GetFileName(name) == name && name.IndexOfAny(['/', '\\']) < 0;

    /// <param name="Before">What the file held, or null where there was none.</param>
    /// <param name="After">The hash of what the save put there.</param>
    private sealed record Entry(string Name, string Temporary, byte[]? Before, byte[] After);
}

/// <summary>A save of several files that a kill cut short, and that cannot be put back now.</summary>
internal sealed class CutShortException(string journal, IReadOnlyList<string> files, Exception cause)
    : IOException($"A save of {string.Join(" and ", files)} was cut short, and cannot be undone now: {cause.Message}", cause)
{
    public string Journal => journal;

    /// <summary>The names of the files that it holds a part of, which are not to be read as they stand.</summary>
    public IReadOnlyList<string> Files => files;
}
