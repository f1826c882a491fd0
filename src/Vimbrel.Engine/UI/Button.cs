/*
 * A selectable control that turns each activation into its click event, and announces its own
 * creation through a static event whose listeners are kept in a PerRun holder.
 */
namespace Vimbrel.Engine.UI;

public sealed class Button : Selectable
{
    private static readonly PerRun<Action<Button>?> CreatedListeners = new();

    /// <summary>Raised once for each button, when its object is first active.</summary>
    public static event Action<Button>? Created
    {
        add => CreatedListeners.Value += value;
        remove => CreatedListeners.Value -= value;
    }

    public UiEvent OnClick { get; } = new();

    protected override void OnCreate() => Guarded.Raise(CreatedListeners.Value, listener => listener(this));

    /// <summary>
    /// Reports true even when nothing is bound to OnClick.
    /// </summary>
    private protected override bool Activate()
    {
        OnClick.Invoke();
        return true;
    }
}
