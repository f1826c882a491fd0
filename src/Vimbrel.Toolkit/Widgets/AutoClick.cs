namespace Vimbrel.Toolkit.Widgets;

/// <summary>Clicks the button on its object a moment after each enable, interactable or not.</summary>
public sealed class AutoClick : Behaviour
{
    public float delay = 0.2f;

    public void Execute() => Get<Button>().OnClick.Invoke();

    protected override void OnEnable() => CallAfter(delay, nameof(Execute));
}
