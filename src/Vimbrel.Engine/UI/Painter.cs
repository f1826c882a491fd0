/*
 * Paints each canvas depth first, a parent before its children, so later siblings lie on top. The
 * walk sets clip, alpha, toScreen and snaps just before a graphic paints itself, and the drawing
 * methods read them, so those may be called only from within such a paint or after BeginScreen.
 * Rectangles and pens come in local units; scale converts them to the pixels that the atlas works
 * in, and back. Each quad is counted into a batch before its four vertices are added.
 */
using System.Runtime.InteropServices;

namespace Vimbrel.Engine.UI;

/// <summary>Walks the canvases and turns their graphics into the quads of a draw list.</summary>
internal sealed class Painter
{
    /// <summary>
    /// A glyph can start at this many places across one pixel.
    /// </summary>
    private const int PenSteps = 3;
    /// <summary>
    /// In square local units, not pixels, as it is compared with a rectangle that has not been
    /// transformed.
    /// </summary>
    private const float LargeArea = 150 * 150;

    private readonly Atlas atlas = new();
    private DrawList list = null!;
    private Matrix3x2 toScreen;
    private Rect clip;
    private float alpha;
    private float scale;

    /// <summary>The graphic is neither turned nor scaled, so it can lie exactly on pixels and stay sharp.</summary>
    private bool snaps;

    public void Paint(List<Canvas> canvases, DrawList target)
    {
        list = target;
        atlas.BeginFrame(canvases is [var first, ..] ? first.ScaleFactor : scale);
        foreach (var canvas in canvases)
        {
            // Set before the walk, which compares each matrix with it to decide whether to snap.
            scale = canvas.ScaleFactor;
            Paint(canvas.RectTransform, new Rect(Vector2.Zero, target.Size), 1);
        }
    }

    /// <summary>What is drawn next belongs to no canvas, and is given in pixels.</summary>
    public void BeginScreen(DrawList target)
    {
        (list, clip, toScreen) = (target, new Rect(Vector2.Zero, target.Size), Matrix3x2.Identity);
        (alpha, scale, snaps) = (1, 1, true);
        atlas.BeginFrame(scale);
    }

    public void Fill(Rect rect, Color color) => Quad(null, Snap(rect), default, color);

    /// <param name="corners">Four, going round.</param>
    public void Fill(ReadOnlySpan<Vector2> corners, Color color)
    {
        // Counted before the vertices go in, because a new batch takes its first quad from the
        // vertex count. These corners are not snapped, and there must be exactly four to keep that
        // count a multiple of four.
        CountQuad(null);
        foreach (var corner in corners)
        {
            list.UiVertices.Add(
                new UiVertex(Vector2.Transform(corner, toScreen), default, color with { A = color.A * alpha }));
        }
    }

    /// <summary>Draws a part of a sprite, given in fractions, as if all of it filled the rectangle.</summary>
    public void Draw(Sprite sprite, Rect rect, Rect part, Color color)
    {
        var patch = atlas.Get(sprite, rect.Size * scale);
        // A sprite without a texture takes the size of its atlas picture, so that one pixel of the
        // picture covers one pixel of the screen.
        if (snaps && sprite.Texture is null)
        {
            rect = new Rect(Snap(rect.Min), patch.Area.Size / scale);
        }

        Quad(patch.Texture, Rect.Between(rect.At(part.Min), rect.At(part.Max)), patch.Uv(part), color);
    }

    /// <summary>Stretches a sprite's middle and keeps its border, which shrinks only for lack of room.</summary>
    public void DrawSliced(Sprite sprite, Rect rect, Color color, bool fillCenter)
    {
        var patch = atlas.Get(sprite, sprite.Size * scale);
        var border = sprite.Border;
        // Borders of 40 in a width of 30 give 0.75, so the two sides just meet; with room to spare
        // the result stays 1. The inner maximum prevents a division by zero where there is no
        // border.
        var squeeze = Vector2.Min(Vector2.One, rect.Size / Vector2.Max(border.Total, Vector2.One));
        ReadOnlySpan<Vector2> at =
        [
            Snap(rect.Min),
            Snap(rect.Min + border.BottomLeft * squeeze),
            Snap(rect.Max - border.TopRight * squeeze),
            Snap(rect.Max),
        ];
        // These fractions are not squeezed, so a squeezed border still shows its whole picture.
        ReadOnlySpan<Vector2> from =
            [Vector2.Zero, border.BottomLeft / sprite.Size, Vector2.One - border.TopRight / sprite.Size, Vector2.One];

        // A large plain centre becomes one quad without a texture, which needs a batch of its own;
        // a smaller one stays in the sprite's batch as cell 4.
        var center = Rect.Between(at[1], at[2]);
        if (fillCenter && sprite.HasPlainCenter && center.Width * center.Height > LargeArea)
        {
            Fill(center, color);
            fillCenter = false;
        }

        for (int cell = 0; cell < 9; cell++)
        {
            if (fillCenter || cell != 4)
            {
                Quad(patch.Texture, Cell(at, cell), patch.Uv(Cell(from, cell)), color);
            }
        }
    }

