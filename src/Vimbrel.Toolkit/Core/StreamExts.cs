using System.Security.Cryptography;
using System.Text;

namespace Vimbrel.Toolkit.Core;

/// <summary>Whole-stream reads, writes, copies and digests. Errors reach the caller.</summary>
public static class StreamExts
{
    private const int DefaultBufferSize = 8 << 20;

    /// <summary>Everything, whatever the position. It leaves the stream at its start.</summary>
    public static byte[] ToArray(this Stream stream)
    {
        stream.Position = 0;
        byte[] bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        stream.Position = 0;
        return bytes;
    }

    /// <summary>The remaining lines, without their line ends.</summary>
    public static List<string> ReadAllLines(this TextReader reader, bool closeAfter = true)
    {
        using var closing = closeAfter ? reader : null;
        List<string> lines = [];
        while (reader.ReadLine() is { } line)
        {
            lines.Add(line);
        }

        return lines;
    }

    /// <summary>A byte-order mark overrules the encoding.</summary>
    public static List<string> ReadAllLines(this FileStream stream, Encoding encoding, bool closeAfter = true) =>
        new StreamReader(stream, encoding, leaveOpen: !closeAfter).ReadAllLines();

    /// <summary>A byte-order mark overrules the encoding.</summary>
    public static string ReadAllText(this FileStream stream, Encoding encoding, bool closeAfter = true)
    {
        using var reader = new StreamReader(stream, encoding, leaveOpen: !closeAfter);
        return reader.ReadToEnd();
    }

    /// <summary>Replaces all that the file held, and starts with the encoding's byte-order mark.</summary>
    public static void WriteAllText(this FileStream stream, string content, Encoding encoding, bool closeAfter = true)
    {
        // Cut first: a writer made in the middle of a stream leaves the byte-order mark out.
        stream.SetLength(0);
        using var writer = new StreamWriter(stream, encoding, leaveOpen: !closeAfter);
        writer.Write(content);
    }

    /// <summary>Afterwards the file holds exactly the stream's remaining bytes.</summary>
    public static void CopyToFile(this Stream stream, string dest, int bufferSize = DefaultBufferSize)
    {
        byte[] buffer = NewBuffer(bufferSize);
        using var file = File.Open(dest, FileMode.OpenOrCreate);
        Copy(stream, file, buffer);
    }

    /// <summary>Copies on a worker thread: leave the stream and the file alone until the task has ended.</summary>
    public static async Task CopyToFileAsync(this Stream stream, string dest, int bufferSize = DefaultBufferSize)
    {
        byte[] buffer = NewBuffer(bufferSize);
        using var file = File.Open(dest, FileMode.OpenOrCreate);
        await Task.Run(() => Copy(stream, file, buffer));
    }

    /// <summary>Writes everything, whatever the position.</summary>
    public static void SaveFile(this MemoryStream stream, string filename) =>
        File.WriteAllBytes(filename, stream.ToArray());

    /// <summary>The digest of the remaining bytes, in lower-case hexadecimal.</summary>
    public static string GetFileMD5(this FileStream stream) => HashFile(stream, "md5");

    /// <inheritdoc cref="GetFileMD5"/>
    public static string GetFileSha1(this Stream stream) => HashFile(stream, "sha1");

    private static string HashFile(Stream fs, string algo) =>
        Convert.ToHexStringLower(algo == "sha1" ? SHA1.HashData(fs) : MD5.HashData(fs));

    // An empty buffer would read nothing, and pass for a finished copy.
    private static byte[] NewBuffer(int bufferSize)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(bufferSize);
        return new byte[bufferSize];
    }

    private static void Copy(Stream source, FileStream file, byte[] buffer)
    {
        while (source.Read(buffer, 0, buffer.Length) is > 0 and var count)
        {
            file.Write(buffer, 0, count);
        }

        // Cut last, so that a source that cannot be read costs the file nothing.
        file.SetLength(file.Position);
    }
}
