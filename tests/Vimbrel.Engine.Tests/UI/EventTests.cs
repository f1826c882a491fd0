/*
 * Sends pointer and key events through a host and checks which control answers, what the game
 * still sees of the keys, and how dialogs, scrolling and suspension change that. Buttons made by
 * the fixture write their name to Trace when clicked, so most tests compare that list. Posted
 * events and held keys wait for the next frame, while sending, pressing and clicking also run it;
 * tests that need several inputs in one frame depend on this difference.
 */
namespace Vimbrel.Engine.Tests.UI;

public class EventTests : UiFixture
{
    [Fact]
    public void Only_the_topmost_usable_button_clicks_and_only_when_released_over_it()
    {
        var under = Button("under");
        var over = Button("over", x: 40);
        // The two overlap, so a click on the centre of the lower button lands on the upper one.
        Host.Click(under);
        Host.Drag(TestHost.CenterOf(over), Vector2.Zero);
        // A button that cannot be used still covers what is below it: the next click reaches
        // neither. It lets the pointer through once its group stops blocking raycasts.
        over.Interactable = false;
        Host.Click(under);
        over.SceneObject.Add(new CanvasGroup { BlocksRaycasts = false });
        Host.Click(under);

        Assert.Equal(["over", "under"], Trace);
    }

    [Fact]
    public void A_dialog_takes_pointer_and_keys_and_gives_the_focus_back_where_it_was()
    {
        var screen = Dialog("screen");
        var left = Button("left", -200, parent: screen);
        Button("diagonal", 0, 200, screen);
        Button("right", 200, parent: screen);
        // Goes to the button straight to the right and not to the diagonal one. This is the focus
        // that must come back later.
        Host.Press(Key.Right);

        Button("ok", 0, -200, Dialog("dialog"));
        // The dialog covers the screen, so this click is lost; Up finds nothing else inside the
        // dialog, and Return presses ok.
        Host.Click(left);
        Host.Press(Key.Up);
        Host.Press(Key.Return);
        // Closes the dialog, after which Return presses right, where the focus was before.
        Host.Press(Key.Escape);
        Host.Press(Key.Return);

        Assert.Equal(["ok", "right"], Trace);
    }

