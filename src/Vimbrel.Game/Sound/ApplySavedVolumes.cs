using Vimbrel.Game.Player;

namespace Vimbrel.Game.Sound;

/// <summary>
/// Hands the saved sound and music choices to the mixer when the first scene with a profile has loaded, which is before
/// that scene's music starts. From then on the settings screen keeps the two in step.
/// </summary>
public sealed class ApplySavedVolumes : Behaviour
{
    protected override void OnEnable() => SceneLoader.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => SceneLoader.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(Scene scene)
    {
        if (PlayerProfile.Instance is { } profile && SoundManager.Instance is { } manager)
        {
            // A damaged save must not deafen anyone.
            manager.SetVolumeUI(Math.Min(profile.SoundVolume, 1));
            manager.SetVolumeMusic(Math.Min(profile.MusicVolume, 1));
            Enabled = false;
        }
    }
}
