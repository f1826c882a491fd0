namespace Vimbrel.Engine.UI;

/// <summary>
/// A screen or a dialog, as the keyboard sees it. The topmost one gets all keys, and the focus stays inside it.
/// </summary>
public sealed class FocusScope : UiBehaviour
{
    /// <summary>Where the focus starts. Otherwise it starts on the first control that can be used.</summary>
    public Selectable? First { get; set; }

    /// <summary>False keeps the focus off its controls, and leaves the arrows and Enter to the game.</summary>
    public bool Navigates { get; set; } = true;

    /// <summary>True hides every key press from the game's key queries, also those that no control has used.</summary>
    public bool BlocksKeys { get; set; }

    /// <summary>Raised by Escape.</summary>
    public UiEvent OnBack { get; } = new();

    /// <summary>Keys that press a button wherever the focus is, and do nothing else.</summary>
    public Dictionary<Key, Button> Shortcuts { get; } = [];

    /// <summary>Where the focus returns to when a dialog over this scope closes.</summary>
    internal Selectable? Last { get; set; }

    protected override void OnDisable() => Last = null;
}
