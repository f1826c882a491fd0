namespace Vimbrel.Toolkit.Widgets;

/// <summary>Clicks a button when Enter is pressed and the focused control has no use for it.</summary>
/// <remarks>
/// The delays are delayed calls, which outlast a deactivation as routines would not: a default button usually hides
/// its own panel, and Enter must work again when the panel is back.
/// </remarks>
public sealed class DefaultEnter : Behaviour
{
    public Button defaultButton = null!;
    public float startDelay = 1;
    public float resetDelay = 1;

    private bool _shouldUpdate;
    private bool _clicked;

    protected override void OnStart() => CallAfter(startDelay, () => _shouldUpdate = true);

    protected override void OnUpdate()
    {
        if (_shouldUpdate && !_clicked
            && (Keyboard.WasPressed(Key.Return) || Keyboard.WasPressed(Key.KeypadEnter))
            && defaultButton is { Interactable: true, Enabled: true })
        {
            _clicked = true;
            defaultButton.OnClick.Invoke();
            CallAfter(resetDelay, () => _clicked = false);
        }
    }
}
