namespace Vimbrel.Engine.Rendering;

/// <summary>The host's renderer, as far as a game can ask things of it.</summary>
public interface IGraphics
{
    /// <summary>Draws a picture off screen, at the list's size, and reads it back.</summary>
    Texture Capture(DrawList picture);
}
