using System.Runtime.InteropServices;

namespace Vimbrel.Desktop.Drawing;

/// <summary>
/// Puts the UI's batches in drawing order. A software driver pays for each change of texture in time and memory, so a
/// batch moves back to join its like, as long as it passes nothing that it overlaps.
/// </summary>
internal sealed class UiBatcher
{
    /// <summary>The share of the picture from which a quad hides enough to be worth a draw call of its own.</summary>
    private const float SmallestCover = 0.03f;

    private readonly List<Rect> areas = [];

    public List<UiBatch> Batches { get; } = [];

    /// <summary>The large opaque quads, from front to back. They are among the batches too.</summary>
    public List<UiBatch> Covers { get; } = [];

    public void Arrange(DrawList picture)
    {
        areas.Clear();
        Batches.Clear();
        Covers.Clear();
        foreach (var batch in picture.UiBatches)
        {
            var vertices = CollectionsMarshal.AsSpan(picture.UiVertices)
                .Slice(4 * batch.FirstQuad, 4 * batch.QuadCount);
            var area = AreaOf(vertices);
            int place = PlaceFor(batch, area);
            areas.Insert(place, area);
            Batches.Insert(place, batch);
            for (int quad = 0; batch.Texture is null && quad < batch.QuadCount; quad++)
            {
                if (IsCover(vertices.Slice(4 * quad, 4), picture.Size))
                {
                    Covers.Insert(0, batch with { FirstQuad = batch.FirstQuad + quad, QuadCount = 1 });
                }
            }
        }
    }

    private static Rect AreaOf(ReadOnlySpan<UiVertex> vertices)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var vertex in vertices)
        {
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
        }

        return Rect.Between(min, max);
    }

    private static bool IsCover(ReadOnlySpan<UiVertex> corners, Vector2 pictureSize)
    {
        var share = AreaOf(corners).Size / pictureSize;
        return share.X * share.Y > SmallestCover && corners[0].Color.A == byte.MaxValue;
    }

    private int PlaceFor(UiBatch batch, Rect area)
    {
        for (int i = Batches.Count - 1; i >= 0; i--)
        {
            if (Batches[i].Texture == batch.Texture && Batches[i].Clip == batch.Clip)
            {
                return i + 1;
            }

            if (!areas[i].Intersect(area).IsEmpty)
            {
                break;
            }
        }

        return Batches.Count;
    }
}
