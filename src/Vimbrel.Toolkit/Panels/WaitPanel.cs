/*
 * Shows a waiting text until the work behind it is done. Plain Show and Hide act at once, while
 * ShowCounted and HideCounted keep a count so that overlapping tasks can share the panel. Both
 * kinds of show go through the private overload.
 */
namespace Vimbrel.Toolkit.Panels;

/// <summary>Asks the player to wait. The counted calls keep it up until every show has had its hide.</summary>
public sealed class WaitPanel : SingletonBehaviour<WaitPanel>
{
    public readonly UiEvent onClose = new();
    public SceneObject? waitPanel;
    public Label waitingText = null!;

    private int _count;

    public void Show(string text = "Please Wait..") => Show(text, counted: false);

    public void ShowCounted(string text = "") => Show(text, counted: true);

    public void HideCounted()
    {
        // After two counted shows, the first call brings the count to 1 and leaves the panel up,
        // and the second reaches 0 and hides it.
        if (--_count <= 0)
        {
            Hide();
        }
    }

    public void Hide()
    {
        PanelLog.Info("<b>Wait Panel</b> Hidden");
        waitPanel?.SetActive(false);
        onClose.InvokeAndClear();
    }

    private void Show(string text, bool counted)
    {
        if (!waitPanel.IsAlive())
        {
            PanelLog.Error("<b>Wait Panel</b> game object not assigned");
            return;
        }

        // The count rises inside the log text, and only for a counted show whose panel is alive.
        PanelLog.Info(counted ? $"<b>Wait Panel</b> Shown : count = {++_count}" : "<b>Wait Panel</b> Shown");
        waitingText.Text = text;
        waitPanel.SetActive(true);
    }
}
