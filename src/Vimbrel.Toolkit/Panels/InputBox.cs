/*
 * Shows a heading over a text field and reports what was entered. Submitting stores the text,
 * raises onSubmit with it and then hides the box, which raises onClose; hiding it directly raises
 * onClose alone.
 */
namespace Vimbrel.Toolkit.Panels;

/// <summary>Asks for a line of text. The field keeps what was typed last.</summary>
public sealed class InputBox : SingletonBehaviour<InputBox>
{
    public readonly UiEvent onClose = new();
    public readonly UiEvent<string> onSubmit = new();
    public Label headingText = null!;
    public TextField inputField = null!;
    public SceneObject inputPanel = null!;
    public string enteredText = "";

    public void Show(string message)
    {
        headingText.Text = message;
        inputPanel.SetActive(true);
    }

    public void OnClick_Submit()
    {
        // Stored before the event, so that listeners can also read it from enteredText.
        enteredText = inputField.Text;
        onSubmit.InvokeAndClear(enteredText);
        Hide();
    }

    public void Hide()
    {
        inputPanel.SetActive(false);
        onClose.InvokeAndClear();
    }
}
