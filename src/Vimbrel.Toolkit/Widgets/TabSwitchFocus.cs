namespace Vimbrel.Toolkit.Widgets;

/// <summary>Tab moves the focus to the control below, if that is a text input.</summary>
public sealed class TabSwitchFocus : Behaviour
{
    private EventSystem _system = null!;

    protected override void OnStart() => _system = EventSystem.Current;

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.Tab)
            && _system.Selected?.FindNeighbour(-Vector2.UnitY) is { } below
            && (below.Find<InputField>() ?? below.Find<TextField>()) is { } input)
        {
            input.OnPointerClick(default);
            _system.Selected = below;
        }
    }
}
