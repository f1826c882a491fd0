/*
 * Holds an on/off state that activation flips. A change, from Activate or from code that sets
 * IsOn, updates the checkmark first and then calls the listeners; setting the same value does
 * neither.
 */
namespace Vimbrel.Engine.UI;

public sealed class Toggle : Selectable
{
    /// <summary>Drawn only while the toggle is on.</summary>
    public Graphic? Checkmark { get; set; }

    public UiEvent<bool> OnValueChanged { get; } = new();

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Checkmark?.Enabled = value;
                OnValueChanged.Invoke(value);
            }
        }
    }

    /// <summary>
    /// A checkmark assigned after IsOn was last set has missed the setter, so enabling brings it in
    /// line without raising the event.
    /// </summary>
    protected override void OnEnable() => Checkmark?.Enabled = IsOn;

    private protected override bool Activate()
    {
        IsOn = !IsOn;
        return true;
    }
}
