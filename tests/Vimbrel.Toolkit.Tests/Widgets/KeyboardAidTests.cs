/*
 * Checks the keyboard helpers: Enter for a default button, delayed default focus, and Tab between
 * text inputs. Time is stepped explicitly because the first two act only after a delay, and
 * results are read from click counts, selection and typed text.
 */
using Vimbrel.Toolkit.Widgets;

namespace Vimbrel.Toolkit.Tests.Widgets;

public sealed class KeyboardAidTests : WidgetTest
{
    [Fact]
    public void EnterClicksOnlyOutsideItsDelaysAndWhileTheButtonCanBeUsed()
    {
        var button = Square().Add<Button>();
        int clicks = 0;
        button.OnClick.Bind(() => clicks++);
        button.SceneObject.Add(new DefaultEnter { defaultButton = button });

        // A press 0.5 seconds after the start is ignored, and one at 1.1 seconds clicks. The next
        // two lines repeat this after a click, so the wait applies there too.
        Assert.Equal(0, ClicksAfter(0.5f, Key.Return));
        Assert.Equal(1, ClicksAfter(0.6f, Key.Return));
        Assert.Equal(1, ClicksAfter(0.5f, Key.Return));
        Assert.Equal(2, ClicksAfter(0.6f, Key.KeypadEnter));
        button.Interactable = false;
        Assert.Equal(2, ClicksAfter(2, Key.Return));

        // A focused button takes Enter itself, and must not be clicked twice.
        button.Interactable = true;
        button.Select();
        Assert.Equal(3, ClicksAfter(2, Key.Return));

        // Returns the running total, not the clicks of this one press.
        int ClicksAfter(float seconds, Key key)
        {
            StepSeconds(seconds);
            Press(key);
            return clicks;
        }
    }

    [Fact]
    public void EnterWorksAgainOnAPanelThatItsButtonHasClosed()
    {
        var panel = Square();
        var button = panel.Add<Button>();
        button.OnClick.Bind(() => panel.SetActive(false));
        panel.Add(new DefaultEnter { defaultButton = button });

        // The second round is the real test: the click that closed the panel must not leave Enter
        // blocked when it opens again.
        for (int opening = 0; opening < 2; opening++)
        {
            panel.SetActive(true);
            StepSeconds(1.1f);
            Press(Key.Return);
            Assert.False(panel.IsActive);
        }
    }

    [Fact]
    public void DisablingCancelsTheDefaultFocus()
    {
        var button = Square().Add<Button>();
        var focus = button.SceneObject.Add(new DefaultFocus { controlToFocus = button });
        StepSeconds(0.5f);
        focus.Enabled = false;
        // This is long enough for the first focus to arrive had it survived being disabled.
        StepSeconds(2);

        focus.Enabled = true;
        // The wait starts afresh: the 0.5 seconds from before do not count, so 0.9 is too early
        // and 1.1 is enough.
        StepSeconds(0.9f);
        Assert.False(button.IsSelected);
        StepSeconds(0.2f);
        Assert.True(button.IsSelected);
    }

    [Fact]
    public void TabGoesDownThroughTextInputsAndStopsBeforeAButton()
    {
        var (top, middle, low) = (Square(0, 240), Square(0, 120), Square(0, 0));
        TextField[] inputs =
        [
            top.Add(new TextField(Text<Label>(top))),
            middle.Add(new InputField(Text<PlainText>(middle))),
            low.Add(new TextField(Text<Label>(low))),
        ];
        Square(0, -120).Add<Button>();
        Screen.SceneObject.Add<TabSwitchFocus>();

        Press(Key.Tab);
        // With nothing selected, Tab has no place to start from and selects nothing.
        Assert.Null(EventSystem.Current.Selected);

        Click(top);
        // There are four letters for three inputs: the last Tab finds only a button below, so the
        // focus stays and "d" joins "c".
        foreach (string letter in (string[])["a", "b", "c", "d"])
        {
            Type(letter);
            Press(Key.Tab);
        }

        Assert.Equal(["a", "b", "cd"], inputs.Select(input => input.Text));
    }
}
