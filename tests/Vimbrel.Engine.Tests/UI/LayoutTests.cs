/*
 * Checks where the layout puts rectangles, in screen pixels with y growing upwards. A test builds
 * pieces from the fixture, steps or resizes the host so that the layout runs, and then reads
 * ScreenRect. At 1280x720 a default piece spans 590 to 690 across and 310 to 410 up, and the
 * expected positions follow from that.
 */
namespace Vimbrel.Engine.Tests.UI;

public class LayoutTests : UiFixture
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720. For 1024x768 that is 0.8 rather
    /// than 1.07, so the piece is 80 wide and starts at 1024 - 80 = 944.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1180, 620, 100)]
    [InlineData(1024, 768, 944, 688, 80)]
    [InlineData(2560, 1080, 2410, 930, 150)]
    public void An_anchored_piece_keeps_its_corner_and_scales_with_the_window(
        int width, int height, float x, float y, float size)
    {
        var corner = (RectTransform)Square("corner").Transform;
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;

        Host.Resize(width, height);

        Assert.Equal(new Vector2(x, y), Vector2.Round(corner.ScreenRect.Min));
        Assert.Equal(size, corner.ScreenRect.Width, 1e-2f);
    }

    [Fact]
    public void A_column_wraps_its_text_grows_to_fit_and_closes_up_when_a_child_is_hidden()
    {
        var column = Square("column");
        column.Add(new StackLayout(Axis.Vertical) { Padding = 10, Spacing = 8 });
        column.Add(new LayoutElement { PreferredWidth = 120 });
        column.Add<ContentFitter>();
        var first = Label("wrapped between words", column);
        var second = Label("short", column);

        Host.Step();
        // The width of 120 less 10 of padding on either side leaves 100 for the text, where the
        // first label takes three lines of 26.
        Assert.Equal(3 * 26, RectOf(first).Height, 1e-2f);
        Assert.Equal(RectOf(first).Y - 8, RectOf(second).Max.Y, 1e-2f);
        // Four lines, 20 of padding and one gap of 8. Hiding a child must take its gap away too,
        // which leaves 26 + 20 below.
        Assert.Equal(4 * 26 + 28, RectOf(column).Height, 1e-2f);

        first.SceneObject.SetActive(false);
        Host.Step();
        Assert.Equal(26 + 20, RectOf(column).Height, 1e-2f);
    }

    [Theory]
    [InlineData("a")]
    [InlineData("a name far too long for the row that it stands in")]
    public void A_flexible_child_takes_exactly_what_its_row_leaves(string text)
    {
        var row = Square("row").Add(new StackLayout(Axis.Horizontal));
        var name = Label(text, row).SceneObject.Add(new LayoutElement { IsFlexible = true });
        Square("badge", parent: row).Add(new LayoutElement { PreferredWidth = 30 });

        Host.Step();

        Assert.Equal(70, RectOf(name).Width, 1e-2f);
    }

    [Fact]
    public void A_grid_fills_its_rows_from_the_top_left()
    {
        var grid = Square("grid").Add(new GridLayout(2) { Spacing = 20 });
        var cells = Enumerable.Range(0, 3)
            .Select(_ => Square("cell", parent: grid)
                .Add(new LayoutElement { PreferredWidth = 40, PreferredHeight = 40 }))
            .ToList();

        Host.Step();

        // The grid's top left is (590, 410), so a first cell of 40 starts at y 370, the next
        // column at 590 + 40 + 20 = 650 and the next row 60 lower.
        Assert.Equal([new(590, 370), new(650, 370), new(590, 310)], cells.Select(cell => RectOf(cell).Min));
    }

    [Fact]
    public void The_layout_follows_components_that_come_and_go()
    {
        var box = Square("box");
        var element = box.Add(new LayoutElement { PreferredWidth = 300 });
        Host.Step();

        box.Add<ContentFitter>();
        Host.Step();
        Assert.Equal(300, RectOf(box).Width);

        element.Destroy();
        Host.Step();
        // The fitter is still there, but nothing else on the box asks for a width.
        Assert.Equal(0, RectOf(box).Width);
    }
}
