/*
 * Keeps one state for a cell and turns it into looks and action through three tables keyed by
 * state: tints, callbacks and images. SetState applies all three. Filling a table shows nothing
 * until the next SetState, so the owner fills them first.
 */
using Vimbrel.Toolkit.Core;

namespace Vimbrel.Game.FrontEnd.Widgets;

/// <summary>A cell of a shop or a selection, which looks and acts according to its state.</summary>
public sealed class ElementView : Component
{
    public Image selfImage = null!;
    public Image iconImage = null!;
    public Image gemImage = null!;
    public Image xpImage = null!;
    public Label labelText = null!;
    public Label priceText = null!;
    public Button? button;
    public Dictionary<ElementState, Color> stateTints = [];
    public Dictionary<ElementState, Action?> stateCallbacks = [];

    /// <summary>Each is shown only in its state.</summary>
    public Dictionary<ElementState, Image> stateImages = [];

    public ElementState elementState;
    public string Id = "DefaultId";
    public float price;

    /// <summary>For the owner's use.</summary>
    public object? data;

    public int indexInList;

    /// <summary>The numbers are saved.</summary>
    public enum ElementState
    {
        Locked = 0,
        AvailableToBuy = 1,
        AvailableToSelect = 2,
        Selected = 3,
    }

    public ElementState GetCurrentState() => elementState;

    public void SetState(ElementState newState)
    {
        elementState = newState;
        // A state without a tint keeps the colour of the state before it.
        if (stateTints.TryGetValue(newState, out var tint))
        {
            selfImage.Color = tint;
        }

        stateCallbacks.GetValueOrDefault(newState).InvokeSafe();
        foreach (var (state, image) in stateImages)
        {
            // Compared with the field, not with newState: if the callback for AvailableToSelect
            // itself sets Selected, this outer loop still ends with the Selected image shown.
            image.SceneObject.SetActive(state == elementState);
        }
    }

    public void SetStateCallback(ElementState state, Action? callback) => stateCallbacks[state] = callback;

    public void SetStateTint(ElementState state, Color tintColor) => stateTints[state] = tintColor;
}
