namespace Vimbrel.Toolkit.Widgets;

/// <summary>Lets a binding click a button, interactable or not.</summary>
public sealed class ClickButtonScript : Behaviour
{
    public Button button = null!;

    public void Click() => button.OnClick.Invoke();
}
