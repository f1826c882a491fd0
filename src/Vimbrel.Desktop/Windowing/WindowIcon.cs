/*
 * Rasterises a sprite to a square bitmap in a task that starts on construction. ShowOnceDrawn
 * never waits: it hands the bitmap over on its first call after the task has completed.
 */
using SkiaSharp;

namespace Vimbrel.Desktop.Windowing;

/// <summary>Draws the icon on another thread while the window opens.</summary>
internal sealed class WindowIcon(Func<Sprite> picture) : IDisposable
{
    private const int Side = 128;

    private readonly Task<SKBitmap> drawn = Task.Run(() => Rasterise(picture()));
    private bool isShown;

    public void ShowOnceDrawn(Window window)
    {
        if (!isShown && drawn.IsCompleted)
        {
            isShown = true;
            window.SetIcon(drawn.Result);
        }
    }

    public void Dispose() => drawn.Result.Dispose();

    private static SKBitmap Rasterise(Sprite sprite)
    {
        var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Each axis scales separately to fill the square: 64 by 32 grows by 2 and 4.
        canvas.Scale(Side / sprite.Size.X, Side / sprite.Size.Y);
        sprite.Drawing?.Invoke(canvas);
        return bitmap;
    }
}
