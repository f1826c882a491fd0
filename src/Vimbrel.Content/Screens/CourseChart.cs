/*
 * Turns a course into a small sprite and keeps it for later requests. Of looks the course up in
 * Charts or has Make wrap a drawing that is recorded at the first paint. Draw fits the course into
 * the chart, DrawGround colours the pixels from the height field, and the way and hoops go on top.
 * Ground and marks convert between world and chart in opposite directions, so the two formulas
 * must change together.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;
using Vimbrel.Content.Levels;
using Vimbrel.Content.World.Terrain;

namespace Vimbrel.Content.Screens;

/// <summary>A small map of a course: its way and hoops over the islands, with north at the top.</summary>
internal static class CourseChart
{
    public const float Width = 192;
    public const float Height = 128;

    private const float Margin = 12;

    private static readonly ConcurrentDictionary<Course, Sprite> Charts = [];
    private static readonly Color Sea = Color.Hex(0x28A5CD);
    private static readonly SKColor Ink = 0xFF14213D;
    private static readonly SKColor Gold = 0xFFFFC400;

    /// <summary>Sand, grass, rock and snow, each from its height upwards.</summary>
    private static readonly (float Above, Color Color)[] Contours =
        [(0, Color.Hex(0xF4DEA0)), (6, Color.Hex(0x6CBE5A)), (55, Color.Hex(0x8C8782)), (150, Color.Hex(0xF4F7FF))];

    public static Sprite Of(Course course) => Charts.GetOrAdd(course, Make);

    private static Sprite Make(Course course)
    {
        // GetOrAdd may run Make twice when threads race for one course, which costs little because
        // the drawing waits inside the Lazy until a canvas first needs it.
        var recording = new Lazy<SKPicture>(() =>
        {
            using var recorder = new SKPictureRecorder();
            Draw(recorder.BeginRecording(new SKRect(0, 0, Width, Height)), course);
            return recorder.EndRecording();
        });
        return new Sprite(new Vector2(Width, Height), canvas => canvas.DrawPicture(recording.Value));
    }

    private static void Draw(SKCanvas canvas, Course course)
    {
        var way = course.Legs().SelectMany(leg => leg).ToList();
        var (min, max) = (way.Aggregate(Vector3.Min), way.Aggregate(Vector3.Max));
        var middle = (min + max) / 2;
        // The smaller scale lets both sides fit. A way of 1680 by 520 units gives 168 / 1680 = 0.1
        // and 104 / 520 = 0.2, so 0.1 is taken. An extent of zero on one side gives infinity, and
        // the other side decides.
        float scale = Math.Min((Width - 2 * Margin) / (max.X - min.X), (Height - 2 * Margin) / (max.Z - min.Z));

        using var frame = new SKRoundRect(new SKRect(0, 0, Width, Height), 12);
        canvas.ClipRoundRect(frame, antialias: true);
        // This is OnChart run backwards, from pixel to world. The y part is subtracted because it
        // grows downwards while north is up.
        DrawGround(canvas, (x, y) =>
            HeightField.At(middle.X + (x - Width / 2) / scale, middle.Z - (y - Height / 2) / scale));

        var line = way.Chunk(12).Select(stretch => OnChart(stretch[0])).ToList();
        var hoops = course.Hoops.Select(hoop => OnChart(hoop.Point.Position)).ToList();
        // The wider dark stroke goes first and shows as an outline of (4.5 - 2) / 2 = 1.25 on each
        // side; the hoops get the same.
        Mark(SKPointMode.Polygon, line, Ink, 4.5f);
        Mark(SKPointMode.Polygon, line, SKColors.White, 2);
        Mark(SKPointMode.Points, hoops, Ink, 8.5f);
        Mark(SKPointMode.Points, hoops, Gold, 6);

        SKPoint OnChart(Vector3 point) =>
            new(Width / 2 + (point.X - middle.X) * scale, Height / 2 - (point.Z - middle.Z) * scale);

        void Mark(SKPointMode mode, IEnumerable<SKPoint> points, SKColor color, float width)
        {
            using var pen = new SKPaint { Color = color, StrokeWidth = width, IsAntialias = true };
            pen.StrokeCap = SKStrokeCap.Round;
            canvas.DrawPoints(mode, [.. points], pen);
        }
    }

    /// <summary>Pixel by pixel. A contour's edge is blended over the height that the ground gains in one.</summary>
    private static void DrawGround(SKCanvas canvas, Func<float, float, float> heightAt)
    {
        using var bitmap = new SKBitmap((int)Width, (int)Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan());
        pixels.Fill(Sea);
        for (int i = 0; i < pixels.Length; i++)
        {
            var (y, x) = Math.DivRem(i, (int)Width);
            float height = heightAt(x, y);
            if (height > Islands.SeaFloor)
            {
                // The gain towards the next pixel to the right and the next one below. The added
                // 0.01 keeps ColorAt from dividing by zero on level ground.
                var slope = new Vector2(heightAt(x + 1, y) - height, heightAt(x, y + 1) - height);
                pixels[i] = ColorAt(height, blend: slope.Length() + 0.01f);
            }
        }

        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static Color ColorAt(float height, float blend)
    {
        var color = Sea;
        // Contours must stay in rising order, since the loop ends at the first one out of reach.
        // With height 5 and blend 2, grass passes, as 5 > 6 - 2, with a weight of 1 + (5 - 6) / 2
        // = 0.5, and rock does not.
        for (int i = 0; i < Contours.Length && height > Contours[i].Above - blend; i++)
        {
            color = Color.Lerp(color, Contours[i].Color, 1 + (height - Contours[i].Above) / blend);
        }

        return color;
    }
}
