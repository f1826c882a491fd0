namespace Vimbrel.Engine.UI;

/// <summary>A round view of a texture, which can move and turn beneath it. Its rough edge needs a rim.</summary>
public sealed class Porthole(Texture texture) : Graphic
{
    /// <summary>The point of the texture that is in the middle, in fractions.</summary>
    public Vector2 Center { get; set; } = new(0.5f);

    /// <summary>From there to what is seen at the top of the edge, in fractions of the texture.</summary>
    public Vector2 Up { get; set; } = new(0, 0.5f);

    internal override void Paint(Painter painter) => painter.DrawDisc(texture, RectTransform.Rect, Center, Up, Color);
}
