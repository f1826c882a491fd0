namespace Vimbrel.Engine.UI;

/// <summary>Offers a key to the focused control, then to its scope, and then moves the focus with it.</summary>
internal sealed class KeyRouter
{
    private readonly KeyboardFocus focus;
    private readonly DoublePressGuard doublePress;
    private Key repeatingKey;

    public KeyRouter(KeyboardFocus focus, DoublePressGuard doublePress)
    {
        (this.focus, this.doublePress) = (focus, doublePress);

        // A key that was held for the scope beneath, to steer for instance, must not repeat into the new one.
        focus.ScopeChanged += () => repeatingKey = Key.None;
    }

    /// <summary>
    /// Says whether the UI has taken the key. A chord is of no use to it, but a scope may still hide it.
    /// </summary>
    public bool Press(in HostEvent press) => (!press.IsRepeat || press.Key == repeatingKey)
        && ((!press.IsChord && Use(press.Key, press.Shift)) || focus.TopScope is { BlocksKeys: true });

    private bool Use(Key key, bool shift)
    {
        bool commits = key is Key.Return or Key.KeypadEnter or Key.Escape;
        repeatingKey = commits ? Key.None : key;
        if (doublePress.IsStray(key, default, key == Key.Escape ? focus.TopScope : focus.Selected) && commits)
        {
            return true;
        }

        if (focus.Selected is { IsInteractable: true } control && control.OnKey(key, shift))
        {
            return true;
        }

        if (key == Key.Escape && focus.TopScope is { OnBack.IsEmpty: false } scope)
        {
            scope.OnBack.Invoke();
            return true;
        }

        if (focus.TopScope?.Shortcuts.GetValueOrDefault(key) is { } button)
        {
            if (button.IsInteractable)
            {
                button.OnClick.Invoke();
            }

            return true;
        }

        return key switch
        {
            Key.Left => focus.Move(-Vector2.UnitX),
            Key.Right => focus.Move(Vector2.UnitX),
            Key.Up => focus.Move(Vector2.UnitY),
            Key.Down => focus.Move(-Vector2.UnitY),
            _ => false,
        };
    }
}
