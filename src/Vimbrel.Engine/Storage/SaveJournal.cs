using System.Text.Json;

namespace Vimbrel.Engine.Storage;

/// <summary>
/// Puts the new content of several save files in place as one: a claim keeps its coins in one file and the day it was
/// made in the other, so one without the other would keep half of it. Before the first rename, a journal beside the
/// files holds what each of them held. A failure on the way puts that back at once, and a kill on the way is put back
/// at the next start, before anything is read. The journal goes only once every file is in place.
/// </summary>
internal static class SaveJournal
{
    public const string Name = "saves.journal";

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

        string journal = Path.Combine(folder, Name);
        if (Try(saves[0], () => Write(journal, entries)) is { } unwritten)
        {
            return unwritten;
        }

        stepped?.Invoke("the journal is written");
        for (int next = 0; next < saves.Count; next++)
        {
            if (Try(saves[next], saves[next].PutInPlace) is { } refused)
            {
                Undo(folder, entries);
                return refused;
            }

            stepped?.Invoke($"{next + 1} of {saves.Count} in place");
        }

        // A journal left behind would undo at the next start what the player was told is saved.
        return Try(saves[0], () => Remove(journal)) is { } kept ? Undone(folder, entries, kept) : null;
    }

    /// <summary>
    /// Puts back what the files held before a save of several that a kill or a failure cut short, and removes what it
    /// had written. A journal that cannot be read is kept aside, and the files are left as they are.
    /// </summary>
    /// <exception cref="IOException">It could not all be put back; the journal stays, to be tried again.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not all be put back; the journal stays.</exception>
    public static void Recover(string folder)
    {
        string journal = Path.Combine(folder, Name);
        TemporaryFile.RemoveLeftovers(journal);
        if (!SystemPath.IsTaken(journal))
        {
            return;
        }

        List<Entry> entries;
        try
        {
            entries = Read(journal);
        }
        catch (Exception cause) when (cause is JsonException or InvalidOperationException or InvalidDataException
            or FormatException)
        {
            string kept = KeptCopies.FreeName(journal, "unreadable");
            File.Move(journal, kept);
            Log.Error($"{journal} cannot be read, and is kept as {Path.GetFileName(kept)}: the save files are left "
                + $"as they are. {cause.Message}");
            return;
        }

        PutBack(folder, entries);
        Remove(journal);
        Log.Warning($"A save of {string.Join(" and ", entries.Select(entry => entry.Name))} was cut short, and is "
            + "undone: each holds what it held before it.");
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

    private static (PreparedSave, Exception)? Undone(string folder, List<Entry> entries, (PreparedSave, Exception) why)
    {
        Undo(folder, entries);
        return why;
    }

    /// <summary>Where even that fails, the journal stays, and the next save or start tries again first.</summary>
    private static void Undo(string folder, List<Entry> entries)
    {
        try
        {
            PutBack(folder, entries);
            Remove(Path.Combine(folder, Name));
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            Log.Error($"A save of {string.Join(" and ", entries.Select(entry => entry.Name))} failed on its way, and "
                + $"is not yet undone; the next save tries again. {cause.Message}");
        }
    }

    private static void PutBack(string folder, List<Entry> entries)
    {
        foreach (var entry in entries)
        {
            string target = KeyValueFile.TargetOf(Path.Combine(folder, entry.Name));
            if (entry.Old is null)
            {
                File.Delete(target);
            }
            else if (!Holds(target, entry.Old))
            {
                Restore(target, entry.Old);
            }

            TemporaryFile.TryRemove(Path.Combine(SystemPath.FolderOf(target), entry.Temporary));
        }
    }

    private static bool Holds(string file, byte[] content)
    {
        try
        {
            return SaveFileReader.Read(file) is { } held && held.AsSpan().SequenceEqual(content);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return false;
        }
    }

    /// <summary>Through a temporary name, as any save: what stood there before the save of several stands again.</summary>
    private static void Restore(string target, byte[] content) => WriteWhole(target, stream => stream.Write(content));

    private static void WriteWhole(string file, Action<FileStream> write)
    {
        var stream = TemporaryFile.Create(file);
        try
        {
            FilePermissions.Copy(file, stream.SafeFileHandle);
            write(stream);
            stream.Flush(flushToDisk: true);
            File.Move(stream.Name, file, overwrite: true);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            TemporaryFile.Discard(stream);
            throw;
        }

        stream.Dispose();
    }

    private static void Remove(string journal) => File.Delete(journal);

    /// <summary>By name only, in the journal's own folder: a journal must not lead writing anywhere else.</summary>
    private static Entry EntryOf(string folder, PreparedSave save)
    {
        string path = Path.GetFullPath(save.File.FilePath);
        if (SystemPath.FolderOf(path) != Path.GetFullPath(folder))
        {
            throw new IOException($"{path} is not in {folder}, where the saves of a run are kept together.");
        }

        byte[]? old = Path.Exists(save.Target)
            ? SaveFileReader.Read(save.Target) ?? throw new IOException($"{save.Target} is not a plain file.")
            : null;

        return new Entry(Path.GetFileName(path), Path.GetFileName(save.Temporary), old);
    }

    private static void Write(string journal, List<Entry> entries) => WriteWhole(journal, stream =>
    {
        using var writer = new Utf8JsonWriter(stream);
        writer.WriteStartArray();
        foreach (var entry in entries)
        {
            writer.WriteStartObject();
            writer.WriteString("File", entry.Name);
            writer.WriteString("Temporary", entry.Temporary);
            if (entry.Old is null)
            {
                writer.WriteNull("Before");
            }
            else
            {
                writer.WriteBase64String("Before", entry.Old);
            }

            writer.WriteEndObject();
        }

        writer.WriteEndArray();
    });

    private static List<Entry> Read(string journal)
    {
        using var document = JsonDocument.Parse(SaveFileReader.Read(journal) ?? []);
        var entries = new List<Entry>();
        foreach (var element in document.RootElement.EnumerateArray())
        {
            string name = element.GetProperty("File").GetString()!;
            string temporary = element.GetProperty("Temporary").GetString()!;
            var before = element.GetProperty("Before");
            if (!IsNameInFolder(name) || !IsNameInFolder(temporary) || !temporary.EndsWith(".tmp", StringComparison.Ordinal))
            {
                throw new InvalidDataException($"It names {name} and {temporary}, which are no save and its own.");
            }

            entries.Add(new Entry(name, temporary, before.ValueKind == JsonValueKind.Null ? null : before.GetBytesFromBase64()));
        }

        return entries;
    }

    private static bool IsNameInFolder(string name) =>
        name is not ("" or "." or "..") && Path.GetFileName(name) == name && name.IndexOfAny(['/', '\\']) < 0;

    /// <param name="Old">What the file held, or null where there was none.</param>
    private sealed record Entry(string Name, string Temporary, byte[]? Old);
}
