namespace Vimbrel.Toolkit.SceneObjects;

/// <summary>
/// Unless it says otherwise, each operation makes a new texture with mip levels and leaves its source alone.
/// </summary>
public static partial class Texture2DExtensions
{
    public static Texture Clone(this Texture texture)
    {
        var clone = new Texture(texture.Width, texture.Height) { HasMipmaps = true };
        clone.SetPixels(texture.GetPixels(), texture.Width);
        return clone;
    }

    /// <summary>A new texture of this size, all in one colour.</summary>
    public static Texture WithSolidColor(this Texture texture, Color color) =>
        Paint(texture.Width, texture.Height, (_, _) => color);

    /// <summary>An opaque view of the same pixels.</summary>
    public static Texture ToTexture2D(this Texture texture) => texture.ViewAs(TextureFormat.Rgb24);

    public static Sprite AsSprite(this Texture texture) => new(texture);

    /// <summary>Anticlockwise about the centre, in degrees. What turns in from outside is transparent.</summary>
    public static Texture RotateTexture(this Texture texture, float eulerAngles)
    {
        var source = new PixelGrid(texture);
        var center = new Vector2(texture.Width / 2, texture.Height / 2);
        return Paint(texture.Width, texture.Height, (x, y) =>
        {
            var from = center + TurnBack(new Vector2(x, y) - center, eulerAngles);
            return GetPixel(source, (int)from.X, (int)from.Y);
        });
    }

    /// <summary>
    /// As <see cref="RotateTexture"/>, but by pixel centres, so a square's quarter turn loses nothing.
    /// </summary>
    public static Texture Rotate(this Texture tex, float angle)
    {
        var source = new PixelGrid(tex);
        var center = new Vector2(tex.Width, tex.Height) / 2;
        return Paint(tex.Width, tex.Height, (x, y) =>
        {
            var from = center + TurnBack(new Vector2(x + 0.5f, y + 0.5f) - center, angle);
            return GetPixel(source, (int)MathF.Floor(from.X), (int)MathF.Floor(from.Y));
        });
    }

    /// <summary>Clears to white with no alpha.</summary>
    public static void ClearMipMapBorders(this Texture texture, bool makeNoLongerReadable = false) =>
        texture.ClearMipMapBorders(new Color(1, 1, 1, 0), makeNoLongerReadable);

    /// <summary>Paints the outermost pixels of each smaller level that is more than two pixels wide.</summary>
    public static void ClearMipMapBorders(this Texture texture, Color clearColor, bool makeNoLongerReadable = false)
    {
        var border = texture.IsPremultiplied ? ((Color32)clearColor).Premultiplied() : (Color32)clearColor;
        for (int level = 1; level < texture.LevelCount && texture.LevelSize(level) is ( > 2 and var width, _); level++)
        {
            var pixels = texture.EditLevel(level);
            pixels[..width].Fill(border);
            pixels[^width..].Fill(border);
            for (int row = 0; row < pixels.Length; row += width)
            {
                pixels[row] = pixels[row + width - 1] = border;
            }
        }

        if (makeNoLongerReadable)
        {
            texture.Seal();
        }
    }

    private static Vector2 TurnBack(Vector2 offset, float angle) =>
        new(rot_x(-angle, offset.X, offset.Y), rot_y(-angle, offset.X, offset.Y));

    /// <summary>Exact at quarter turns, where a rounding error would move a whole row of pixels.</summary>
    private static float rot_x(float angle, float x, float y) =>
        float.CosPi(angle / 180) * x - float.SinPi(angle / 180) * y;

    private static float rot_y(float angle, float x, float y) => rot_x(angle, y, -x);

    private static Color GetPixel(PixelGrid tex, int x, int y) =>
        x >= 0 && x < tex.Size.X && y >= 0 && y < tex.Size.Y ? tex[x, y] : Color.Clear;

    private static Texture Paint(int width, int height, Func<int, int, Color> colorAt, bool mipmaps = true)
    {
        var texture = new Texture(width, height) { HasMipmaps = mipmaps };
        var pixels = texture.Edit();
        for (int i = 0; i < pixels.Length; i++)
        {
            pixels[i] = colorAt(i % width, i / width);
        }

        return texture;
    }
}
