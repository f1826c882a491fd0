/*
 * Drives the dialog, popup, question, input box and line messages as a player would. Each test
 * spawns a panel from a recipe with `Build`, shows it, plays input through the host, then checks
 * the texts on show. Callbacks made by `Answer` write to one shared list, so its content and order
 * tell which were called, and when.
 */
using Vimbrel.Content.Screens;

namespace Vimbrel.Content.Tests.Screens;

public sealed class MessagePanelsTests : IDisposable
{
    private readonly TestHost host = new();
    /// <summary>
    /// xUnit makes a new instance for each test case, so the list starts empty.
    /// </summary>
    private readonly List<string> answers = [];

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("Yes", "OnYes")]
    [InlineData("No", "OnNo")]
    [InlineData("OK", "OnOK")]
    [InlineData("Cancel", "OnCancel")]
    public void EachButtonOfTheDialogGivesItsOwnAnswer(string button, string logged)
    {
        Build(MessagePanels.AddDialog).Show("Leave?", "", Answer("Yes"), Answer("No"), Answer("OK"), Answer("Cancel"));
        host.Step();
        host.Choose(button);

        Assert.Equal([button], answers);
        Assert.False(host.Shows("Leave?"));
        Assert.Equal($"Scene: Test: <b>Dialog Panel ({logged})</b> : Hidden", host.Messages.Last());
    }

    [Fact]
    public void TheDialogOffersOnlyWhatHasACallbackAndEscapeNeverSaysYes()
    {
        var dialog = Build(MessagePanels.AddDialog);
        dialog.Show("Leave?", onYes: Answer("Yes"), onCancel: Answer("Cancel"));
        host.Step();
        // Sorted, so that the order in which the panel lays out its texts does not matter.
        Assert.Equal(["Cancel", "Leave?", "Yes"], host.Texts.Order());
        host.Press(Key.Escape);

        // With no cancel callback, Escape must add nothing: the list still holds the one "Cancel"
        // of the first round.
        dialog.Show("Leave?", onYes: Answer("Yes"));
        host.Press(Key.Escape);
        Assert.Equal(["Cancel"], answers);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ThePopupClosesByEnterOrItsBackgroundOnlyWhereAllowed(bool byEnter, bool byBackground)
    {
        var popup = Build(MessagePanels.AddPopup);
        Assert.False(Closes(() => host.Click(popup.messageText)));
        Assert.Equal(byBackground, Closes(() => host.Click(new Vector2(20, 400))));
        Assert.True(Closes(() => host.Click("OK")));
        Assert.Equal(byEnter, Closes(() => host.Press(Key.Return)));
        Assert.True(Closes(() => host.Press(Key.Escape)));

        bool Closes(Action input)
        {
            // Shown anew for each input, so a popup that the last input left open does not spoil
            // the next check.
            popup.Show("Hello", allowCloseOnEnter: byEnter, allowBackgroundClick: byBackground);
            host.StepSeconds(0.5f);
            input();
            return !host.Shows("Hello");
        }
    }

    [Fact]
    public void AQuestionsCallbackIsCalledOnce()
    {
        // Set once, before the loop: the second "Yes" closes the panel but adds nothing, while
        // "No" still has its own call to spend.
        var question = Build(MessagePanels.AddYesNo);
        (question.OnYes, question.OnNo) = (Answer("Yes"), Answer("No"));
        foreach (string button in (string[])["Yes", "Yes", "No"])
        {
            question.Show("Quit?");
            host.Click(button);
            Assert.False(host.Shows("Quit?"));
        }

        Assert.Equal(["Yes", "No"], answers);
    }

    [Fact]
    public void TheInputBoxSubmitsWhatWasTypedAndThenCloses()
    {
        var box = Build(MessagePanels.AddInputBox);
        box.onSubmit.AddListener(answers.Add);
        box.onClose.AddListener(Answer("closed"));
        box.Show("Name?");
        host.Type("Ada");
        host.Press(Key.Return);
        box.Show("Name?");
        host.Click("Submit");

        // Two rounds leave a single submit and a single close.
        Assert.Equal(["Ada", "closed"], answers);
        Assert.Equal(("Ada", false), (box.enteredText, host.Shows("Name?")));
    }

    [Fact]
    public void LineMessagesStackAndEachLeavesInItsOwnTime()
    {
        var lines = Build(MessagePanels.AddLineMessage);
        lines.Show("Slow", "News");
        lines.Show("Quick", time: 1);
        host.StepSeconds(0.9f);
        Assert.Equal(["News", "Slow", "Quick"], host.Texts);

        // At 3.9 seconds the quick line is gone and the slow one stays; by 4.1 it has left too,
        // which brackets the default time.
        host.StepSeconds(3);
        Assert.Equal(["News", "Slow"], host.Texts);
        host.StepSeconds(0.2f);
        Assert.Empty(host.Texts);
    }

    private static T Build<T>(Func<T> recipe)
        where T : Component => SceneObject.Spawn(new Template("Panel", recipe)).FindInChildren<T>()!;

    private Action Answer(string answer) => () => answers.Add(answer);
}
