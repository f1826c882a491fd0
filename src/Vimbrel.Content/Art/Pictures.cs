using System.Collections.Concurrent;
using System.Xml;
using Svg.Skia;

namespace Vimbrel.Content.Art;

/// <summary>The SVG files of this folder as sprites, by file name without folder or extension.</summary>
public static class Pictures
{
    private static readonly ConcurrentDictionary<string, Sprite> Sprites = [];

    public static Sprite Get(string name) => Sprites.GetOrAdd(name, Load);

    /// <summary>Null for a name that no picture has.</summary>
    public static Sprite? Find(string name) =>
        typeof(Pictures).Assembly.GetManifestResourceInfo($"Art/{name}") is null ? null : Get(name);

    private static Sprite Load(string name)
    {
        using var stream = Open(name);
        using var header = XmlReader.Create(stream);
        header.MoveToContent();
        var size = new Vector2(XmlConvert.ToSingle(header["width"]!), XmlConvert.ToSingle(header["height"]!));

        // Parsed only when it is first drawn, which a run without a window never does.
        var drawing = new Lazy<SKSvg>(() => Parse(name));
        return new Sprite(size, canvas => canvas.DrawPicture(drawing.Value.Picture)) { Name = name };
    }

    private static SKSvg Parse(string name)
    {
        using var stream = Open(name);
        return SKSvg.CreateFromStream(stream);
    }

    private static Stream Open(string name) => typeof(Pictures).Assembly.GetManifestResourceStream($"Art/{name}")
        ?? throw new ArgumentException($"There is no picture named \"{name}\".", nameof(name));
}
