/*
 * Turns a draw list into the pixels of a texture: a callback fills a fresh list, the host's
 * graphics captures it, and the result is copied in through Edit, which raises the version so that
 * the texture is uploaded again.
 */
namespace Vimbrel.Engine.Rendering;

/// <summary>A texture that the host's renderer draws into.</summary>
public sealed class RenderTarget : Texture
{
    public RenderTarget(int width, int height)
        : base(width, height) => IsPremultiplied = true;

    public Vector2 Size => new(Width, Height);

    /// <summary>Replaces its picture by another texture, stretched with that texture's filter.</summary>
    public void Draw(Texture source) => Draw(picture =>
    {
        foreach (var corner in (Vector2[])[Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX])
        {
            // Each corner serves as uv and, scaled by Size, as position: in a 200x100 target,
            // UnitY lands at (0, 100).
            picture.UiVertices.Add(new UiVertex(corner * Size, corner, Color.White));
        }

        picture.UiBatches.Add(new UiBatch(source, new Rect(Vector2.Zero, Size), FirstQuad: 0, QuadCount: 1));
    });

    internal void Draw(Action<DrawList> compose)
    {
        var graphics = Runtime.Current.Host.Graphics
            ?? throw new InvalidOperationException("This host has no renderer to draw with.");
        var picture = new DrawList();
        picture.Reset(Size, (float)Runtime.Current.Time.Unpaused);
        compose(picture);
        graphics.Capture(picture).Pixels.CopyTo(Edit());
    }
}
