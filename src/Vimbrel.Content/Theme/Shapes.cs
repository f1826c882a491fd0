/*
 * Draws white sprites with Skia for the screens to tint. Rounded, Frame and Shadow differ only in
 * the radius, stroke and blur they pass to Make. Those three numbers are also the key in Made, so
 * equal requests share one sprite.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Vimbrel.Content.Theme;

/// <summary>White shapes to be tinted. All but the circle keep their corners at any size.</summary>
public static class Shapes
{
    /// <summary>How far a shadow reaches beyond its shape.</summary>
    public const float ShadowReach = 20;

    private const float Middle = 4;

    private static readonly ConcurrentDictionary<(float Radius, float Stroke, float Blur), Sprite> Made = [];

    public static Sprite Circle { get; } = new(new Vector2(64), canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawCircle(32, 32, 32, paint);
    });

    public static Sprite Rounded(float radius) => Made.GetOrAdd((radius, 0, 0), Make);

    /// <summary>A line along the inside of the edge.</summary>
    public static Sprite Frame(float radius, float thickness) => Made.GetOrAdd((radius, thickness, 0), Make);

    public static Sprite Shadow(float radius) => Made.GetOrAdd((radius, 0, ShadowReach), Make);

    private static Sprite Make((float Radius, float Stroke, float Blur) shape)
    {
        // The border must hold the whole corner and the blur's inward fade. Shadow(16) gives 16 +
        // 30 = 46, and a size of 2 * 46 + 4 = 96.
        float border = shape.Radius + 1.5f * shape.Blur;
        float size = 2 * border + Middle;
        float inset = shape.Blur + shape.Stroke / 2;
        return new Sprite(new Vector2(size), Draw) { Border = border, HasPlainCenter = shape.Stroke == 0 };

        void Draw(SKCanvas canvas)
        {
            using var blur = shape.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shape.Blur / 2.5f) : null;
            using var paint = new SKPaint
            {
                Color = SKColors.White,
                IsAntialias = true,
                IsStroke = shape.Stroke > 0,
                StrokeWidth = shape.Stroke,
                MaskFilter = blur,
            };
            // Skia centres a stroke on its path, so half the thickness comes off the radius and
            // goes onto the inset. Frame(14, 3) draws radius 12.5 at inset 1.5, which puts the
            // outer edge at radius 14.
            float radius = shape.Radius - shape.Stroke / 2;
            canvas.DrawRoundRect(new SKRect(inset, inset, size - inset, size - inset), radius, radius, paint);
        }
    }
}
