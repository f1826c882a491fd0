using SkiaSharp;

namespace Vimbrel.Engine.UI;

/// <summary>
/// A picture for the UI: a part of a texture, or a drawing that is rasterised as large as it is shown.
/// </summary>
public sealed class Sprite
{
    /// <param name="area">In pixels; all of the texture when left out.</param>
    public Sprite(Texture texture, Rect? area = null)
    {
        Texture = texture;
        Area = area ?? new Rect(0, 0, texture.Width, texture.Height);
    }

    /// <param name="drawing">Draws within <paramref name="size"/>, from the top left. Any thread may call it.</param>
    public Sprite(Vector2 size, Action<SKCanvas> drawing)
    {
        Area = new Rect(Vector2.Zero, size);
        Drawing = drawing;
    }

    public string Name { get; init; } = "";

    /// <summary>Null for a drawing.</summary>
    public Texture? Texture { get; }

    public Rect Area { get; }

    public Vector2 Size => Area.Size;

    /// <summary>The point that a sprite renderer puts on its object, in fractions of the picture.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The edges that keep their size when the picture is stretched.</summary>
    public Insets Border { get; init; }

    /// <summary>Inside its border it is plain white, so a large one can be filled without sampling it.</summary>
    public bool HasPlainCenter { get; init; }

    /// <summary>Null for a part of a texture.</summary>
    public Action<SKCanvas>? Drawing { get; }
}
