using System.Buffers.Binary;
using System.Reflection.PortableExecutable;
using System.Xml.Linq;
using SkiaSharp;
using Vimbrel.Content.Art;

namespace Vimbrel.Desktop.Tests;

public sealed class PublishTests(PublishedBuilds published) : IClassFixture<PublishedBuilds>
{
    private const int IconImage = 3;
    private const int IconGroup = 14;

    [Fact]
    public void WindowsBuildIsAWindowedProgramWithTheGamesOwnIcon()
    {
        using var reader = new PEReader(File.OpenRead(Path.Combine(published.Windows, "vimbrel.exe")));

        Assert.Equal(Subsystem.WindowsGui, reader.PEHeaders.PEHeader!.Subsystem);
        var resources = Resources(reader);
        Assert.Single(resources[IconGroup]);
        var images = resources[IconImage].Select(data => SKBitmap.Decode(data)).OrderBy(image => image.Width).ToArray();
        Assert.Equal([16, 20, 24, 32, 40, 48, 64, 128, 256], images.Select(image => image.Width));
        Assert.All(images, image => Assert.Equal(image.Width, image.Height));
        Assert.InRange(Difference(images[^1], Drawn(Pictures.Get("app-icon"), 256)), 0, 2);
        Assert.All(images, image => image.Dispose());
    }

    [Fact]
    public void MacBuildIsAnApplicationBundleThatDescribesItself()
    {
        string contents = Path.Combine(published.Mac, "Vimbrel.app", "Contents");
        Assert.Equal(["Vimbrel.app"], Directory.EnumerateFileSystemEntries(published.Mac).Select(Path.GetFileName));

        var plist = XDocument.Load(Path.Combine(contents, "Info.plist")).Root!.Element("dict")!.Elements().ToArray();
        var info = Enumerable.Range(0, plist.Length / 2).ToDictionary(
            i => plist[2 * i].Value,
            i => plist[2 * i + 1] is { Name.LocalName: "string" } text ? text.Value : plist[2 * i + 1].Name.LocalName);
        Assert.Equal("Vimbrel", info["CFBundleName"]);
        Assert.Equal("APPL", info["CFBundlePackageType"]);
        Assert.Matches(@"^[a-z]+\.[a-z]+\.[A-Za-z]+$", info["CFBundleIdentifier"]);
        Assert.Equal(typeof(DesktopApp).Assembly.GetName().Version!.ToString(3), info["CFBundleShortVersionString"]);
        Assert.Equal(info["CFBundleShortVersionString"], info["CFBundleVersion"]);
        Assert.Equal("true", info["NSHighResolutionCapable"]);
        Assert.Matches(@"^1\d\.\d+$", info["LSMinimumSystemVersion"]);

        byte[] program = File.ReadAllBytes(Path.Combine(contents, "MacOS", info["CFBundleExecutable"]));
        Assert.Equal(0xFEEDFACFu, BinaryPrimitives.ReadUInt32LittleEndian(program));
        Assert.True(File.Exists(Path.Combine(contents, "MacOS", "vimbrel.dll")));
        Assert.True(File.Exists(Path.Combine(contents, "MacOS", "libSDL3.dylib")));

        byte[] icon = File.ReadAllBytes(Path.Combine(contents, "Resources", info["CFBundleIconFile"]));
        Assert.Equal("icns", System.Text.Encoding.ASCII.GetString(icon, 0, 4));
        Assert.Equal(icon.Length, BinaryPrimitives.ReadInt32BigEndian(icon.AsSpan(4)));
        var largest = MacImages(icon).Single(image => image.Kind == "ic10");
        using var drawn = SKBitmap.Decode(largest.Data);
        Assert.Equal(1024, drawn.Width);
    }

    /// <summary>The data of each resource by its type, from the tree of folders that Windows reads them from.</summary>
    private static Dictionary<int, List<byte[]>> Resources(PEReader reader)
    {
        int start = reader.PEHeaders.PEHeader!.ResourceTableDirectory.RelativeVirtualAddress;
        byte[] section = [.. reader.GetSectionData(start).GetContent()];
        var found = new Dictionary<int, List<byte[]>>();
        foreach (var (type, typeAt) in Entries(0))
        {
            found[type] = [];
            foreach (var (_, nameAt) in Entries(typeAt))
            {
                foreach (var (_, dataAt) in Entries(nameAt))
                {
                    int rva = Field(dataAt);
                    found[type].Add(section[(rva - start)..(rva - start + Field(dataAt + 4))]);
                }
            }
        }

        return found;

        IEnumerable<(int Id, int At)> Entries(int directory)
        {
            int count = BinaryPrimitives.ReadUInt16LittleEndian(section.AsSpan(directory + 12))
                + BinaryPrimitives.ReadUInt16LittleEndian(section.AsSpan(directory + 14));
            return Enumerable.Range(0, count)
                .Select(i => directory + 16 + 8 * i)
                .Select(entry => (Field(entry), Field(entry + 4) & 0x7FFFFFFF));
        }

        int Field(int at) => BinaryPrimitives.ReadInt32LittleEndian(section.AsSpan(at));
    }

    private static IEnumerable<(string Kind, byte[] Data)> MacImages(byte[] icon)
    {
        for (int at = 8; at < icon.Length; at += BinaryPrimitives.ReadInt32BigEndian(icon.AsSpan(at + 4)))
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(icon.AsSpan(at + 4));
            yield return (System.Text.Encoding.ASCII.GetString(icon, at, 4), icon[(at + 8)..(at + length)]);
        }
    }

    private static SKBitmap Drawn(Sprite sprite, int side)
    {
        var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(side / sprite.Size.X, side / sprite.Size.Y);
        sprite.Drawing!.Invoke(canvas);
        return bitmap;
    }

    /// <summary>The mean difference of the two pictures' channels, from 0 to 255.</summary>
    private static double Difference(SKBitmap one, SKBitmap other)
    {
        using (other)
        {
            return one.Pixels.Zip(other.Pixels).Average(pair => (Math.Abs(pair.First.Red - pair.Second.Red)
                + Math.Abs(pair.First.Green - pair.Second.Green) + Math.Abs(pair.First.Blue - pair.Second.Blue)
                + Math.Abs(pair.First.Alpha - pair.Second.Alpha)) / 4.0);
        }
    }
}
