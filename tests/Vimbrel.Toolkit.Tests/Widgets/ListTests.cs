/*
 * Covers a list with a current position, a sequence that shows one object at a time, and a
 * scrollable list of clickable rows. The navigation properties change state when read, so the
 * order of reads inside a tuple is part of the test. The other two are also closed and reopened,
 * to show that they start over without repeating their events.
 */
using Vimbrel.Toolkit.Widgets;

namespace Vimbrel.Toolkit.Tests.Widgets;

public sealed class ListTests : WidgetTest
{
    [Fact]
    public void NavigationStopsAtBothEndsAndReportsOnlyTheLast()
    {
        NavigationList<char> list = ['a', 'b', 'c'];
        int ends = 0;
        list.OnSequenceEndReached = () => ends++;

        // Tuple elements are evaluated from left to right. Moving back from the first item stays
        // there and reports nothing, and reaching the last is no report either; only moving past
        // it is.
        Assert.Equal(('a', 'b', 'c', 0), (list.MovePrevious, list.MoveNext, list.MoveNext, ends));
        Assert.Equal(('c', 'b', 1), (list.MoveNext, list.MovePrevious, ends));

        list.CurrentIndex = 10;
        // The setter takes 10 as it is. Reading the index brings it back to 2 and reports the end,
        // which is why ends differs before and after that read.
        Assert.Equal((1, 2, 2), (ends, list.CurrentIndex, ends));

        list.OnSequenceEndReached += () => list.CurrentIndex = 0;
        // The handler runs before the item is read, so its jump to index 0 makes this 'a' and the
        // list wraps around.
        Assert.Equal('a', list.MoveNext);

        list.Clear();
        // Reading the index of an empty list gives 0 and reports the end once more, the fourth
        // time.
        Assert.Equal((0, 4), (list.CurrentIndex, ends));
        Assert.Throws<ArgumentOutOfRangeException>(() => list.Current);
    }

    [Theory]
    [InlineData(false, "a", "b", "c")]
    [InlineData(true, "c", "a", "b")]
    public void SequenceShowsOneAtATimeAndEndsOnceHoweverOftenEnabled(bool custom, params string[] order)
    {
        var holder = new SceneObject("Holder");
        SceneObject[] steps = [new("a", holder), new("b", holder), new("c", holder)];
        var sequence = holder.Add(
            new ActivationSequence { customSequence = custom, sequence = [steps[2], steps[0], steps[1]] });
        int ends = 0;
        sequence.OnSequnceEnd.Bind(() => ends++);

        for (int round = 1; round <= 3; round++)
        {
            // The third Next is already at the end: it keeps the last step shown and raises the
            // event.
            Action[] moves = [sequence.Next, sequence.Next, sequence.Next, sequence.Previous];
            Assert.Equal(order[0], Shown());
            Assert.Equal([order[1], order[2], order[2], order[1]], moves.Select(ShownAfter).ToList());
            // One more end per round shows that enabling again does not make the event fire twice.
            Assert.Equal(round, ends);
            holder.SetActive(false);
            if (round == 2)
            {
                // Swapping in a new collection with the same steps must not disturb the next
                // round.
                sequence.sequence = [.. sequence.sequence];
            }

            holder.SetActive(true);
        }

        // Single also fails when two steps are active or none is.
        string Shown() => Assert.Single(steps, step => step.IsActive).Name;

        string ShownAfter(Action move)
        {
            move();
            return Shown();
        }
    }

    [Fact]
    public void ScrollableListMakesRowsThatAnswerAndReopensAtTheTop()
    {
        var view = Square();
        var rows = RectTransform.Create("Rows", view);
        // Pinning the content to the top left corner makes it grow downwards as rows are added.
        rows.AnchorMin = rows.AnchorMax = rows.Pivot = Vector2.UnitY;
        rows.SceneObject.Add(new StackLayout(Axis.Vertical) { StretchesChildren = true });
        rows.SceneObject.Add(new LayoutElement { PreferredWidth = 100 });
        rows.SceneObject.Add<ContentFitter>();
        var scroll = view.Add(new ScrollView(rows));
        var list = view.Add(
            new ScrollableList { scrollRect = scroll, content = rows, itemTemplate = new Template("Row", Row) });
        var calls = new List<string>();
        list.OnItemSelected += (sender, title, subtitle) => calls.Add($"{sender == list} {title} {subtitle}");
        var sprite = new Sprite(new Texture(1, 1));

        var first = list.AddItem("One", "first", sprite, item => calls.Add(item.title.Text));
        var second = list.AddItemAsType<ScrollableListItem>("Two")!;
        Step();
        Click(first);
        // The drag is longer than the content can scroll, so it ends at the bottom, with the
        // second row in reach of the click.
        Drag(CenterOf(view), CenterOf(view) + new Vector2(0, 200));
        Click(second);

        // A row's own action runs before the list's event. The second row has no action or
        // subtitle, so it adds one entry with nothing after the title.
        Assert.Equal(["One", "True One first", "True Two "], calls);
        Assert.Equal([sprite, null], list.GetItems<ScrollableListItem>().Select(item => item!.image.Sprite));
        Assert.Equal((180, list.itemColor), (rows.Size.Y, first.Get<Image>().Color));
        Assert.Equal(0, scroll.NormalizedPosition.Y);

        list.Close();
        // Reopening puts the list back at the top, 1, although it was closed at the bottom, 0.
        view.SetActive(true);
        Assert.Equal(1, scroll.NormalizedPosition.Y);

        list.DestroyAllItems();
        Step();
        Assert.Equal((0, 0), (rows.Children.Count, list.items.Count));
    }

    /// <summary>
    /// Builds one row for the template; the item is handed its labels, image and button here, since
    /// the list fills them in and listens to them.
    /// </summary>
    private SceneItem Row()
    {
        var row = Square().Add<LayoutElement>().SceneObject;
        var (image, button) = (row.Get<Image>(), row.Add<Button>());
        return row.Add(new ScrollableListItem
        {
            title = Text<Label>(row), subtitle = Text<Label>(row), image = image, button = button,
        });
    }
}
