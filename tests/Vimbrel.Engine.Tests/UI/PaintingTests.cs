/*
 * Checks what the engine draws by reading the draw list itself: positions, colours, texture pixels
 * and the memory that a frame allocates. Tests set up a label or an image, then go through
 * Vertices, Glyphs or LinesOf, each of which draws anew and turns the raw quads into something to
 * compare. A quad is four vertices in a row, with opposite corners at the first and the third. At
 * 1280x720 a piece from the fixture spans 590 to 690 across.
 */
namespace Vimbrel.Engine.Tests.UI;

public class PaintingTests : UiFixture
{
    /// <summary>
    /// Draws again on each read, so a change made to a label just before shows up without a step of
    /// the host.
    /// </summary>
    private List<UiVertex> Vertices => Host.Runtime.Draw().UiVertices;

    /// <summary>
    /// A tag counts as known only if its value can be used as well: an unheard-of colour, or a size
    /// that is zero or infinite, leaves the tag standing as text. A known tag goes even if it is
    /// never closed.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><color=#FF0000>b</color><size=9><i>c</i></size>", "abc")]
    [InlineData("1 < 2 <unknown> <color=nope>", "1 < 2 <unknown> <color=nope>")]
    [InlineData("<size=Infinity><size=0>", "<size=Infinity><size=0>")]
    [InlineData("<color=brown>😀", "😀")]
    public void Only_known_tags_are_stripped(string text, string plain) => Assert.Equal(plain, RichText.Strip(text));

    [Fact]
    public void A_label_obeys_tags_unless_plain_and_draws_only_its_visible_characters()
    {
        var label = Label("a<color=red>b</color>c");
        label.VisibleCharacters = 2;
        Assert.Equal(3, label.CharacterCount);
        // Two visible characters give two quads, and the first vertex of each tells its colour.
        // The tags have no quads and do not count towards the two.
        Assert.Equal([Color.White, new Color(1, 0, 0)], Vertices.Chunk(4).Select(quad => (Color)quad[0].Color));

        label.IsRichText = false;
        // With tags taken as text, all 22 characters of the string count.
        Assert.Equal(label.Text.Length, label.CharacterCount);
    }

    [Theory]
    [InlineData(TextOverflow.Wrap)]
    [InlineData(TextOverflow.Ellipsis)]
    [InlineData(TextOverflow.Shrink)]
    public void A_long_word_stays_within_the_labels_width(TextOverflow overflow)
    {
        Label(new string('W', 40)).Overflow = overflow;

        // The label spans 590 to 690. The 3 pixels more on either side leave room for glyphs that
        // reach a little past their advance.
        Assert.All(Vertices, vertex => Assert.InRange(vertex.Position.X, 587, 693));
    }

    [Theory]
    [InlineData("/home/player/.local/share/Vimbrel/gameData.json", '/')]
    [InlineData(@"C:\Users\player\AppData\Local\Vimbrel\gameData.json", '\\')]
    public void A_path_that_is_wider_than_its_label_is_broken_only_after_a_separator(string path, char separator)
    {
        var label = Label(path);
        (label.Overflow, label.RectTransform.SizeDelta) = (TextOverflow.Wrap, new Vector2(160, 100));

        var lines = LinesOf(path);
        // Three lines or more mean at least two breaks to check below, so the test cannot pass on
        // a path that simply fits. The last line is left out there, since it ends with the file's
        // name.
        Assert.True(lines.Count > 2, string.Join(" | ", lines));
        Assert.All(lines[..^1], line => Assert.Equal(separator, line[^1]));
    }