    /// <summary>Fills the ellipse in a rectangle with the part of a texture that lies around a point.</summary>
    public void DrawDisc(Texture texture, Rect rect, Vector2 center, Vector2 up, Color color)
    {
        const int Wedges = 12;
        Color32 tint = color with { A = color.A * alpha };
        for (int i = 0; i < Wedges; i++)
        {
            CountQuad(texture);
            // Corners 0 to 2 lie on the rim and corner 3 in the middle. Wedge 0 has its rim at 0,
            // 15 and 30 degrees, and wedge 1 starts again at 30, so no gap is left. Sine is x and
            // cosine is y, so the angles run clockwise from the top.
            for (int corner = 0; corner < 4; corner++)
            {
                var (x, y) = corner == 3 ? (0, 0) : float.SinCosPi((2f * i + corner) / Wedges);
                var place = Vector2.Transform(rect.Center + new Vector2(x, y) * rect.Size / 2, toScreen);
                // The vector built from up is up turned a quarter clockwise: an up of (0, 0.5)
                // gives a right of (0.5, 0).
                list.UiVertices.Add(new UiVertex(place, center + x * new Vector2(up.Y, -up.X) + y * up, tint));
            }
        }
    }

    public void Draw(Glyph glyph, Vector2 pen, float size, bool isItalic, float swell, Color color)
    {
        float shift = 0;
        if (snaps)
        {
            // Whole pixels alone would space small letters unevenly.
            var exact = Vector2.Transform(pen, toScreen);
            // With exact.X at 10.4, x is 31 thirds, whole.X is 10 and shift is 1/3. The pen moves
            // to pixel 10 and the atlas picture carries the remaining third. At 10.9, x is 33,
            // which gives pixel 11 and no shift.
            float x = MathF.Round(exact.X * PenSteps);
            var whole = new Vector2(MathF.Floor(x / PenSteps), MathF.Round(exact.Y));
            shift = (x - whole.X * PenSteps) / PenSteps;
            pen += (whole - exact) / scale;
        }

        // A glyph in colour keeps its own colours, and takes only the text's transparency. Its outline is tinted.
        if (glyph.Face.IsColor && swell == 0)
        {
            color = Color.White with { A = color.A };
        }

        var patch = atlas.Get(new GlyphImage(glyph, Math.Min(size * scale, 2048), isItalic, swell * scale, shift));
        Quad(patch.Texture, new Rect(pen + patch.Bearing / scale, patch.Area.Size / scale), patch.Uv(Rect.Unit), color);
    }

    /// <summary>
    /// Cells run from left to right, then upwards. Cell 5 is column 2 of row 1: X from lines[2] to
    /// lines[3], Y from lines[1] to lines[2].
    /// </summary>
    private static Rect Cell(ReadOnlySpan<Vector2> lines, int cell) => Rect.Between(
        new Vector2(lines[cell % 3].X, lines[cell / 3].Y), new Vector2(lines[cell % 3 + 1].X, lines[cell / 3 + 1].Y));

    /// <summary>
    /// Alpha multiplies on the way down, so 0.5 inside 0.5 is drawn at 0.25, and masks can only
    /// narrow the clip. Once either leaves nothing to see, the whole subtree is skipped.
    /// </summary>
    private void Paint(RectTransform rect, Rect outerClip, float outerAlpha)
    {
        float ownAlpha = outerAlpha * (rect.Find<CanvasGroup>()?.Alpha ?? 1);
        var ownClip = rect.Find<ClipMask>() is null ? outerClip : outerClip.Intersect(rect.ScreenRect);
        if (ownAlpha <= 0 || ownClip.IsEmpty)
        {
            return;
        }

        foreach (var component in rect.SceneObject.ComponentList)
        {
            if (component is Graphic { IsActiveAndEnabled: true, Color.A: > 0 } graphic)
            {
                var m = rect.LocalToScreen;
                (clip, alpha, toScreen) = (ownClip, ownAlpha, m);
                // The tolerance grows with the scale: at 2, the differences may add up to just
                // under 0.0002. A mirrored graphic fails the test, since its M11 or M22 is
                // negative.
                snaps = MathF.Abs(m.M11 - scale) + MathF.Abs(m.M22 - scale) + MathF.Abs(m.M12) < 1e-4f * scale;
                graphic.Paint(this);
            }
        }

        foreach (var child in rect.ChildList)
        {
            if (child is RectTransform childRect && child.SceneObject.ActiveSelf)
            {
                Paint(childRect, ownClip, ownAlpha);
            }
        }
    }

    private Rect Snap(Rect rect) => Rect.Between(Snap(rect.Min), Snap(rect.Max));

    /// <summary>
    /// The nudge of 0.01 sends halves, and values a hair below them, upwards; plain rounding would
    /// take 2.5 to 2 but 3.5 to 4. At scale 2, an exact 10.5 becomes 11, so the local point moves
    /// by 0.25.
    /// </summary>
    private Vector2 Snap(Vector2 local)
    {
        var exact = Vector2.Transform(local, toScreen);
        return snaps ? local + (Vector2.Round(exact + new Vector2(0.01f)) - exact) / scale : local;
    }

    private void Quad(Texture? texture, Rect rect, Rect uv, Color color)
    {
        if (rect.IsEmpty)
        {
            return;
        }

        CountQuad(texture);
        Color32 tint = color with { A = color.A * alpha };
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX])
        {
            list.UiVertices.Add(new UiVertex(Vector2.Transform(rect.At(corner), toScreen), uv.At(corner), tint));
        }
    }

    /// <summary>
    /// Only the last batch can grow, which keeps the painting order: textures A, B, A make three
    /// batches. A change of clip starts a new one too. With 8 vertices already in the list, a new
    /// batch starts at quad 2.
    /// </summary>
    private void CountQuad(Texture? texture)
    {
        var batches = CollectionsMarshal.AsSpan(list.UiBatches);
        if (batches is [.., var last] && last.Texture == texture && last.Clip == clip)
        {
            batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        }
        else
        {
            list.UiBatches.Add(new UiBatch(texture, clip, list.UiVertices.Count / 4, 1));
        }
    }
}
