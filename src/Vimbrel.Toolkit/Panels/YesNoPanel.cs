namespace Vimbrel.Toolkit.Panels;

/// <summary>A question. The caller assigns the callbacks, and each is forgotten once it has been called.</summary>
public sealed class YesNoPanel : SingletonBehaviour<YesNoPanel>
{
    public SceneObject panel = null!;
    public PlainText message = null!;
    public Action? OnYes;
    public Action? OnNo;

    public void Show(string text)
    {
        message.Text = text;
        panel.SetActive(true);
    }

    public void OnClick_Yes() => Answer(ref OnYes);

    public void OnClick_No() => Answer(ref OnNo);

    private void Answer(ref Action? callback)
    {
        callback?.Invoke();
        callback = null;
        panel.SetActive(false);
    }
}
