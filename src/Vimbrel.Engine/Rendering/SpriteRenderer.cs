/*
 * Builds a quad and an alpha-blended, two-sided material from the sprite at construction, then
 * leaves culling and drawing to what the base class registers with.
 */
namespace Vimbrel.Engine.Rendering;

/// <summary>Shows a sprite that has a texture in the world, flat in its object's xy-plane and unlit.</summary>
public sealed class SpriteRenderer(Sprite sprite, float pixelsPerUnit = 100)
    : MeshRenderer(QuadFor(sprite, pixelsPerUnit), MaterialFor(sprite))
{
    private static Mesh QuadFor(Sprite sprite, float pixelsPerUnit)
    {
        var texture = sprite.Texture ?? throw new ArgumentException("The sprite has no texture.", nameof(sprite));
        return new Mesh([Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)], [0, 1, 2, 0, 2, 3]);

        // The pivot lands on the object's origin: for a 200x100 sprite with pivot (0.5, 0.5) at
        // 100 pixels per unit, corner (1, 1) is at (1, 0.5, 0).
        Vertex Corner(float x, float y) => new(
            new Vector3((new Vector2(x, y) - sprite.Pivot) * sprite.Size / pixelsPerUnit, 0),
            Vector3.Back,
            Color.White,
            sprite.Area.At(new Vector2(x, y)) / new Vector2(texture.Width, texture.Height));
    }

    private static Material MaterialFor(Sprite sprite) => Material.Unlit with
    {
        Blending = Blending.Alpha,
        IsTwoSided = true,
        Texture = sprite.Texture,
        Colors = new() { [Material.MainColorName] = Color.White },
    };
}
