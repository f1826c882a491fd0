namespace Vimbrel.Desktop.Drawing;

/// <summary>A rectangle of whole pixels, from the bottom left.</summary>
internal readonly record struct PixelBox(int X, int Y, uint Width, uint Height)
{
    /// <summary>The part of the rectangle that lies within a picture of this size.</summary>
    public static PixelBox Within(Vector2 size, Rect rect)
    {
        var min = Vector2.Round(Vector2.Clamp(rect.Min, Vector2.Zero, size));
        var max = Vector2.Round(Vector2.Clamp(rect.Max, min, size));
        return new PixelBox((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }
}
