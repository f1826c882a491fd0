/*
 * Checks the order UiBatcher gives to quads and which of them it lists as covers: each test fills
 * one draw list through Add, calls Arrange once, then compares first quad indices.
 */
using Vimbrel.Desktop.Drawing;

namespace Vimbrel.Desktop.Tests;

public sealed class UiBatcherTests
{
    private readonly DrawList picture = new();
    private readonly UiBatcher batcher = new();

    public UiBatcherTests() => picture.Reset(new Vector2(100), 0);

    [Fact]
    public void ABatchJoinsItsLikeButNeverPassesWhatItOverlaps()
    {
        var letters = new Texture(1, 1);
        foreach (float x in (float[])[0, 20, 25])
        {
            Add(new Rect(x, 0, 10, 10), Color.White);
            Add(new Rect(x, 0, 10, 10), Color.White, letters);
        }

        batcher.Arrange(picture);

        // Quad 2 touches nothing before it, so it moves ahead of quad 1 to join quad 0. Quad 4 (x
        // 25 to 35) overlaps quad 3 (x 20 to 30) and must stay behind it.
        Assert.Equal([0, 2, 1, 3, 4, 5], batcher.Batches.Select(batch => batch.FirstQuad));
    }

    [Fact]
    public void OnlyLargePlainOpaqueQuadsHideWhatIsBehindThem()
    {
        var large = new Rect(0, 0, 50, 50);
        Add(large, Color.White);
        Add(large, Color.White with { A = 0.9f });
        Add(large, Color.White, new Texture(1, 1));
        Add(new Rect(0, 0, 5, 5), Color.White);
        Add(large, Color.Black);

        batcher.Arrange(picture);

        // The cover drawn last comes first.
        Assert.Equal([4, 0], batcher.Covers.Select(cover => cover.FirstQuad));
    }

    private void Add(Rect area, Color color, Texture? texture = null)
    {
        // The quad's index is the vertex count over four, so it must be read before the corners
        // are added.
        picture.UiBatches.Add(new UiBatch(texture, new Rect(0, 0, 100, 100), picture.UiVertices.Count / 4, 1));
        Vector2[] corners = [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX];
        picture.UiVertices.AddRange(corners.Select(corner => new UiVertex(area.At(corner), corner, color)));
    }
}