    [Fact]
    public void A_key_that_the_UI_used_is_hidden_from_the_game_and_a_tap_shorter_than_a_frame_is_not()
    {
        var screen = Dialog("screen");
        Button("go", parent: screen);
        Host.Press(Key.Return);
        Assert.False(Keyboard.WasPressed(Key.Return));
        Host.Hold(Key.Left);
        Host.Step();
        Assert.False(Keyboard.IsHeld(Key.Left));

        // Without navigation the UI leaves the keys alone, and even a tap that is already over
        // shows as pressed and held for its frame.
        screen.Navigates = false;
        Host.Press(Key.Return);
        Assert.True(Keyboard.WasPressed(Key.Return) && Keyboard.IsHeld(Key.Return));
        Assert.Equal(["go"], Trace);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_double_press_repeats_on_one_button_but_never_answers_the_dialog_that_it_opened(bool byKey)
    {
        Host.IsPatient = false;
        var open = Button("open", parent: Dialog("screen"));
        // The button's own entry is written before this listener runs, so the count is 2 on the
        // second press and the dialog opens then.
        open.OnClick.AddListener(() => _ = Trace.Count == 2 ? Button("buy", parent: Dialog("dialog")) : null);
        Action press = byKey ? () => Host.Press(Key.Return) : () => Host.Click(open);

        press();
        press();
        // Comes too soon after the dialog opened, so it presses neither buy nor the button
        // beneath.
        press();
        Assert.Equal(["open", "open"], Trace);

        // After a pause, a press counts as meant for the dialog.
        Host.StepSeconds(0.4f);
        press();
        Assert.Equal("buy", Trace[^1]);
    }

    [Fact]
    public void A_key_still_held_from_steering_does_not_wander_through_a_new_dialog()
    {
        Host.Hold(Key.Right);
        Host.Step();
        var dialog = Dialog("result");
        var first = Button("next", -100, parent: dialog);
        Button("quit", 100, parent: dialog);

        // Posted by hand to mark it as a repeat of the key held since before the dialog; taken as
        // a new press, it would move the focus to quit.
        Host.Runtime.Post(new HostEvent(HostEventKind.KeyDown) { Key = Key.Right, IsRepeat = true });
        Host.Step();

        Assert.True(first.IsSelected);
    }

    [Fact]
    public void A_chord_presses_nothing_and_reaches_the_game_only_as_a_held_key()
    {
        var screen = Dialog("screen");
        Button("go", parent: screen);
        // Gives Left a shortcut, so the loop also proves that a chord does not set off shortcuts.
        screen.Shortcuts[Key.Left] = Button("previous", -200, parent: screen);
        foreach (var key in (Key[])[Key.Return, Key.KeypadEnter, Key.Escape, Key.Left, Key.Right])
        {
            Host.Press(key, chord: true);
            Assert.False(Keyboard.WasPressed(key));
        }

        // The chord with Escape did not close the screen.
        Assert.True(screen.SceneObject.ActiveSelf);
        Assert.Empty(Trace);

        Host.Runtime.Post(new HostEvent(HostEventKind.KeyDown) { Key = Key.W, IsChord = true });
        Host.Step();
        Assert.True(Keyboard.IsHeld(Key.W) && !Keyboard.WasPressed(Key.W));

        // With keys blocked, the game does not even see the chord's key as held.
        screen.BlocksKeys = true;
        Host.Runtime.Post(new HostEvent(HostEventKind.KeyDown) { Key = Key.Up, IsChord = true });
        Host.Step();
        Assert.False(Keyboard.IsHeld(Key.Up));

        // Presses go, so the chords with arrow keys did not move the focus either.
        Host.Press(Key.Return);
        Assert.Equal(["go"], Trace);
    }

    [Fact]
    public void Clearing_an_event_keeps_the_bindings_and_a_failing_listener_stops_no_other()
    {
        var click = Button("bound").OnClick;
        // Stands before the other listener on purpose: that one is reached only if the exception
        // is caught for each listener.
        click.AddListener(() => throw new InvalidOperationException("boom"));
        click.AddListener(() => Trace.Add("listener"));

        click.Invoke();
        click.RemoveAllListeners();
        click.Invoke();

        Assert.Equal(["bound", "listener", "bound"], Trace);
        // Errors in the log fail a test when its host is disposed, so the expected one has to be
        // named.
        Host.ExpectError("boom");
    }

    [Fact]
    public void A_scroll_view_clips_drags_without_clicking_and_follows_the_focus()
    {
        var scroll = Scroller();
        var top = Button("top", y: 100, parent: scroll.Content);
        Button("bottom", y: -100, parent: scroll.Content);
        Assert.False(Host.CanClick("bottom"));

        Host.Drag(TestHost.CenterOf(top), TestHost.CenterOf(top) + new Vector2(0, 40));
        // The view starts at 1, its top; 40 upwards takes off 0.2, which means 200 of travel in
        // all.
        Assert.Equal(0.8f, scroll.NormalizedPosition.Y, 1e-3f);
        Assert.Empty(Trace);

        // Moves the focus to the bottom button, and the view scrolls to show it.
        Host.Press(Key.Down);
        Assert.True(Host.CanClick("bottom"));

        // The wheel acts on what is under the pointer, so the pointer goes there first. The 99 is
        // far more than the travel and must stop at exactly 1.
        Host.Post(HostEventKind.PointerMove, TestHost.CenterOf(scroll));
        Host.Send(HostEventKind.Wheel, new Vector2(0, 99));
        Assert.Equal(1, scroll.NormalizedPosition.Y);
    }

    [Fact]
    public void Toggles_and_sliders_answer_pointer_and_keys()
    {
        var toggle = Square("toggle", -200).Add(new Toggle { Checkmark = Label("x") });
        var slider = Square("slider", 200).Add<Slider>();

        Host.Click(toggle);
        Assert.True(toggle.IsOn && toggle.Checkmark!.Enabled);
        Host.Drag(TestHost.CenterOf(slider), TestHost.CenterOf(slider) + new Vector2(25, 80));
        // Goes to the slider only because the drag left the focus on it.
        Host.Press(Key.Left);
        Assert.Equal(0.65f, slider.Value, 1e-3f);
    }

    [Fact]
    public void A_control_scaled_to_nothing_is_hit_nowhere()
    {
        var shown = Button("shown", -300);
        // A scale of zero cannot be undone to map the pointer into the control. This later button
        // lies on top, so a false hit would take the click from the other one.
        Button("shrunk").Transform.LocalScale = Vector3.Zero;

        Host.Click(shown);

        Assert.Equal(["shown"], Trace);
    }

    /// <summary>
    /// With 0 frames between, the press, the loss of focus and its return fall into one frame, so
    /// the press must be dropped even though no frame ran while away.
    /// </summary>
    [Theory]
    [InlineData(HostEventKind.FocusLost, HostEventKind.FocusGained, 1)]
    [InlineData(HostEventKind.FocusLost, HostEventKind.FocusGained, 0)]
    [InlineData(HostEventKind.Minimised, HostEventKind.Restored, 1)]
    public void No_press_outlasts_a_suspension(HostEventKind away, HostEventKind back, int framesBetween)
    {
        var button = Button("held");
        Host.Post(HostEventKind.PointerDown, TestHost.CenterOf(button));
        Host.Hold(Key.Left);
        Host.Step(framesBetween);
        Host.Post(away);
        Host.Step(framesBetween);
        Host.Send(back);
        Host.Step();

        Assert.False(button.IsPressed || Keyboard.IsHeld(Key.Left));
        // The release comes after the return and finds no press to complete, so there is no click.
        Host.Send(HostEventKind.PointerUp, TestHost.CenterOf(button));
        Assert.Empty(Trace);
    }

    [Fact]
    public void A_takeover_keeps_all_the_input_of_the_frame_in_which_it_is_closed()
    {
        Button("beneath", parent: Dialog("screen"));
        Dialog("ad").OnBack.Bind(Host.Runtime.Suspension.EndTakeover);
        Host.Runtime.Suspension.BeginTakeover(_ => { });

        // Escape waits for the frame that Return runs, so both arrive together: the first ends the
        // takeover, and the second must not fall through to the button beneath.
        Host.Hold(Key.Escape);
        Host.Press(Key.Return);

        Assert.False(Host.Runtime.Suspension.IsSuspended);
        Assert.Empty(Trace);
    }
}
