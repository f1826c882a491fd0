using System.Collections.Concurrent;
using SkiaSharp;

namespace Vimbrel.Content.Art;

/// <summary>
/// The SVG files of this folder as sprites, by file name without folder or extension. The build embeds each as a
/// recorded picture.
/// </summary>
public static class Pictures
{
    private static readonly ConcurrentDictionary<string, Sprite> Sprites = [];

    public static Sprite Get(string name) => Sprites.GetOrAdd(name, Load);

    /// <summary>Null for a name that no picture has.</summary>
    public static Sprite? Find(string name) =>
        typeof(Pictures).Assembly.GetManifestResourceInfo($"Art/{name}") is null ? null : Get(name);

    private static Sprite Load(string name)
    {
        using var stream = typeof(Pictures).Assembly.GetManifestResourceStream($"Art/{name}")
            ?? throw new ArgumentException($"There is no picture named \"{name}\".", nameof(name));
        using var recording = SKData.Create(stream);
        var picture = SKPicture.Deserialize(recording);
        var size = new Vector2(picture.CullRect.Width, picture.CullRect.Height);
        return new Sprite(size, canvas => canvas.DrawPicture(picture)) { Name = name };
    }
}
