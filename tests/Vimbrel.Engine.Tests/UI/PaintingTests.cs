namespace Vimbrel.Engine.Tests.UI;

public class PaintingTests : UiFixture
{
    private List<UiVertex> Vertices => Host.Runtime.Draw().UiVertices;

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
        Assert.Equal([Color.White, new Color(1, 0, 0)], Vertices.Chunk(4).Select(quad => (Color)quad[0].Color));

        label.IsRichText = false;
        Assert.Equal(label.Text.Length, label.CharacterCount);
    }

    [Theory]
    [InlineData(TextOverflow.Wrap)]
    [InlineData(TextOverflow.Ellipsis)]
    [InlineData(TextOverflow.Shrink)]
    public void A_long_word_stays_within_the_labels_width(TextOverflow overflow)
    {
        Label(new string('W', 40)).Overflow = overflow;

        Assert.All(Vertices, vertex => Assert.InRange(vertex.Position.X, 587, 693));
    }

    [Theory]
    [InlineData("/home/player/.local/share/Vimbrel/gameData.json", '/')]
    [InlineData(@"C:\Users\player\AppData\Local\Vimbrel\gameData.json", '\\')]
    public void A_path_that_is_wider_than_its_label_is_broken_only_after_a_separator(string path, char separator)
    {
        var label = Label(path);
        (label.Overflow, label.RectTransform.SizeDelta) = (TextOverflow.Wrap, new Vector2(160, 100));

        // Each character is a quad, and a new line starts back at the left.
        var lines = new List<string> { "" };
        float lastLeft = float.NegativeInfinity;
        foreach (var (quad, character) in Vertices.Chunk(4).Zip(path))
        {
            if (quad[0].Position.X < lastLeft)
            {
                lines.Add("");
            }

            (lines[^1], lastLeft) = (lines[^1] + character, quad[0].Position.X);
        }

        Assert.True(lines.Count > 2, string.Join(" | ", lines));
        Assert.All(lines[..^1], line => Assert.Equal(separator, line[^1]));
    }

    [Fact]
    public void A_sliced_image_keeps_its_border_fills_from_the_left_and_fades_with_its_group()
    {
        var image = Square("bar").Get<Image>();
        (image.Sprite, image.FillAmount) = (new Sprite(new Texture(30, 30)) { Border = 10 }, 0.5f);
        Canvas.SceneObject.Add(new CanvasGroup { Alpha = 0.2f });

        Assert.Equal([590, 600, 630, 640], Vertices.Select(vertex => vertex.Position.X).Distinct().Order());
        Assert.All(Vertices, vertex => Assert.Equal(51, vertex.Color.A));
    }

    [Fact]
    public void A_drawing_is_rasterised_once_for_each_scale_and_a_still_frame_allocates_nothing()
    {
        var drawnWidths = new List<int>();
        Square("art").Get<Image>().Sprite =
            new Sprite(Vector2.One, canvas => drawnWidths.Add(canvas.DeviceClipBounds.Width));
        var label = Label("");
        Button("button", parent: Dialog("screen"));
        Host.Send(HostEventKind.PointerMove, new Vector2(640, 360));
        long AllocatedByFrame()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            label.SetNumber(1234);
            Host.Step();
            Host.Runtime.Draw();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        AllocatedByFrame();
        AllocatedByFrame();
        Assert.Equal(0, AllocatedByFrame());

        Host.Resize(2560, 1440);
        AllocatedByFrame();
        Assert.Equal([100, 200], drawnWidths);
    }
}
