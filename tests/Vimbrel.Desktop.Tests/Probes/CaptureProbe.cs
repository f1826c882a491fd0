/*
 * Draws three quads from one hand-filled list and captures it twice, changing the texture's only
 * pixel before each capture, so the two log lines can differ only where the textured quad shows.
 * Add keeps the list in step, with four vertices to a batch.
 */
namespace Vimbrel.Desktop.Tests.Probes;

/// <summary>Captures a UI of 2x2 pixels before and after its texture changes. Logs pixels as RRGGBBAA.</summary>
internal sealed class CaptureProbe : Behaviour
{
    private readonly DrawList picture = new();

    protected override void OnStart()
    {
        var texture = new Texture(1, 1) { IsPremultiplied = true };
        picture.Reset(new Vector2(2, 2), 0);
        Add(null, new Rect(0, 0, 1, 1), clip: new Rect(-1e9f, -1e9f, 2e9f, 2e9f), new Color32(255, 0, 0, 128));
        Add(texture, new Rect(0, 0, 2, 2), clip: new Rect(0, 1, 1, 1), Color.White);
        // Last and as large as the picture, this white quad would cover the others if its clip of
        // negative size let it draw.
        Add(null, new Rect(0, 0, 2, 2), clip: new Rect(2, 2, -1, -1), Color.White);
        foreach (var color in (Color32[])[new(0, 255, 0, 255), new(0, 0, 64, 64)])
        {
            texture.Edit()[0] = color;
            var pixels = Runtime.Current.Host.Graphics!.Capture(picture).Pixels.ToArray();
            Log.Info($"pixels {string.Join(' ', pixels.Select(p => Convert.ToHexString([p.R, p.G, p.B, p.A])))}");
        }
    }

    private void Add(Texture? texture, Rect area, Rect clip, Color32 color)
    {
        // Read before the corners go in, so the batches start at quads 0, 1 and 2.
        picture.UiBatches.Add(new UiBatch(texture, clip, picture.UiVertices.Count / 4, 1));
        foreach (var corner in (Vector2[])[new(0, 0), new(0, 1), new(1, 1), new(1, 0)])
        {
            picture.UiVertices.Add(new UiVertex(area.At(corner), corner, color));
        }
    }
}
