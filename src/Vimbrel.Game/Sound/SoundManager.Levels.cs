/*
 * Sets, mutes, fades and saves track volumes through the settings asset. The methods named after a
 * track or an action all lead to ControlTrack, which picks a volume by mode, writes it, refreshes
 * the asset's volumes and then lets the asset save. SwitchOff and SwitchOn give it the volume for
 * a mute and an unmute, and share the level kept in the track's settings. FadeTrack bypasses
 * ControlTrack: it writes a volume each frame and saves nothing.
 */
namespace Vimbrel.Game.Sound;

// The level of a whole track, which lives in the mixer and has nothing to do with the sources' own mute flags.
public partial class SoundManager
{
    public enum ControlTrackModes
    {
        Mute,
        Unmute,
        SetVolume,
    }

    /// <summary>
    /// Checked at use and not at start, so a manager without the asset fails only when a level is
    /// touched.
    /// </summary>
    private SoundManagerSettingsAsset Asset =>
        settingsAsset ?? throw new InvalidOperationException("Track levels need the sound manager's settings asset.");

    /// <summary>
    /// The 0 is a filler: for a mute or an unmute, ControlTrack ignores it and asks SwitchOff or
    /// SwitchOn.
    /// </summary>
    public virtual void MuteTrack(SoundManagerTracks track) => ControlTrack(track, ControlTrackModes.Mute, 0);

    public virtual void UnmuteTrack(SoundManagerTracks track) => ControlTrack(track, ControlTrackModes.Unmute, 0);

    public virtual void SetTrackVolume(SoundManagerTracks track, float volume) =>
        ControlTrack(track, ControlTrackModes.SetVolume, volume);

    /// <summary>The track's volume, or with <paramref name="mutedVolume"/> the decibels that a mute saved.</summary>
    public virtual float GetTrackVolume(SoundManagerTracks track, bool mutedVolume)
    {
        // Asked before the asset is touched, so a track without a level answers 1 even when there
        // is no asset.
        if (!SoundManagerSettings.HasLevel(track))
        {
            return 1;
        }

        // The two values are on different scales and must not be compared. SwitchOn leaves the
        // saved level in place, so it can be read after an unmute too.
        return mutedVolume ? Asset.Settings[track].MutedLevel : Asset.Settings[track].Volume;
    }

    /// <summary>
    /// Goes by the flag that SwitchOff and SwitchOn set, not by the volume. A track without a level
    /// is never muted.
    /// </summary>
    public virtual bool IsMuted(SoundManagerTracks track) =>
        SoundManagerSettings.HasLevel(track) && !Asset.Settings[track].On;

    public virtual void MuteMusic() => MuteTrack(SoundManagerTracks.Music);

    public virtual void UnmuteMusic() => UnmuteTrack(SoundManagerTracks.Music);

    public virtual void SetVolumeMusic(float newVolume) => SetTrackVolume(SoundManagerTracks.Music, newVolume);

    public virtual void MuteSfx() => MuteTrack(SoundManagerTracks.Sfx);

    public virtual void UnmuteSfx() => UnmuteTrack(SoundManagerTracks.Sfx);

    public virtual void SetVolumeSfx(float newVolume) => SetTrackVolume(SoundManagerTracks.Sfx, newVolume);

    public virtual void MuteUI() => MuteTrack(SoundManagerTracks.UI);

    public virtual void UnmuteUI() => UnmuteTrack(SoundManagerTracks.UI);

    public virtual void SetVolumeUI(float newVolume) => SetTrackVolume(SoundManagerTracks.UI, newVolume);

    public virtual void MuteMaster() => MuteTrack(SoundManagerTracks.Master);

    public virtual void UnmuteMaster() => UnmuteTrack(SoundManagerTracks.Master);

    public virtual void SetVolumeMaster(float newVolume) => SetTrackVolume(SoundManagerTracks.Master, newVolume);

    public virtual void ControlTrack(SoundManagerTracks track, ControlTrackModes trackMode, float volume = 0.5f)
    {
        switch (trackMode)
        {
            case ControlTrackModes.SetVolume: Asset.SetTrackVolume(track, volume); break;
            // The argument is worked out first, so SwitchOff reads the level from the mixer while
            // the track is still audible. Silencing first would save the silence as the level to
            // come back to.
            case ControlTrackModes.Mute: Asset.SetTrackVolume(track, SwitchOff(track)); break;
            case ControlTrackModes.Unmute: Asset.SetTrackVolume(track, SwitchOn(track)); break;
        }

        Asset.GetTrackVolumes();
        // Comes last, so that what is saved includes the change just made.
        Asset.SaveIfAutomatic();
    }

    /// <summary>
    /// Jumps to initialVolume at once, whatever the track's present volume, and then moves to
    /// finalVolume. To keep the result, call SaveSettings after the fade.
    /// </summary>
    public virtual void FadeTrack(
        SoundManagerTracks track, float duration, float initialVolume = 0, float finalVolume = 1) =>
        StartRoutine(FadeTrackRoutine(track, duration, initialVolume, finalVolume));

    public virtual void SaveSettings() => Asset.SaveSoundSettings();

    public virtual void LoadSettings() => Asset.LoadSoundSettings();

    public virtual void ResetSettings() => Asset.ResetSoundSettings();

    protected virtual IEnumerator<Wait> FadeTrackRoutine(
        SoundManagerTracks track, float duration, float initialVolume, float finalVolume) =>
        Ramp(duration, initialVolume, finalVolume, volume => Asset.SetTrackVolume(track, volume));

    /// <returns>The volume to go to.</returns>
    private float SwitchOff(SoundManagerTracks track)
    {
        // A track that is off already would save its own silence, and never come back.
        if (SoundManagerSettings.HasLevel(track) && Asset.Settings[track] is { On: true } fields)
        {
            // Kept in decibels, as the mixer gives it: a track at -6 stores -6, and SwitchOn later
            // turns that back into a volume.
            fields.MutedLevel = Asset.TargetAudioMixer.GetLevel(fields.Parameter);
            fields.On = false;
        }

        // Also the answer for a track that is off already, so a second mute keeps it silent and
        // leaves the first saved level alone.
        return 0;
    }

    /// <returns>The volume to go to.</returns>
    private float SwitchOn(SoundManagerTracks track)
    {
        // Without a level there is nothing saved to return to, so full volume is the answer.
        if (!SoundManagerSettings.HasLevel(track))
        {
            return 1;
        }

        var fields = Asset.Settings[track];
        fields.On = true;
        return Asset.MixerVolumeToNormalized(fields.MutedLevel);
    }
}
