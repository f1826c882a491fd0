/*
 * Lets the player step through the aircraft, one active at a time. Previous and Next go through
 * Choose, which clamps and stores the index, refreshes the models and arrows, and then tells
 * listeners such as AirplaneDetailsPanel. The index is static, so it can be read without this
 * object.
 */
using Vimbrel.Game.Ads;
using Vimbrel.Toolkit.Core;

namespace Vimbrel.Game.FrontEnd.Selection;

/// <summary>The carousel of aircraft. It always opens on the first.</summary>
public sealed class PlayerSelection : Behaviour
{
    public List<SceneObject> airplanes = [];
    public Button leftButton = null!;
    public Button rightButton = null!;
    public Action<int>? OnSelectionChanged;

    private static readonly PerRun<int> Chosen = new();

    /// <summary>The aircraft that the next match is flown in. It is not saved.</summary>
    public static int Index
    {
        get => Chosen.Value;
        set => Chosen.Value = value;
    }

    public void OnClick_Previous() => Choose(Index - 1);

    public void OnClick_Next() => Choose(Index + 1);

    public void OnClick_Select() => AdsIntermissionScreen.Instance.Show(SceneManagerX.LoadNextScene);

    public void OnClick_Back() => SceneManagerX.LoadPreviousScene();

    protected override void OnEnable()
    {
        Index = 0;
        ShowSelectedPlane();
        UpdateButtons();
    }

    /// <summary>
    /// OnEnable has already shown the aircraft; this call raises the first OnSelectionChanged, for
    /// listeners that subscribed while being enabled.
    /// </summary>
    protected override void OnStart() => Choose(Index);

    private void Choose(int index)
    {
        // With three aircraft, 3 becomes 2 and -1 becomes 0. The list must not be empty, since
        // Math.Clamp throws when the upper bound is below the lower.
        Index = Math.Clamp(index, 0, airplanes.Count - 1);
        ShowSelectedPlane();
        UpdateButtons();
        OnSelectionChanged.InvokeSafe(Index);
    }

    private void ShowSelectedPlane()
    {
        for (int i = 0; i < airplanes.Count; i++)
        {
            airplanes[i].SetActive(i == Index);
        }
    }

    private void UpdateButtons()
    {
        leftButton.Interactable = Index > 0;
        rightButton.Interactable = Index < airplanes.Count - 1;
    }
}