    /// <summary>
    /// The sentence breaks before its path rather than after the path's leading separator, and the path only after a
    /// separator, or, where a part of it is longer than a line, at a space of its own rather than within a word.
    /// </summary>
    [Theory]
    [InlineData("/playerfolder/share/Vimbrel", new[] { "Savedto", "/playerfolder/", "share/Vimbrel." })]
    [InlineData("/a/My Games/Vimbrel", new[] { "Savedto/a/", "MyGames/", "Vimbrel." })]
    [InlineData("/a/Games kept by the lead pilot/V", new[] { "Savedto/a/", "Gameskeptby", "theleadpilot/V." })]
    public void A_path_in_a_sentence_is_broken_only_within_itself_after_a_separator(string path, string[] expected)
    {
        // The type's name is qualified because a bare Label means the fixture's method here. The
        // text is kept in a variable so that LinesOf pairs the quads with just the characters that
        // the label was given, and the expected lines have no spaces because LinesOf drops them.
        string text = $"Saved to {Engine.UI.Label.Unbroken(path)}.";
        var label = Label(text);
        (label.Overflow, label.RectTransform.SizeDelta) = (TextOverflow.Wrap, new Vector2(160, 100));

        Assert.Equal(expected, LinesOf(text));
    }

    /// <summary>
    /// Emoji from Noto Color Emoji, though DejaVu Sans has the smile too, and an aeroplane from DejaVu Sans: .ci/run
    /// installs both. Each is drawn at the width that it was measured at, with an outline around it.
    /// </summary>
    [Theory]
    [InlineData("🚀", true)]
    [InlineData("😀", true)]
    [InlineData("✈", false)]
    public void A_character_that_the_typeface_lacks_comes_from_the_systems_fonts(string character, bool isInColor)
    {
        var textColor = new Color32(20, 40, 60, 255);
        var label = Label($"a{character}b");
        (label.Color, label.OutlineColor, label.OutlineWidth) = (textColor, Color.Black, 2);

        // The outline of each glyph goes first, then each glyph.
        var glyphs = Glyphs().ToList();
        // Three characters with an outline each make six quads: 0 to 2 are the outlines and 3 to 5
        // the glyphs of "a", the character and "b". The list is made once because enumerating
        // Glyphs again would draw again.
        Assert.Equal(6, glyphs.Count);
        var (outline, glyph) = (glyphs[1], glyphs[4]);
        Assert.True(outline.Ink.Any(pixel => pixel.A > 0) && glyph.Ink.Any(pixel => pixel.A > 0), "It is blank.");
        Assert.Equal(new Color32(0, 0, 0, 255), outline.Tint);
        // A glyph with colours of its own is tinted white, which leaves them as they are; a plain
        // one takes the label's colour. The pixels confirm it, as red and blue differ widely only
        // in a coloured glyph.
        Assert.Equal(isInColor ? new Color32(255, 255, 255, 255) : textColor, glyph.Tint);
        Assert.Equal(isInColor, glyph.Ink.Any(pixel => Math.Abs(pixel.R - pixel.B) > 64));
        Assert.DoesNotContain(outline.Ink, pixel => pixel.R != pixel.B);
        int Solid(Color32[] pixels) => pixels.Count(pixel => pixel.A > 127);
        // The outline is a grown copy of the shape, so it must cover clearly more pixels than the
        // glyph, here by 30 per cent, rather than merely repeat it.
        Assert.True(Solid(outline.Ink) > 1.3 * Solid(glyph.Ink), "It has no outline.");

        // The pen moves on by as much as the glyph takes, so that the next is not run into, and the label holds all.
        var (first, last) = (glyphs[3].Area, glyphs[5].Area);
        Assert.InRange(glyph.Area.Min.X - first.Max.X, -3, 6);
        Assert.InRange(last.Min.X - glyph.Area.Max.X, -3, 6);
        Assert.InRange(label.NaturalWidth - (last.Max.X - first.Min.X), -3, 3);

        // The text has been drawn once by now, so whatever is cached for it exists, and a further
        // frame with nothing changed must allocate nothing. The counter is that of this thread
        // alone, which keeps tests on other threads out of it.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Host.Step();
        Host.Runtime.Draw();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    [Fact]
    public void A_sliced_image_keeps_its_border_fills_from_the_left_and_fades_with_its_group()
    {
        var image = Square("bar").Get<Image>();
        (image.Sprite, image.FillAmount) = (new Sprite(new Texture(30, 30)) { Border = 10 }, 0.5f);
        Canvas.SceneObject.Add(new CanvasGroup { Alpha = 0.2f });

        // Half of 100 is filled, so the image ends at 640. Its borders keep their 10 pixels within
        // that half, at 590 to 600 and 630 to 640, instead of being cut or squeezed. Alpha is 0.2
        // * 255 = 51.
        Assert.Equal([590, 600, 630, 640], Vertices.Select(vertex => vertex.Position.X).Distinct().Order());
        Assert.All(Vertices, vertex => Assert.Equal(51, vertex.Color.A));
    }

    [Fact]
    public void A_drawing_is_rasterised_once_for_each_scale_and_a_still_frame_allocates_nothing()
    {
        var drawnWidths = new List<int>();
        // The callback runs when the sprite is rasterised, not when it is drawn, so the widths
        // collected tell how often that happened and at what size.
        Square("art").Get<Image>().Sprite =
            new Sprite(Vector2.One, canvas => drawnWidths.Add(canvas.DeviceClipBounds.Width));
        var label = Label("");
        Button("button", parent: Dialog("screen"));
        Host.Send(HostEventKind.PointerMove, new Vector2(640, 360));
        // Measures a whole frame, with a number set anew, a step and a draw, while the pointer
        // rests on a button.
        long AllocatedByFrame()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            label.SetNumber(1234);
            Host.Step();
            Host.Runtime.Draw();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first two frames may fill caches and grow buffers; from the third on a frame has to
        // be free of allocations.
        AllocatedByFrame();
        AllocatedByFrame();
        Assert.Equal(0, AllocatedByFrame());

        Host.Resize(2560, 1440);
        AllocatedByFrame();
        // Three frames at the first scale rasterised the art once, 100 wide, and doubling the
        // window did so once more, at 200.
        Assert.Equal([100, 200], drawnWidths);
    }

    /// <summary>Each quad drawn with a texture, with its pixels there.</summary>
    private IEnumerable<(Rect Area, Color32 Tint, Color32[] Ink)> Glyphs()
    {
        var list = Host.Runtime.Draw();
        // Batches without a texture hold no glyphs and would have no pixels to read.
        foreach (var batch in list.UiBatches.Where(batch => batch.Texture is not null))
        {
            var texture = batch.Texture!;
            for (int quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                // Texture coordinates run from 0 to 1, so multiplying by the texture's size gives
                // the glyph's pixel rectangle there; rounding undoes the small errors of the
                // division. Pixels are stored row by row, which is why a row starts at row * Width
                // + x.
                var (min, max) = (list.UiVertices[4 * quad], list.UiVertices[4 * quad + 2]);
                int x = (int)MathF.Round(min.Uv.X * texture.Width), y = (int)MathF.Round(min.Uv.Y * texture.Height);
                int width = (int)MathF.Round(max.Uv.X * texture.Width) - x;
                int height = (int)MathF.Round(max.Uv.Y * texture.Height) - y;
                var ink = Enumerable.Range(y, height)
                    .SelectMany(row => texture.Pixels.Slice(row * texture.Width + x, width).ToArray()).ToArray();
                yield return (Rect.Between(min.Position, max.Position), min.Color, ink);
            }
        }
    }

    /// <summary>The characters drawn on each line, without spaces: a new line starts back at the left.</summary>
    private List<string> LinesOf(string text)
    {
        var lines = new List<string> { "" };
        // Lower than any position, so the first character never opens a second line.
        float lastLeft = float.NegativeInfinity;
        // Pairs quads and characters by order. This holds only while the label is the sole thing
        // drawn, has no outline, and gives one quad to each char that is not white space.
        foreach (var (quad, character) in Vertices.Chunk(4).Zip(text.Where(character => !char.IsWhiteSpace(character))))
        {
            if (quad[0].Position.X < lastLeft)
            {
                lines.Add("");
            }

            (lines[^1], lastLeft) = (lines[^1] + character, quad[0].Position.X);
        }

        return lines;
    }
}
