using Vimbrel.Toolkit.Core;

namespace Vimbrel.Game.FrontEnd.Widgets;

/// <summary>A text that can be edited in place: the label and the text field take turns.</summary>
public sealed class StringEditorWidget : Behaviour
{
    public Label textComponent = null!;
    public TextField inputFieldComponent = null!;

    /// <summary>Raised at the end of every edit, also one that changed nothing.</summary>
    public Action<string>? OnStringUpdated;

    public void SetInitialString(string text) => textComponent.Text = text;

    public void Copy() => Runtime.Current.Host.Clipboard = textComponent.Text;

    public void StartEdit()
    {
        inputFieldComponent.Text = textComponent.Text;
        SetEditing(true);
        inputFieldComponent.Select();
    }

    public void Submit() => inputFieldComponent.Submit();

    protected override void OnEnable()
    {
        textComponent.IsRichText = false;

        // An edit that was left unfinished is dropped.
        SetEditing(false);
    }

    /// <summary>Blanks at either end are dropped: they cannot be seen, and they would stay in the saved text.</summary>
    private void OnEditSubmit(string? text)
    {
        if (!string.IsNullOrWhiteSpace(text))
        {
            textComponent.Text = text.Trim();
        }

        EndEdit();
    }

    private void EndEdit()
    {
        SetEditing(false);
        OnStringUpdated.InvokeSafe(textComponent.Text);
    }

    private void SetEditing(bool isEditing)
    {
        textComponent.SceneObject.SetActive(!isEditing);
        inputFieldComponent.SceneObject.SetActive(isEditing);
        inputFieldComponent.OnSubmit.RemoveListener(OnEditSubmit);
        if (isEditing)
        {
            inputFieldComponent.OnSubmit.AddListener(OnEditSubmit);
        }
    }
}
