using System.Collections.Concurrent;
using SkiaSharp;
using Vimbrel.Content.Levels;
using Vimbrel.Content.World;

namespace Vimbrel.Content.Screens;

/// <summary>A small map of a course: its way and hoops over the islands, with north at the top.</summary>
internal static class CourseChart
{
    public const float Width = 192;
    public const float Height = 128;

    private const float Margin = 12;
    private const float SampleStep = 2;

    private static readonly ConcurrentDictionary<Course, Sprite> Charts = [];
    private static readonly SKColor Sea = 0xFF28A5CD;
    private static readonly SKColor Ink = 0xFF14213D;
    private static readonly SKColor Gold = 0xFFFFC400;

    /// <summary>Sand, grass, rock and snow, each from its height upwards.</summary>
    private static readonly (float Above, SKColor Color)[] Contours =
        [(0, 0xFFF4DEA0), (6, 0xFF6CBE5A), (55, 0xFF8C8782), (150, 0xFFF4F7FF)];

    public static Sprite Of(Course course) =>
        Charts.GetOrAdd(course, _ => new Sprite(new Vector2(Width, Height), canvas => Draw(canvas, course)));

    private static void Draw(SKCanvas canvas, Course course)
    {
        var way = course.Legs().SelectMany(leg => leg).ToList();
        var (min, max) = (way.Aggregate(Vector3.Min), way.Aggregate(Vector3.Max));
        var middle = (min + max) / 2;
        float scale = Math.Min((Width - 2 * Margin) / (max.X - min.X), (Height - 2 * Margin) / (max.Z - min.Z));

        using var frame = new SKRoundRect(new SKRect(0, 0, Width, Height), 12);
        canvas.ClipRoundRect(frame, antialias: true);
        canvas.DrawColor(Sea, SKBlendMode.SrcOver);
        var samples = (
            from x in Steps(Width)
            from y in Steps(Height)
            let ground = Airspace.GroundHeight(middle.X + (x - Width / 2) / scale, middle.Z - (y - Height / 2) / scale)
            select (Point: new SKPoint(x, y), Ground: ground)).ToList();
        foreach (var (above, color) in Contours)
        {
            Mark(SKPointMode.Points, samples.Where(s => s.Ground > above).Select(s => s.Point), color, 2 * SampleStep);
        }

        var line = way.Chunk(12).Select(stretch => OnChart(stretch[0])).ToList();
        var hoops = course.Hoops.Select(hoop => OnChart(hoop.Point.Position)).ToList();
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

    private static IEnumerable<float> Steps(float length) => Enumerable.Sequence(0, length, SampleStep);
}
