namespace Vimbrel.Engine.UI;

public sealed class Button : Selectable
{
    public UiEvent OnClick { get; } = new();

    private protected override bool Activate()
    {
        OnClick.Invoke();
        return true;
    }
}
