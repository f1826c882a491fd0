using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vimbrel.Engine.Storage;

/// <summary>
/// A flat JSON object of bools, ints, floats and strings, held in memory. Only <see cref="Load"/> and
/// <see cref="Save"/> touch the disk, and neither ever loses what is on it.
/// </summary>
public sealed class KeyValueFile(string path)
{
    public const int DefaultBufferSize = 2048;

    /// <summary>
    /// Far above any real save, which holds a few kilobytes at most. No larger file is read, nor written, so that the
    /// game never writes a file that it would then refuse.
    /// </summary>
    public const int LargestFile = 16 << 20;

    private const string Unreadable = "unreadable";

    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly HashSet<string> reportedKeys = [];
    private Dictionary<string, object> values = [];

    /// <summary>The keys whose stored values were found unusable since the file was read or last kept.</summary>
    private readonly HashSet<string> unusableKeys = [];
    private bool hasSwept;
    private int bufferSize = DefaultBufferSize;
    private SaveFailure? failure;
    private SaveFailure? unopened;

    /// <summary>
    /// Where the damaged file that stood at the target's name was moved, whose permissions its successor takes.
    /// </summary>
    private string? movedAside;

    public bool Exists => File.Exists(path);

    public bool HasUnsavedChanges { get; private set; }

    /// <summary>Writes a file to nowhere. The first save of a process is slow only for the code it loads.</summary>
    public static void Rehearse() =>
        new KeyValueFile("") { values = { ["a"] = true, ["b"] = 1, ["c"] = 0.5f, ["d"] = "text" } }.Write(Stream.Null);

    public bool Contains(string key) => values.ContainsKey(key);

    /// <summary>A value of another type is reported once, and counts as missing.</summary>
    public T Get<T>(string key, T fallback)
    {
        if (!values.TryGetValue(key, out object? stored))
        {
            return fallback;
        }

        switch (stored)
        {
            case T value:
                return value;
            case double number when typeof(T) == typeof(int) && number == (int)number:
                return (T)(values[key] = (int)number);
            case double number when typeof(T) == typeof(float) && float.IsFinite((float)number):
                return (T)(values[key] = (float)number);
        }

        Reject(key, $"\"{key}\" in {path} is not of type {typeof(T).Name}; its default is used.");
        return fallback;
    }

    /// <summary>
    /// Reports, once for each key, a stored value that cannot be used. Before the file is next saved over, a copy of
    /// it is kept, so that a save by hand or from a later version of the game is not lost.
    /// </summary>
    public void Reject(string key, string problem)
    {
        unusableKeys.Add(key);
        if (reportedKeys.Add(key))
        {
            Log.Error(problem);
        }
    }

    public void Set<T>(string key, T value)
    {
        if (value is not (bool or int or string or (float and > float.NegativeInfinity and < float.PositiveInfinity)))
        {
            throw new ArgumentException(
                $"\"{key}\" must be a bool, an int, a finite float or a string.", nameof(value));
        }

        HasUnsavedChanges |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
        reportedKeys.Remove(key);
    }

