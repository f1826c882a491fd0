namespace Vimbrel.Toolkit.SceneObjects;

/// <summary>
/// A texture's colours, read once and sampled at places given in pixels. Sampling clamps at the edges.
/// </summary>
internal sealed class PixelGrid(Texture texture)
{
    private readonly Color32[] colors = texture.GetPixels();

    public Vector2 Size { get; } = new(texture.Width, texture.Height);

    public Color this[int x, int y] =>
        colors[Math.Min(y, texture.Height - 1) * texture.Width + Math.Min(x, texture.Width - 1)];

    public Color Nearest(Vector2 at) => this[(int)MathF.Round(at.X), (int)MathF.Round(at.Y)];

    public Color Bilinear(Vector2 at)
    {
        var (x, y) = ((int)at.X, (int)at.Y);
        return Color.Lerp(
            Color.Lerp(this[x, y], this[x + 1, y], at.X - x),
            Color.Lerp(this[x, y + 1], this[x + 1, y + 1], at.X - x),
            at.Y - y);
    }

    /// <summary>The mean of the pixels that a window touches, as far as it lies on the texture.</summary>
    public Color Average(Vector2 at, Vector2 reach)
    {
        var (min, max) = (Vector2.Max(at - reach, Vector2.Zero), Vector2.Min(at + reach, Size));
        var sum = Vector4.Zero;
        int count = 0;
        for (int y = (int)min.Y; y < max.Y; y++)
        {
            for (int x = (int)min.X; x < max.X; x++, count++)
            {
                sum += this[x, y].ToVector();
            }
        }

        return new Color(sum.X / count, sum.Y / count, sum.Z / count, sum.W / count);
    }
}
