/*
 * Shows a text with yes, no, OK and cancel buttons, and runs the callback of the one that is
 * clicked. Show stores the callbacks and sets which buttons are visible; the click handlers pass
 * the stored callback to Answer, which runs it and then hides the panel. Hiding drops all four
 * callbacks, so none outlives the question it was given for.
 */
namespace Vimbrel.Toolkit.Panels;

/// <summary>A message with up to four answers. A button shows only when its callback is given.</summary>
public sealed class Dialog : SingletonBehaviour<Dialog>
{
    public SceneObject panel = null!;
    public Label title = null!;
    public Label message = null!;
    public Button yesButton = null!;
    public Button noButton = null!;
    public Button okButton = null!;
    public Button cancelButton = null!;

    private Action? OnYes;
    private Action? OnNo;
    private Action? OnOk;
    private Action? OnCancel;

    public void Show(
        string text,
        string titleText = "",
        Action? onYes = null,
        Action? onNo = null,
        Action? onOk = null,
        Action? onCancel = null)
    {
        // Each call replaces the callback of the previous Show, even with null, so no old answer
        // stays on offer.
        OnYes = Offer(yesButton, onYes);
        OnNo = Offer(noButton, onNo);
        OnCancel = Offer(cancelButton, onCancel);
        OnOk = Offer(okButton, onOk);
        message.Text = text;
        title.Text = titleText;
        panel.SetActive(true);
        PanelLog.Info("<b>Dialog Panel</b> : Shown");
    }

    public void Hide()
    {
        OnYes = OnNo = OnOk = OnCancel = null;
        panel.SetActive(false);
    }

    public void OnClick_Yes() => Answer(OnYes, "OnYes");

    public void OnClick_No() => Answer(OnNo, "OnNo");

    public void OnClick_Cancel() => Answer(OnCancel, "OnCancel");

    public void OnClick_Ok() => Answer(OnOk, "OnOK");

    private static Action? Offer(Button button, Action? callback)
    {
        button.SceneObject.SetActive(callback is not null);
        return callback;
    }

    private void Answer(Action? callback, string answer)
    {
        // The callback runs while the panel is still up, and Hide comes after it.
        callback?.Invoke();
        Hide();
        PanelLog.Info($"<b>Dialog Panel ({answer})</b> : Hidden");
    }
}