    /// <summary>Replaces what is in memory with the file's content.</summary>
    /// <remarks>
    /// A file that cannot be opened now, behind a link to a disk not yet mounted say, is not damaged: it is left as it
    /// is, memory keeps what it holds, and nothing is saved to it for the rest of the run, so that the next run reads
    /// it again.
    /// </remarks>
    /// <exception cref="InvalidDataException">It is damaged, and is kept aside; memory is unchanged.</exception>
    public void Load()
    {
        if (unopened is not null)
        {
            return;
        }

        if (Runtime.CurrentOrNone?.Saves.CutShort(path) is { } cutShort)
        {
            LeaveUnopened(cutShort, SaveFailure.OfCutShort(path, cutShort));
            return;
        }

        byte[]? content;
        try
        {
            content = SaveFileReader.Read(path);
        }
        catch (Exception cause) when (IsSystemFailure(cause))
        {
            LeaveUnopened(cause);
            return;
        }
        catch (InvalidDataException tooLarge)
        {
            throw Damaged(tooLarge, isNoPlainFile: false);
        }

        if (content is null)
        {
            throw Damaged(new InvalidDataException("It is not a regular file."), isNoPlainFile: true);
        }

        try
        {
            using var document = JsonDocument.Parse(content);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new JsonException("It does not hold a JSON object.");
            }

            var loaded = new Dictionary<string, object>();
            foreach (var property in document.RootElement.EnumerateObject())
            {
                loaded[property.Name] = Read(property.Value);
            }

            values = loaded;
            HasUnsavedChanges = false;
            unusableKeys.Clear();
            reportedKeys.Clear();
        }
        catch (Exception cause) when (cause is JsonException or InvalidOperationException or InvalidDataException)
        {
            throw Damaged(cause, isNoPlainFile: false);
        }
        catch (Exception cause) when (IsSystemFailure(cause))
        {
            LeaveUnopened(cause);
        }
    }

    /// <summary>
    /// Writes the file so that a kill leaves the old one or the new. In a run, the file is saved together with every
    /// other file of the run that has a save due, as one: see <see cref="SaveMonitor"/>. A failure is logged when
    /// saving starts to fail, not at every try.
    /// </summary>
    public void Save(int bufferSize = DefaultBufferSize)
    {
        this.bufferSize = bufferSize;
        if (Runtime.CurrentOrNone?.Saves is { } saves)
        {
            saves.Request(this);
        }
        else if (Unopened is null && TryPrepare() is { } prepared)
        {
            using (prepared)
            {
                if (SaveJournal.PutInPlace(Folder, [prepared]) is var (_, cause))
                {
                    Failed(cause);
                }
                else
                {
                    Landed();
                }
            }
        }
    }

    /// <summary>The path as the game names it, which may be a link.</summary>
    internal string FilePath => path;

    /// <summary>Why nothing may be saved to the file in this run, since it could not be opened; or null.</summary>
    internal SaveFailure? Unopened => unopened;

    /// <summary>
    /// The file at the end of the links that the path may be, or the path itself. A relative link leads on from the
    /// real folder that it is in, as the system reads it, so that the file written is the file read.
    /// </summary>
    /// <exception cref="IOException">It is a link that leads nowhere now.</exception>
    internal static string TargetOf(string path)
    {
        if (new FileInfo(path).LinkTarget is null)
        {
            return path;
        }

        return SystemFiles.CanFollowLinks
            ? SystemFiles.RealPath(path)
            : File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
    }

    /// <summary>
    /// The new content, written whole and flushed beside where it goes; or null where that failed, which is logged
    /// and told.
    /// </summary>
    internal PreparedSave? TryPrepare()
    {
        FileStream? stream = null;
        try
        {
            Directory.CreateDirectory(Folder);
            if (unusableKeys.Count > 0 && Exists)
            {
                KeepCopy();
            }

            // A save that is a link, into a synced folder say, is saved where it leads and stays a link.
            string target = TargetOf(path);
            stream = TemporaryFile.Create(target, bufferSize);
            FilePermissions.Copy(PermissionsSource(target), stream.SafeFileHandle);
            Write(stream);
            if (stream.Length > SaveFileReader.LargestFile)
            {
                throw new SaveTooLargeException();
            }

            stream.Flush(flushToDisk: true);
            return new PreparedSave(this, target, stream);
        }
        catch (Exception cause) when (IsDiskError(cause))
        {
            if (stream is not null)
            {
                TemporaryFile.Discard(stream);
            }

            Failed(cause);
            return null;
        }
    }

    /// <summary>The new content is in place.</summary>
    internal void Landed()
    {
        HasUnsavedChanges = false;
        unusableKeys.Clear();
        if (failure is not null)
        {
            Log.Info($"{path} is saved again.");
            failure = null;
        }

        Runtime.CurrentOrNone?.Saves.Succeeded(path);
        if (!hasSwept)
        {
            hasSwept = true;
            try
            {
                TemporaryFile.RemoveLeftovers(TargetOf(path));
            }
            catch (IOException)
            {
                // The link has gone since; the next run sweeps.
            }
        }
    }

    internal void Failed(Exception cause)
    {
        if (failure is null)
        {
            Log.Error($"{path} could not be saved. {cause.Message}");
            failure = SaveFailure.Of(path, cause);
        }

        Runtime.CurrentOrNone?.Saves.Fail(failure.Value);
    }

    private string Folder => SystemPath.FolderOf(path);

    /// <summary>
    /// The file whose owners, mode and access list a save of the target takes: the file that it replaces, or the
    /// damaged one that stood there and was moved aside. So the successor of a file kept from others is no wider.
    /// </summary>
    internal string PermissionsSource(string target) =>
        movedAside is not null && !SystemPath.IsTaken(target) ? movedAside : target;

    private bool IsLink => new FileInfo(path).LinkTarget is not null;

    private string Target() => TargetOf(path);

    private static bool IsDiskError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Also where the code that reads the file could not be loaded, with every descriptor taken say, which is no fault
    /// of the file.
    /// </summary>
    private static bool IsSystemFailure(Exception exception) =>
        IsDiskError(exception) || exception is TypeInitializationException { InnerException: { } inner }
            && IsSystemFailure(inner);

    private static object Read(JsonElement element)
    {
        try
        {
            return element.ValueKind switch
            {
                JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
                JsonValueKind.String => element.GetString()!,
                JsonValueKind.Number when element.TryGetDouble(out double number) && double.IsFinite(number) => number,
                _ => new ForeignValue(element.GetRawText()),
            };
        }
        catch (InvalidOperationException)
        {
            // Half a surrogate pair is valid JSON but no text, and must not cost the other keys.
            return new ForeignValue(element.GetRawText());
        }
    }

    private void Write(Stream stream)
    {
        using var writer = new Utf8JsonWriter(stream, Readable);
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            writer.WritePropertyName(key);
            switch (value)
            {
                case bool flag: writer.WriteBooleanValue(flag); break;
                case int number: writer.WriteNumberValue(number); break;
                case float number: writer.WriteNumberValue(number); break;
                case double number: writer.WriteNumberValue(number); break;
                case string text: writer.WriteStringValue(text); break;
                case ForeignValue foreign: writer.WriteRawValue(foreign.Json); break;
            }
        }

        writer.WriteEndObject();
    }

    /// <summary>
    /// A damaged file is kept aside, since the next save would lose it. Where that cannot be done, it is left as it is
    /// and nothing is saved over it in this run, as over a file that cannot be opened, so that it is there to be read
    /// once there is room for it say.
    /// </summary>
    private InvalidDataException Damaged(Exception cause, bool isNoPlainFile)
    {
        try
        {
            string kept = SetAside(isNoPlainFile);
            string name = SystemPath.FolderOf(kept) == Folder ? Path.GetFileName(kept) : kept;
            return new InvalidDataException($"{path} cannot be read, and is kept as {name}. {cause.Message}", cause);
        }
        catch (Exception keeping) when (IsDiskError(keeping))
        {
            var unkept = SaveFailure.OfKeeping(path, keeping);
            unopened = unkept;
            Runtime.CurrentOrNone?.Saves.Fail(unkept);
            return new InvalidDataException(
                $"{path} cannot be read, and is left as it is: this run saves nothing to it, since it cannot be kept "
                + $"aside. {cause.Message} {keeping.Message}", cause);
        }
    }

    /// <summary>
    /// It could not even be opened, which says nothing of what it holds: it may be on a disk that is not mounted yet,
    /// or be kept from this account. Nothing is saved over it, so that it is all there once that is mended.
    /// </summary>
    private void LeaveUnopened(Exception cause, SaveFailure? why = null)
    {
        var unread = why ?? SaveFailure.OfReading(path, cause);
        unopened = unread;
        Log.Warning(
            $"{path} cannot be opened ({unread.Reason}), and is left as it is: this run saves nothing to it, and the "
            + $"next one reads it again. {cause.Message}");
        Runtime.CurrentOrNone?.Saves.Fail(unread);
    }

    /// <summary>
    /// Puts the damaged file where the player can find it, and out of the way of the next save.
    /// </summary>
    private string SetAside(bool isNoPlainFile)
    {
        bool isPlain = !isNoPlainFile;
        bool isKnownPlain = isPlain && (OperatingSystem.IsWindows() || SystemFiles.CanTellPlainFiles);
        return (IsLink, isPlain, isKnownPlain) switch
        {
            // A link stays, and what it leads to is kept beside that: the next save goes where it leads.
            (true, _, true) => KeptCopies.Keep(Target(), Target(), Unreadable),

            // A plain file that is kept already stays, and the next save renames over it. Any other is moved, and its
            // successor takes its permissions from where it went.
            (false, true, _) => KeptCopies.Find(path, path, Unreadable)
                ?? (movedAside = KeptCopies.MoveAside(path, Unreadable)),

            // A pipe or a device here or at the end of the link, or a link where the system cannot tell a device from a
            // plain file, has nothing to keep and nothing to save through, so it is moved aside however it got there.
            // A device's permissions are no save's: the successor takes what a new file takes.
            _ => KeptCopies.MoveAside(path, Unreadable),
        };
    }

    /// <summary>
    /// Kept, not moved: until the new file is in place, the old one must stay where the game looks. A copy kept
    /// before that holds the same unusable values will do, since the game writes such values back as it read them:
    /// otherwise every run that changed anything else would add one.
    /// </summary>
    private void KeepCopy()
    {
        var unusable = UnusableValuesIn(path);
        string copy = KeptCopies.Keep(
            Target(), path, "unusable", kept => unusable is not null && UnusableValuesIn(kept) is { } before
            && unusable.All(pair => AreEqual(pair.Value, before[pair.Key])));
        unusableKeys.Clear();
        Log.Warning($"{path} holds values that cannot be used, and is kept as {Path.GetFileName(copy)}.");
    }

    /// <summary>
    /// What a file holds under each key that could not be used; null where it lacks one, or cannot be read.
    /// </summary>
    private Dictionary<string, JsonElement>? UnusableValuesIn(string file)
    {
        try
        {
            using var document = JsonDocument.Parse(SaveFileReader.Read(file) ?? []);
            var found = new Dictionary<string, JsonElement>();
            foreach (string key in unusableKeys)
            {
                if (!document.RootElement.TryGetProperty(key, out var value))
                {
                    return null;
                }

                found[key] = value.Clone();
            }

            return found;
        }
        catch (Exception cause)
            when (cause is JsonException or InvalidOperationException or InvalidDataException || IsSystemFailure(cause))
        {
            return null;
        }
    }

    /// <summary>Half a surrogate pair is valid JSON but no text, so its spelling is compared instead.</summary>
    private static bool AreEqual(JsonElement one, JsonElement other)
    {
        try
        {
            return JsonElement.DeepEquals(one, other);
        }
        catch (InvalidOperationException)
        {
            return one.GetRawText() == other.GetRawText();
        }
    }

    /// <summary>A value of none of the four types, which is written back as it was read.</summary>
    private sealed record ForeignValue(string Json);
}
