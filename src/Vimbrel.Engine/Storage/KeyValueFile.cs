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

    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly HashSet<string> reportedKeys = [];
    private Dictionary<string, object> values = [];
    private bool isFileUnreadable;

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

        if (reportedKeys.Add(key))
        {
            Log.Error($"\"{key}\" in {path} is not of type {typeof(T).Name}; its default is used.");
        }

        return fallback;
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
    }

    /// <summary>Replaces what is in memory with the file's content.</summary>
    /// <exception cref="InvalidDataException">It is unreadable, and is moved aside; memory is unchanged.</exception>
    public void Load()
    {
        try
        {
            using var stream = File.OpenRead(path);
            using var document = JsonDocument.Parse(stream);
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
        }
        catch (Exception cause) when (cause is JsonException or InvalidOperationException || IsDiskError(cause))
        {
            isFileUnreadable = true;
            throw new InvalidDataException($"{path} cannot be read, and {TrySetAside()}. {cause.Message}", cause);
        }
    }

    /// <summary>Writes the file so that a kill leaves the old one or the new. A failure is logged.</summary>
    public void Save(int bufferSize = DefaultBufferSize)
    {
        string temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            if (isFileUnreadable && Exists)
            {
                SetAside();
            }

            using (var stream = File.Create(temporary, bufferSize))
            {
                Write(stream);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
            HasUnsavedChanges = isFileUnreadable = false;
        }
        catch (Exception cause) when (IsDiskError(cause))
        {
            Log.Error($"{path} could not be saved. {cause.Message}");
        }
    }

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
        string aside = Enumerable.InfiniteSequence(1, 1)
            .Select(n => $"{path}.unreadable-{n}")
            .First(p => !Path.Exists(p));
        File.Move(path, aside);
        isFileUnreadable = false;
        return aside;
    }

    /// <summary>A value of none of the four types, which is written back as it was read.</summary>
    private sealed record ForeignValue(string Json);
}
