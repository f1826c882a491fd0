/*
 * Drives a running host with key presses and judges the focus by what gets clicked: a button from
 * the fixture writes its name to Trace, so the names there show the path that the focus took. The
 * arrows move the focus and Return clicks what holds it. A dialog takes the focus by itself, so no
 * test selects a button by hand.
 */
namespace Vimbrel.Engine.Tests.UI;

public class FocusTests : UiFixture
{
    [Fact]
    public void A_control_that_was_switched_off_keeps_the_focus_but_never_traps_it()
    {
        var screen = Dialog("screen");
        var claim = Button("claim", parent: screen);
        Button("close", 30, parent: screen);
        Host.Step();

        claim.Interactable = false;
        Host.Press(Key.Return);
        Assert.Empty(Trace);

        Host.Press(Key.Right);
        Host.Press(Key.Return);
        Assert.Equal(["close"], Trace);
    }

    [Fact]
    public void The_arrows_pass_every_row_of_a_list_before_they_leave_it()
    {
        var screen = Dialog("screen");
        var scroll = Scroller(screen);
        // At rest the view shows the content's top, which puts "top" at the dialog's middle,
        // "bottom" 200 below it and "close" 110 below. "close" is thus the nearer of the two, yet
        // "bottom" has to come first.
        Button("top", y: 100, parent: scroll.Content);
        Button("bottom", y: -100, parent: scroll.Content);
        Button("close", y: -110, parent: screen);

        Host.Press(Key.Down);
        Host.Press(Key.Return);
        Host.Press(Key.Down);
        Host.Press(Key.Return);

        Assert.Equal(["bottom", "close"], Trace);
    }

    [Fact]
    public void A_dialog_that_was_opened_by_key_scrolls_to_its_first_focus()
    {
        Button("open", parent: Dialog("screen")).OnClick.Bind(() =>
        {
            var dialog = Dialog("dialog");
            dialog.First = Button("bottom", y: -100, parent: Scroller(dialog).Content);
        });

        Host.Press(Key.Return);

        Assert.True(Host.CanClick("bottom"));
    }

    [Fact]
    public void A_failing_listener_to_a_controls_state_costs_neither_the_frame_nor_the_press()
    {
        var button = Button("go", parent: Dialog("screen"));
        button.StateChanged += Fail;
        Host.Press(Key.Return);

        Assert.Equal(["go"], Trace);
        Host.ExpectError("boom");

        void Fail()
        {
            // Leaves before it throws, so that "boom" is logged once however often the state
            // changes afterwards.
            button.StateChanged -= Fail;
            throw new InvalidOperationException("boom");
        }
    }
}
