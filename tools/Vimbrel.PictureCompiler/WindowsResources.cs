using System.Buffers.Binary;
using System.Collections.Generic;
using System.Linq;
using System.Text;

namespace Vimbrel.PictureCompiler;

/// <summary>
/// The resources of the Windows program as one file for the compiler: its icon, its manifest and its version
/// information. The compiler would make the same from the icon and the manifest alone, but its version information
/// names the file that it compiles, the library, where Windows looks for the name of the program's own file.
/// </summary>
internal static class WindowsResources
{
    private const ushort IconImage = 3;
    private const ushort IconGroup = 14;
    private const ushort VersionInformation = 16;
    private const ushort Manifest = 24;

    /// <summary>Text of any language, in UTF-16, as the compiler writes it.</summary>
    private const ushort Language = 0;

    private const ushort CodePage = 1200;

    /// <param name="versionFile">
    /// Lines of a name, =, and a value, each a string of the version information. FileVersion and ProductVersion give
    /// its numbers too, up to a + or a -.
    /// </param>
    public static int Write(string iconFile, string manifestFile, string versionFile, string resourceFile)
    {
        var strings = File.ReadAllLines(versionFile).Where(line => line.Length > 0)
            .Select(line => line.Split('=', 2)).ToArray();
        if (strings.Any(pair => pair.Length < 2)
            || !strings.Any(pair => pair[0] == "FileVersion") || !strings.Any(pair => pair[0] == "ProductVersion"))
        {
            Console.Error.WriteLine($"{versionFile}: error: Lines of NAME=VALUE, with FileVersion and ProductVersion.");
            return 1;
        }

        using var file = new MemoryStream();

        // An empty resource first marks a file of 32-bit resources.
        Add(file, 0, 0, []);
        byte[] icon = File.ReadAllBytes(iconFile);
        int count = BinaryPrimitives.ReadUInt16LittleEndian(icon.AsSpan(4));
        byte[] group = new byte[6 + 14 * count];
        icon.AsSpan(0, 6).CopyTo(group);
        for (int i = 0; i < count; i++)
        {
            // The entry of an icon file ends with where its image starts, that of a group with the image's number.
            var entry = icon.AsSpan(6 + 16 * i, 16);
            int length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            int offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            entry[..12].CopyTo(group.AsSpan(6 + 14 * i));
            BinaryPrimitives.WriteUInt16LittleEndian(group.AsSpan(6 + 14 * i + 12), (ushort)(i + 1));
            Add(file, IconImage, (ushort)(i + 1), icon.AsSpan(offset, length));
        }

        Add(file, IconGroup, 1, group);
        Add(file, VersionInformation, 1, Version(strings.ToDictionary(pair => pair[0], pair => pair[1])));
        Add(file, Manifest, 1, File.ReadAllBytes(manifestFile));

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(resourceFile))!);
        File.WriteAllBytes(resourceFile, file.ToArray());
        return 0;
    }

    /// <summary>A resource of a type and a number, in any language.</summary>
    private static void Add(MemoryStream file, ushort type, ushort name, ReadOnlySpan<byte> data)
    {
        Span<byte> header = stackalloc byte[32];
        header.Clear();
        BinaryPrimitives.WriteInt32LittleEndian(header, data.Length);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], header.Length);
        BinaryPrimitives.WriteUInt16LittleEndian(header[8..], 0xFFFF);
        BinaryPrimitives.WriteUInt16LittleEndian(header[10..], type);
        BinaryPrimitives.WriteUInt16LittleEndian(header[12..], 0xFFFF);
        BinaryPrimitives.WriteUInt16LittleEndian(header[14..], name);

        // Movable, pure and discardable, as resource compilers mark what they write; Windows no longer reads it.
        BinaryPrimitives.WriteUInt16LittleEndian(header[20..], type == 0 ? (ushort)0 : (ushort)0x1030);
        file.Write(header);
        file.Write(data);
        Pad(file);
    }

    private static byte[] Version(Dictionary<string, string> strings)
    {
        byte[] numbers = new byte[52];
        var (file, product) = (Numbers(strings["FileVersion"]), Numbers(strings["ProductVersion"]));
        BinaryPrimitives.WriteUInt32LittleEndian(numbers, 0xFEEF04BD);
        BinaryPrimitives.WriteUInt32LittleEndian(numbers.AsSpan(4), 0x10000);
        BinaryPrimitives.WriteUInt32LittleEndian(numbers.AsSpan(8), (uint)(file.Major << 16 | file.Minor));
        BinaryPrimitives.WriteUInt32LittleEndian(numbers.AsSpan(12), (uint)(file.Build << 16 | file.Revision));
        BinaryPrimitives.WriteUInt32LittleEndian(numbers.AsSpan(16), (uint)(product.Major << 16 | product.Minor));
        BinaryPrimitives.WriteUInt32LittleEndian(numbers.AsSpan(20), (uint)(product.Build << 16 | product.Revision));

        // Which of the flags after it mean something; then a program for 32-bit and later Windows.
        BinaryPrimitives.WriteUInt32LittleEndian(numbers.AsSpan(24), 0x3F);
        BinaryPrimitives.WriteUInt32LittleEndian(numbers.AsSpan(32), 4);
        BinaryPrimitives.WriteUInt32LittleEndian(numbers.AsSpan(36), 1);

        byte[] table = Block($"{Language:x4}{CodePage:x4}", [], 0, isText: true,
            [.. strings.Select(pair => Block(pair.Key, Text(pair.Value), pair.Value.Length + 1, isText: true, []))]);
        byte[] language = new byte[4];
        BinaryPrimitives.WriteUInt16LittleEndian(language, Language);
        BinaryPrimitives.WriteUInt16LittleEndian(language.AsSpan(2), CodePage);
        byte[] translation = Block("Translation", language, language.Length, isText: false, []);
        byte[] text = Block("StringFileInfo", [], 0, isText: true, [table]);
        byte[] languages = Block("VarFileInfo", [], 0, isText: true, [translation]);
        return Block("VS_VERSION_INFO", numbers, numbers.Length, isText: false, [text, languages]);
    }

    /// <summary>
    /// Each block gives its length, its value's (in characters for text), and whether that is text, then its name, its
    /// value and the blocks inside it, each of these from a multiple of four bytes.
    /// </summary>
    private static byte[] Block(string name, byte[] value, int valueLength, bool isText, byte[][] inside)
    {
        using var block = new MemoryStream();
        block.Write(new byte[2]);
        block.Write(BitConverter.GetBytes((ushort)valueLength));
        block.Write(BitConverter.GetBytes((ushort)(isText ? 1 : 0)));
        block.Write(Text(name));
        Pad(block);
        block.Write(value);
        foreach (byte[] inner in inside)
        {
            Pad(block);
            block.Write(inner);
        }

        byte[] made = block.ToArray();
        BinaryPrimitives.WriteUInt16LittleEndian(made, (ushort)made.Length);
        return made;
    }

    private static byte[] Text(string text) => Encoding.Unicode.GetBytes(text + "\0");

    private static System.Version Numbers(string version)
    {
        var parsed = System.Version.Parse(version.Split('+', '-')[0]);
        return new System.Version(
            parsed.Major, parsed.Minor, Math.Max(parsed.Build, 0), Math.Max(parsed.Revision, 0));
    }

    private static void Pad(MemoryStream stream)
    {
        while (stream.Length % 4 != 0)
        {
            stream.WriteByte(0);
        }
    }
}
