/*
 * Checks editing in a single-line text field through the host's keys, typing, clipboard and
 * pointer, as a player would use it. The constructor builds a field and selects it before each
 * test, so that input reaches it straight away. Tests then compare the field's text, or the
 * positions drawn where scrolling matters.
 */
namespace Vimbrel.Engine.Tests.UI;

public class TextFieldTests : UiFixture
{
    private readonly TextField field;

    /// <summary>
    /// The label fills the box, so the field has 100 pixels for its text, from 590 to 690. Tests
    /// that scroll depend on this width.
    /// </summary>
    public TextFieldTests()
    {
        var box = Square("box");
        var label = Label("", box);
        label.RectTransform.Stretch();
        field = box.Add(new TextField(label));
        field.Select();
    }

    /// <summary>
    /// A leading + holds Shift. The X typed at the end shows where the caret was left: in the
    /// fourth case "c" is cut from "abc" and pasted twice at the start, so X lands between "cc" and
    /// "ab".
    /// </summary>
    [Theory]
    [InlineData("abc", "Left Left Delete", "aXc")]
    [InlineData("abc", "Home +Right +Right", "Xc")]
    [InlineData("abc", "SelectAll Left Backspace", "Xabc")]
    [InlineData("abc", "+Left Cut Home Paste Paste", "ccXab")]
    [InlineData("a👩‍✈️", "Backspace", "aX")]
    [InlineData("ae\u0301", "Left", "aXe\u0301")]
    public void Keys_edit_whole_characters(string typed, string keys, string expected)
    {
        Host.Type(typed);
        foreach (string key in keys.Split(' '))
        {
            Host.Press(Enum.Parse<Key>(key.TrimStart('+')), shift: key[0] == '+');
        }

        Host.Type("X");

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void A_paste_is_cut_to_one_line_and_the_limit_and_Enter_submits_it()
    {
        field.CharacterLimit = 4;
        field.OnSubmit.AddListener(Trace.Add);
        Host.Clipboard = "a\r\nb😀cdef";

        Host.Press(Key.Paste);
        Host.Press(Key.Return);

        // The line break is dropped and the emoji counts as one character though it takes two
        // chars, so four characters are "ab😀c".
        Assert.Equal(["ab😀c"], Trace);
        Assert.True(Host.Runtime.WantsTextInput);
    }

    /// <param name="typed">Pieces typed one after another, split at the bars.</param>
    [Theory]
    [InlineData(2, 99, "e|\u0301|e|\u0301", "e\u0301e\u0301")]
    [InlineData(2, 99, "ab|\u0301x", "ab\u0301")]
    [InlineData(2, 99, "a|b|\u200D|c", "ab\u200D")]
    [InlineData(9, 3, "e|\u0301|\u0301|\u0301|f", "e\u0301\u0301")]
    [InlineData(9, 3, "ab|😀", "ab")]
    [InlineData(2, 99, "e|\u0301|e|\u0301|e|\u0301|\u0302", "e\u0301e\u0301")]
    [InlineData(2, 99, "ab|c\u0301|\u0302", "ab")]
    [InlineData(2, 99, "a|b|c|\u200D", "ab")]
    [InlineData(9, 3, "e\u0301|\u0301\u0301|\u0301", "e\u0301\u0301")]
    public void The_limits_count_what_the_field_would_hold(int characters, int length, string typed, string expected)
    {
        (field.CharacterLimit, field.LengthLimit) = (characters, length);

        foreach (string piece in typed.Split('|'))
        {
            Host.Type(piece);
        }

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void Dragging_selects_and_the_caret_stays_in_view()
    {
        Host.Type("abc");
        // Starts right of the text and ends at its left edge, which selects all of "abc", so the
        // typing that follows replaces it.
        Host.Drag(new Vector2(680, 360), new Vector2(591, 360));
        Host.Type(new string('m', 30));

        Assert.Equal(new string('m', 30), field.Text);
        // Thirty letters are far wider than the box. The last vertex drawn stays near the right
        // edge at 690 only if the text has scrolled.
        Assert.InRange(Host.Runtime.Draw().UiVertices[^1].Position.X, 680, 691);
    }

    [Fact]
    public void Pasting_nothing_keeps_the_selected_text()
    {
        field.Text = "Amelia";
        // Nothing is left of this once line breaks are dropped, and inserting nothing must not
        // delete the selection as typing would.
        Host.Clipboard = "\n";

        Host.Press(Key.Paste);

        Assert.Equal("Amelia", field.Text);
    }

    [Fact]
    public void A_text_that_was_set_before_the_field_got_its_width_shows_from_its_start()
    {
        field.Text = "A rather long name";
        field.RectTransform.SizeDelta = new Vector2(400, 100);
        Host.Step();

        // The name is too long for 100 pixels but fits in 400, so no scrolling from the narrow
        // field may remain.
        Assert.Equal(RectOf(field).X, RectOf(field.FindInChildren<Label>()!).X);
    }
}
