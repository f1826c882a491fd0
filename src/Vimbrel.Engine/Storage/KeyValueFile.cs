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

    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly HashSet<string> reportedKeys = [];
    private Dictionary<string, object> values = [];
    private bool isFileUnreadable;
    private bool hasUnusableValues;
    private bool hasSwept;
    private SaveFailure? failure;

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
        hasUnusableValues = true;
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
    /// <exception cref="InvalidDataException">It is unreadable, and is moved aside; memory is unchanged.</exception>
    public void Load()
    {
        try
        {
            using var document = JsonDocument.Parse(SaveFileReader.Read(path));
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
            HasUnsavedChanges = hasUnusableValues = false;
            reportedKeys.Clear();
        }
        catch (Exception cause)
            when (cause is JsonException or InvalidOperationException or InvalidDataException || IsDiskError(cause))
        {
            isFileUnreadable = true;
            throw new InvalidDataException($"{path} cannot be read, and {TrySetAside()}. {cause.Message}", cause);
        }
    }

    /// <summary>
    /// Writes the file so that a kill leaves the old one or the new. A failure is logged when saving starts to fail,
    /// not at every try.
    /// </summary>
    public void Save(int bufferSize = DefaultBufferSize)
    {
        string? temporary = null;
        try
        {
            Directory.CreateDirectory(Folder);
            if (isFileUnreadable && Exists)
            {
                SetAside();
            }
            else if (hasUnusableValues && Exists)
            {
                KeepCopy();
            }

            // A save that is a link, into a synced folder say, is saved where it leads and stays a link.
            string target = Target();

            // Of this process alone, so that another copy of the game cannot write into it or rename it away.
            temporary = $"{target}.{Environment.ProcessId}.tmp";

            // Held until it has its final name, and never deleted first: Windows renames an open file only so.
            using (var stream = new FileStream(
                       temporary, FileMode.Create, FileAccess.Write, FileShare.Delete, bufferSize))
            {
                Write(stream);
                if (stream.Length > SaveFileReader.LargestFile)
                {
                    throw new SaveTooLargeException();
                }

                stream.Flush(flushToDisk: true);
                File.Move(temporary, target, overwrite: true);
            }

            HasUnsavedChanges = isFileUnreadable = hasUnusableValues = false;
            Succeeded(target);
        }
        catch (Exception cause) when (IsDiskError(cause))
        {
            if (temporary is not null)
            {
                TryDelete(temporary);
            }

            Failed(cause);
        }
    }

    private string Folder => Path.GetDirectoryName(Path.GetFullPath(path))!;

    /// <summary>The file at the end of the links that the path may be, or the path itself.</summary>
    private string Target() =>
        new FileInfo(path).LinkTarget is null
            ? path
            : File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;

    private static bool IsDiskError(Exception exception) => exception is IOException or UnauthorizedAccessException;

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

    private string TrySetAside()
    {
        try
        {
            return $"is kept as {Path.GetFileName(SetAside())}";
        }
        catch (Exception cause) when (IsDiskError(cause))
        {
            return "is left as it is";
        }
    }

    private string SetAside()
    {
        string aside = FreeName("unreadable");
        File.Move(path, aside);
        isFileUnreadable = false;
        return aside;
    }

    /// <summary>A copy, not a move: until the new file is in place, the old one must stay where the game looks.</summary>
    private void KeepCopy()
    {
        string copy = FreeName("unusable");
        File.Copy(path, copy);
        hasUnusableValues = false;
        Log.Warning($"{path} holds values that cannot be used, and is kept as {Path.GetFileName(copy)}.");
    }

    private string FreeName(string reason) =>
        Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.{reason}-{n}").First(name => !Path.Exists(name));

    private void Succeeded(string target)
    {
        if (failure is not null)
        {
            Log.Info($"{path} is saved again.");
            failure = null;
        }

        Runtime.CurrentOrNone?.Saves.Succeeded(path);
        if (!hasSwept)
        {
            hasSwept = true;
            RemoveLeftovers(target);
        }
    }

    private void Failed(Exception cause)
    {
        if (failure is null)
        {
            Log.Error($"{path} could not be saved. {cause.Message}");
            failure = SaveFailure.Of(path, cause);
        }

        Runtime.CurrentOrNone?.Saves.Fail(failure.Value);
    }

    /// <summary>What a process that was killed while it saved has left behind. None of it is a save.</summary>
    private static void RemoveLeftovers(string target)
    {
        string own = $"{Path.GetFileName(target)}.{Environment.ProcessId}.tmp";
        try
        {
            foreach (string leftover in Directory.EnumerateFiles(
                         Path.GetDirectoryName(Path.GetFullPath(target))!, $"{Path.GetFileName(target)}.*.tmp"))
            {
                if (Path.GetFileName(leftover) != own)
                {
                    TryDelete(leftover);
                }
            }
        }
        catch (Exception cause) when (IsDiskError(cause))
        {
            // They are in nobody's way: every save writes to a name of its own.
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception cause) when (IsDiskError(cause))
        {
            // It is in nobody's way, and the next save of this process writes over it.
        }
    }

    /// <summary>A value of none of the four types, which is written back as it was read.</summary>
    private sealed record ForeignValue(string Json);
}
