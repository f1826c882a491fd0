/*
 * Hands out patches, areas of textures, for sprites and glyphs. A Get looks a drawn picture up by
 * its key and, if it is missing, draws it in a bitmap, reserves room on a shared page or in a
 * texture of its own, and copies the pixels there. It also stamps the texture with the current
 * frame. BeginFrame, called before a frame's Gets, drops textures left unstamped for too long, so
 * a patch must be fetched anew for each frame that shows it.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vimbrel.Engine.UI;

/// <summary>
/// Glyphs and drawings, each rasterised once for a size and packed into textures, which go when nothing shows them.
/// </summary>
internal sealed class Atlas
{
    /// <summary>Small, because the renderer copies a whole page again for each picture that is added to it.</summary>
    private const int PageSize = 512;

    private const int Gutter = 2;
    private const int FramesKept = 30;
    /// <summary>
    /// Worth 24 full pages at a scale of 1. BeginFrame multiplies it by the square of a larger
    /// scale, so a scale of 2 allows 96.
    /// </summary>
    private const long PixelBudget = 6 * 1024 * 1024;

    private readonly Dictionary<(Sprite, int Width, int Height), Patch> drawings = [];
    private readonly Dictionary<GlyphImage, Patch> glyphs = [];
    /// <summary>
    /// Doubles as the list of the atlas's live textures, which BeginFrame goes through to find what
    /// to drop.
    /// </summary>
    private readonly Dictionary<Texture, long> lastShown = [];
    private readonly List<Shelf> shelves = [];
    private Texture? page;
    private int pageFill;
    private long pixelsInUse;
    private long frame;
    private float scale;
    private Scene scene;

    /// <summary>Starts afresh when the scale or the scene has changed, or when too much has piled up.</summary>
    public void BeginFrame(float screenScale)
    {
        bool startsAfresh = screenScale != scale || SceneLoader.Active != scene
            || pixelsInUse > PixelBudget * Math.Max(1, scale * scale);
        (scale, scene) = (screenScale, SceneLoader.Active);
        frame++;
        foreach (var (texture, shown) in lastShown)
        {
            // A texture last shown in frame 10 is kept through frame 40 and dropped in frame 41.
            // Drop removes entries from the dictionary being enumerated, which .NET allows for
            // Remove but not for adding.
            if (startsAfresh || frame - shown > FramesKept)
            {
                Drop(texture);
            }
        }
    }

    public Patch Get(Sprite sprite, Vector2 pixels)
    {
        // A sprite with a texture of its own is not stamped or counted, so the atlas never drops
        // that texture.
        if (sprite.Texture is { } texture)
        {
            return new Patch(texture, sprite.Area, default);
        }

        // Rounded sizes make the key, so widths of 11.6 and 12.4 share one drawing 12 pixels wide.
        var key = (sprite, Width: ToWholePixels(pixels.X), Height: ToWholePixels(pixels.Y));
        return Show(
            drawings.TryGetValue(key, out var patch) ? patch : drawings[key] = Add(sprite, key.Width, key.Height));
    }

    public Patch Get(in GlyphImage glyph) =>
        Show(glyphs.TryGetValue(glyph, out var patch) ? patch : glyphs[glyph] = Add(glyph));

    private static void Forget<TKey>(Dictionary<TKey, Patch> patches, Texture texture)
        where TKey : notnull
    {
        foreach (var (key, patch) in patches)
        {
            if (patch.Texture == texture)
            {
                patches.Remove(key);
            }
        }
    }

    private static int ToWholePixels(float size) => Math.Clamp((int)MathF.Round(size), 1, 4096);

    private Patch Show(Patch patch)
    {
        lastShown[patch.Texture] = frame;
        return patch;
    }

    private Patch Add(Sprite sprite, int width, int height) => Add(width, height, canvas =>
    {
        // Stretches the drawing from the sprite's own units to the whole bitmap: a width of 24
        // drawn at 48 pixels is scaled by 2.
        canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        sprite.Drawing!(canvas);
    });

    private Patch Add(GlyphImage glyph)
    {
        var (face, id, swell) = (glyph.Glyph.Face, glyph.Glyph.Id, glyph.Swell);
        using var font = face.Font(glyph.PixelSize, glyph.IsItalic);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        if (face.IsColor)
        {
            // A picture has no outline to stroke. Drawn in white at every point within the width, to be tinted as an
            // outline is, it grows by as much.
            if (swell > 0)
            {
                paint.ColorFilter = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
            }

            using var picture = SKTextBlob.Create(MemoryMarshal.AsBytes([id]), SKTextEncoding.GlyphId, font)!;
            return Add(glyph, picture.Bounds, canvas =>
            {
                int reach = (int)swell;
                for (int y = -reach; y <= reach; y++)
                {
                    for (int x = -reach; x <= reach; x++)
                    {
                        // Keeps the copies within a disc: a swell of 1 draws 5 of the 9 points,
                        // and a swell of 0 just the one at the origin.
                        if (x * x + y * y <= swell * swell)
                        {
                            canvas.DrawText(picture, x, y, paint);
                        }
                    }
                }
            });
        }

        using var outline = font.GetGlyphPath(id) ?? new SKPath();
        // Half of a stroke falls inside the outline, so the width is twice the swell to grow it
        // outwards by the full swell.
        paint.Style = swell > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        (paint.StrokeWidth, paint.StrokeJoin) = (2 * swell, SKStrokeJoin.Round);
        return Add(glyph, outline.Bounds, canvas => canvas.DrawPath(outline, paint));
    }

    /// <param name="bounds">Of the ink, with the pen at the origin and y pointing down.</param>
    private Patch Add(GlyphImage glyph, SKRect bounds, Action<SKCanvas> draw)
    {
        // The pixel beyond the swell leaves room for soft edges and a small Shift. A glyph without
        // ink, such as a space, still gets a blank patch, 2 by 2 at no swell.
        var ink = SKRectI.Ceiling(SKRect.Inflate(bounds, glyph.Swell + 1, glyph.Swell + 1), outwards: true);
        var patch = Add(ink.Width, ink.Height, canvas =>
        {
            canvas.Translate(glyph.Shift - ink.Left, -ink.Top);
            draw(canvas);
        });
        // Skia's y points down and the patch's up, so ink reaching 3 pixels below the pen gives a
        // bearing of -3.
        return patch with { Bearing = new Vector2(ink.Left, -ink.Bottom) };
    }

    private Patch Add(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            draw(canvas);
        }

        var (texture, x, y) = Reserve(width, height);
        var source = MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan());
        var target = texture.Edit();
        for (int row = 0; row < height; row++)
        {
            // The bitmap starts with its top row and the texture with its bottom one, so rows are
            // copied in reverse: at y 2 and height 10, row 0 lands in texture row 11.
            source.Slice(row * width, width).CopyTo(target[((y + height - 1 - row) * texture.Width + x)..]);
        }

        return new Patch(texture, new Rect(x, y, width, height), default);
    }

    private (Texture Texture, int X, int Y) Reserve(int width, int height)
    {
        // Anything over 256 wide or 128 high gets a texture to itself, without a shelf or gutter.
        if (width > PageSize / 2 || height > PageSize / 4)
        {
            return (NewTexture(width, height), 0, 0);
        }

        // Heights go in steps, so that pictures of about one height share a shelf.
        int shelfHeight = (height + Gutter + 7) / 8 * 8;
        // Only a shelf of exactly this height will do: heights 7 to 14 all go on shelves of 16,
        // gutter included, while 15 needs 24.
        var shelf = shelves.Find(s => s.Height == shelfHeight && s.Fill + width + Gutter <= PageSize);
        if (shelf is null)
        {
            // Shelves on the earlier page stay in the list, so their free ends are still filled
            // after a new page is begun.
            if (page is null || pageFill + shelfHeight > PageSize)
            {
                (page, pageFill) = (NewTexture(PageSize, PageSize), Gutter);
            }

            shelves.Add(shelf = new Shelf(page, pageFill, shelfHeight));
            pageFill += shelfHeight;
        }

        int x = shelf.Fill;
        shelf.Fill += width + Gutter;
        return (shelf.Page, x, shelf.Y);
    }

    private Texture NewTexture(int width, int height)
    {
        // Drop subtracts the same product, so the two must change together or the budget check
        // drifts.
        pixelsInUse += width * height;
        return new Texture(width, height) { IsPremultiplied = true };
    }

    private void Drop(Texture texture)
    {
        pixelsInUse -= texture.Width * texture.Height;
        lastShown.Remove(texture);
        // A patch left behind would be found by a later Get, and Show would list the dropped
        // texture again.
        Forget(drawings, texture);
        Forget(glyphs, texture);
        shelves.RemoveAll(shelf => shelf.Page == texture);
        page = page == texture ? null : page;
    }

    private sealed record Shelf(Texture Page, int Y, int Height)
    {
        /// <summary>
        /// Where the next picture's left edge goes; it starts one gutter in from the page's edge.
        /// </summary>
        public int Fill { get; set; } = Gutter;
    }
}
