/*
 * Makes several buttons act as one choice. While enabled, each button has a listener that passes
 * its position to OnButtonClick, which repaints the group and then tells onButtonClicked. Every
 * enabling goes back to the first button without announcing it, so the list needs at least one.
 */
using Vimbrel.Toolkit.Core;

namespace Vimbrel.Game.FrontEnd.Widgets;

/// <summary>A choice of one among several buttons: the chosen one's image is white, and the others' grey.</summary>
public sealed class RadioButtonGroup : Behaviour
{
    public List<Button> buttons = [];
    public Action<int, Button>? onButtonClicked;

    private static readonly Color Unchosen = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Each listener is a delegate of its own, so the same instance has to be kept for its removal.
    /// </summary>
    private readonly List<(Button Button, Action Listener)> registered = [];

    /// <summary>Shows a choice without announcing it.</summary>
    public void SetButton(int index)
    {
        // The choice is stored nowhere but in the colours, so all turn grey before one turns
        // white.
        DisableAllButtons();
        EnableButton(index);
    }

    protected override void OnEnable()
    {
        RegisterAllButtons();
        SetButton(0);
    }

    protected override void OnDisable() => UnRegisterAllButtons();

    private void RegisterAllButtons()
    {
        foreach (var (index, button) in buttons.Index())
        {
            Action listener = () => OnButtonClick(index);
            button.OnClick.AddListener(listener);
            registered.Add((button, listener));
        }
    }

    private void UnRegisterAllButtons()
    {
        registered.ForEach(entry => entry.Button.OnClick.RemoveListener(entry.Listener));
        registered.Clear();
    }

    private void OnButtonClick(int index)
    {
        SetButton(index);
        onButtonClicked.InvokeSafe(index, buttons[index]);
    }

    private void EnableButton(int index) => buttons[index].Image.Color = Color.White;

    private void DisableAllButtons() => buttons.ForEach(button => button.Image.Color = Unchosen);
}
