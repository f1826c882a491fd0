namespace Vimbrel.Services.Ads;

/// <summary>The parts of a full-screen house ad that the network drives. It sits on the ad's canvas.</summary>
public sealed class AdScreen : Behaviour, IPointerHandler
{
    /// <summary>For the template to bind its close buttons and Escape to.</summary>
    public readonly UiEvent closeRequested = new();

    /// <summary>Shown only on an ad without a reward.</summary>
    public SceneObject plainControls = null!;

    /// <summary>Shown only on an ad with a reward.</summary>
    public SceneObject rewardControls = null!;

    public Label secondsLeft = null!;
    public Image progress = null!;

    /// <summary>A click on anything but a button.</summary>
    internal event Action? Clicked;

    public void OnPointerClick(PointerEvent pointer) => Clicked?.Invoke();
}
