namespace Vimbrel.Engine.Rendering;

public static class TextureSampling
{
    /// <summary>The colour at a point given in fractions, blended from the four nearest pixels as a GPU does.</summary>
    public static Color Sample(this Texture texture, Vector2 uv)
    {
        var point = uv * new Vector2(texture.Width, texture.Height) - new Vector2(0.5f);
        var (left, bottom) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        return Color.Lerp(Row(bottom), Row(bottom + 1), point.Y - bottom);

        Color Row(int y) => Color.Lerp(At(left, y), At(left + 1, y), point.X - left);

        Color At(int x, int y) =>
            texture.Reduce(texture.Pixels[Fit(y, texture.Height) * texture.Width + Fit(x, texture.Width)]);

        int Fit(int index, int size) => texture.Repeats ? (index % size + size) % size : Math.Clamp(index, 0, size - 1);
    }
}
