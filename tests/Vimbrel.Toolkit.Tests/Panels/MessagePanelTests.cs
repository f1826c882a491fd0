/*
 * Drives panels, popups, waits, loading bars and fades through calls, key presses and stepped
 * time, then checks active flags and logged messages. Each test has its own TestHost, made with
 * the test object and released by Dispose. The helpers at the end build a component together with
 * the parts it refers to, where Part goes through Add and Add puts the component on a new
 * RectTransform object. Tests that compare host.Messages depend on the exact order of log lines.
 */
using Vimbrel.Toolkit.Panels;
using static Vimbrel.Toolkit.Panels.PopupMessage;

namespace Vimbrel.Toolkit.Tests.Panels;

public sealed class MessagePanelTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void APanelRaisesItsHooksAroundTheChange()
    {
        // Note logs to the same place as the panel, so one list proves both the order of the hooks
        // and the active state that each one sees. The panel's own "Shown" line falls between the
        // two show hooks.
        var panel = Hidden().Add<PanelBase>();
        panel.OnBeforeShown += () => Note("before show");
        panel.OnAfterShown += () => Note("after show");
        panel.OnBeforeHidden += () => Note("before hide");
        panel.OnAfterHidden += () => Note("after hide");
        panel.Show();
        panel.Hide();

        Assert.Equal(
            ["before show False", " : Panel : Shown", "after show True", "before hide True", "after hide False"],
            host.Messages);

        void Note(string hook) => Log.Info($"{hook} {panel.SceneObject.IsActive}");
    }

    [Fact]
    public void ReturnClosesAPopupOnlyWhileItIsShownAndCodesListenersHearItOnce()
    {
        var popup = Popup();
        int bound = 0, added = 0;
        popup.onClose.Bind(() => bound++);
        popup.onClose.AddListener(() => added++);
        // The second Return in each round meets a hidden popup and must not raise onClose. Two
        // rounds thus give 2 for the bound handler, while the one from AddListener is dropped
        // after the first close and stays at 1.
        for (int i = 0; i < 2; i++)
        {
            popup.Show("Hello");
            host.Press(Key.Return);
            host.Press(Key.Return);
        }

        Assert.Equal((2, 1), (bound, added));
        Assert.Equal(
            ["Scene: Test: <b>Popup Panel</b> : Shown", "Scene: Test: <b>Popup Panel</b> : Hidden"],
            host.Messages.Take(2));
    }

    [Fact]
    public void AnAutoPopupYieldsOnlyToHideAuto()
    {
        var popup = Popup();
        // Hide, the background click and Return all leave an auto popup open, and its OK button is
        // hidden. HideAuto also switches that button back on, ready for an ordinary popup.
        popup.ShowAuto("Busy");
        popup.Hide();
        popup.OnClick_Background();
        host.Press(Key.Return);
        Assert.Equal((true, false), (popup.messagePanel.IsActive, popup.okButton.SceneObject.IsActive));

        popup.HideAuto();
        Assert.Equal((false, true), (popup.messagePanel.IsActive, popup.okButton.SceneObject.IsActive));
    }

    [Fact]
    public void ShowOnceRemembersAcrossRunsButNotAShowThatFailed()
    {
        var popup = Popup();
        // An undefined sign throws before the panel appears and before the key "tip" is used up,
        // so the next call with the same key still shows.
        Assert.Throws<ArgumentOutOfRangeException>("sign", () => popup.ShowOnce("Bad", "tip", sign: (PopupSign)7));
        Assert.False(popup.messagePanel.IsActive);

        popup.ShowOnce("Tip", "tip", sign: PopupSign.WARNING);
        Assert.Equal(("Tip", popup.warningSignSprite), (popup.messageText.Text, popup.signImage.Sprite));

        // The key outlives the run, so a newly built popup stays hidden when asked again.
        host.Relaunch();
        popup = Popup();
        popup.ShowOnce("Tip", "tip");
        Assert.False(popup.messagePanel.IsActive);
    }

    [Fact]
    public void ACountedWaitStaysUntilItsLastHide()
    {
        var wait = Add(new WaitPanel { waitingText = Part<Label>() });
        // Without a panel the call only logs an error and does not count: the two later shows
        // report count = 2, not 3.
        wait.ShowCounted();
        host.ExpectError("Scene: Test: <b>Wait Panel</b> game object not assigned");

        wait.waitPanel = Hidden();
        wait.ShowCounted();
        wait.ShowCounted();
        wait.HideCounted();
        Assert.True(wait.waitPanel.IsActive);
        Assert.Equal("Scene: Test: <b>Wait Panel</b> Shown : count = 2", host.Messages.Last());

        wait.HideCounted();
        Assert.False(wait.waitPanel.IsActive);
    }

    [Fact]
    public void LoadingPanelsShareOneCounter()
    {
        // The counter is logged before it changes. Two shows print 0 and 1 and leave it at 2, and
        // the hides print 2 and 1. The HideIfShown on the already hidden first panel logs nothing
        // and leaves the counter alone.
        var (first, second) = (Loading(), Loading());
        first.Show();
        second.Show();
        first.Hide();
        first.HideIfShown();
        second.HideIfShown();

        string[] expected = ["Shown id:0", "Shown id:1", "Hidden id:2", "Hidden id:1"];
        Assert.Equal(expected.Select(line => $"Test: <b>Loading Panel</b> : {line}"), host.Messages);
    }

    [Fact]
    public void TheLoadingBarFillsInGameTime()
    {
        var loading = Loading();
        loading.StartLoadingWithTime(1);
        host.StepSeconds(0.56f);
        // With the clock's scale at 0 a further second adds nothing, so the bar still reads 50. A
        // loading time of 0 fills it within the call.
        Clock.Scale = 0;
        host.StepSeconds(1);
        Assert.Equal(50, loading.loadingPercentage, tolerance: 0.01);

        loading.StartLoadingWithTime(0);
        Assert.Equal(100, loading.loadingPercentage);
    }

    [Fact]
    public void AFadeTakesItsTimeAndReportsItsDirectionOnce()
    {
        var fader = Add(new Fader { fadeImage = Part<Image>() });
        List<string> ends = [];
        fader.OnFadeToBlackComplete.AddListener(() => ends.Add($"black {fader.fadeImage.Color.A}"));
        fader.OnFadeFromBlackComplete.AddListener(() => ends.Add($"clear {fader.fadeImage.Color.A}"));
        // Alpha grows linearly: 0.5 of 2 seconds gives 0.25, with the tolerance covering whole
        // frames. Another 1.6 seconds passes the end, and the listener already sees the final
        // alpha of 1. A fade of 0 seconds finishes within the call.
        fader.FadeToBlack(2);
        host.StepSeconds(0.5f);
        Assert.Equal(0.25f, fader.fadeImage.Color.A, tolerance: 0.02f);

        host.StepSeconds(1.6f);
        fader.FadeFromBlack(0);
        Assert.Equal(["black 1", "clear 0"], ends);
    }

    private static T Add<T>(T component)
        where T : Component => RectTransform.Create("Part").SceneObject.Add(component);

    private static T Part<T>()
        where T : Component, new() => Add(new T());

    /// <summary>
    /// Panels start inactive, so that a show has something to change.
    /// </summary>
    private static SceneObject Hidden()
    {
        var panel = new SceneObject("Panel");
        panel.SetActive(false);
        return panel;
    }

    private static LoadingPanel Loading() => Add(new LoadingPanel
    {
        loadingPanel = Hidden(), infoText = Part<Label>(), loadingBar = Hidden(), loadingBarImage = Part<Image>(),
    });

    /// <summary>
    /// Only the warning sprite is set, and it is a distinct object that the sign test can
    /// recognise.
    /// </summary>
    private static PopupMessage Popup() => Add(new PopupMessage
    {
        messagePanel = Hidden(),
        signImage = Part<Image>(),
        titleText = Part<Label>(),
        messageText = Part<Label>(),
        okButton = Part<Button>(),
        warningSignSprite = new Sprite(Vector2.One, _ => { }),
    });
}
