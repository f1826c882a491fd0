using System.Buffers.Text;

namespace Vimbrel.Services.Saves;

/// <summary>
/// Keeps an array of texts in one preference: the Base64 of a type byte and each entry's length, a bar, and then the
/// entries with nothing between them.
/// </summary>
public static class PrefsArrays
{
    private const byte StringArrayType = 3;
    private const int ShortestHeader = 4;

    /// <summary>Stores nothing, logs why and returns false when an entry does not fit the format.</summary>
    /// <param name="rest">Follows the entries unannounced, as text that was read past them is written back.</param>
    public static bool SetStringArray(string key, IReadOnlyList<string?> entries, string rest = "")
    {
        var header = new List<byte> { StringArrayType };
        foreach (string? entry in entries)
        {
            if (entry is not { Length: <= byte.MaxValue })
            {
                Log.Error(entry is null
                    ? $"Can't save null entries in the string array when setting {key}"
                    : $"Strings cannot be longer than 255 characters when setting {key}");
                return false;
            }

            header.Add((byte)entry.Length);
        }

        Preferences.SetString(key, $"{Convert.ToBase64String([.. header])}|{string.Concat(entries)}{rest}");
        return true;
    }

    /// <summary>Empty for a missing key, and for a value that cannot be read, which is logged.</summary>
    public static string[] GetStringArray(string key)
    {
        if (GetAnnouncedEntries(key) is not { } entries)
        {
            return [];
        }

        if (Array.IndexOf(entries, null) >= 0)
        {
            ReportCorrupt(key);
            return [];
        }

        return entries!;
    }

    /// <summary>
    /// Every entry that the header announces, with null for each one that the text ends before. Empty for a missing
    /// key, and null for a header that cannot be read, which is logged. A short text is not logged, so that the caller
    /// can say in one line what it makes of it.
    /// </summary>
    public static string?[]? GetAnnouncedEntries(string key) => GetAnnouncedEntries(key, out _);

    /// <param name="rest">What the text holds past the last entry that it announces.</param>
    public static string?[]? GetAnnouncedEntries(string key, out string rest)
    {
        rest = "";
        if (!Preferences.HasKey(key))
        {
            return [];
        }

        string text = Preferences.GetString(key);
        int bar = text.IndexOf('|');
        if (bar < ShortestHeader || !Base64.IsValid(text.AsSpan(0, bar), out int headerLength) || headerLength == 0)
        {
            ReportCorrupt(key);
            return null;
        }

        byte[] header = Convert.FromBase64String(text[..bar]);
        if (header[0] != StringArrayType)
        {
            Preferences.Reject(key, $"{key} is not a string array");
            return null;
        }

        var entries = new List<string?>();
        int start = bar + 1;
        foreach (byte length in header.AsSpan(1))
        {
            entries.Add(start + length <= text.Length ? text.Substring(start, length) : null);
            start += length;
        }

        rest = start < text.Length ? text[start..] : "";
        return [.. entries];
    }

    /// <summary>Also for a caller that finds entries it cannot have written.</summary>
    public static void ReportCorrupt(string key) => Preferences.Reject(key, $"Corrupt preference file for {key}");
}
