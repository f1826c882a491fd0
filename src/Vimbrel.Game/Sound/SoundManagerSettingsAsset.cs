using static Vimbrel.Game.Sound.SoundManager;

namespace Vimbrel.Game.Sound;

/// <summary>A mixer, the group of each track in it, and the conversion between volumes and its decibels.</summary>
public class SoundManagerSettingsAsset
{
    public readonly AudioMixer TargetAudioMixer = new();
    public readonly AudioMixerGroup MasterAudioMixerGroup;
    public readonly AudioMixerGroup MusicAudioMixerGroup;
    public readonly AudioMixerGroup SfxAudioMixerGroup;
    public readonly AudioMixerGroup UIAudioMixerGroup;
    public readonly SoundManagerSettings Settings;
    public float MixerValuesMultiplier = 20;

    private static readonly SoundManagerTracks[] Tracks =
        [SoundManagerTracks.Master, SoundManagerTracks.Music, SoundManagerTracks.Sfx, SoundManagerTracks.UI];

    /// <summary>Sets up a master group fed by the other three, each exposed under its name in the settings.</summary>
    public SoundManagerSettingsAsset(SoundManagerSettings? settings = null)
    {
        Settings = settings ?? new SoundManagerSettings();
        MasterAudioMixerGroup = TargetAudioMixer.AddGroup(Settings.MasterVolumeParameter);
        MusicAudioMixerGroup = TargetAudioMixer.AddGroup(Settings.MusicVolumeParameter, MasterAudioMixerGroup);
        SfxAudioMixerGroup = TargetAudioMixer.AddGroup(Settings.SfxVolumeParameter, MasterAudioMixerGroup);
        UIAudioMixerGroup = TargetAudioMixer.AddGroup(Settings.UIVolumeParameter, MasterAudioMixerGroup);
    }

    /// <summary>A hook for an asset that stores its settings. Here the profile keeps the choices.</summary>
    public virtual void SaveSoundSettings()
    {
    }

    /// <inheritdoc cref="SaveSoundSettings"/>
    public virtual void LoadSoundSettings()
    {
    }

    /// <inheritdoc cref="SaveSoundSettings"/>
    public virtual void ResetSoundSettings()
    {
    }

    public virtual void SetTrackVolume(SoundManagerTracks track, float volume)
    {
        if (SoundManagerSettings.HasLevel(track))
        {
            var fields = Settings[track];
            fields.Volume = volume > 0 ? volume : SoundManagerSettings._minimalVolume;
            TargetAudioMixer.SetLevel(fields.Parameter, NormalizedToMixerVolume(fields.Volume));
        }

        SaveIfAutomatic();
    }

    /// <summary>Reads the mixer, not the settings.</summary>
    public virtual float GetTrackVolume(SoundManagerTracks track) => MixerVolumeToNormalized(
        SoundManagerSettings.HasLevel(track) ? TargetAudioMixer.GetLevel(Settings[track].Parameter) : 1);

    /// <summary>Copies the mixer's levels to the settings.</summary>
    public virtual void GetTrackVolumes()
    {
        foreach (var track in Tracks)
        {
            Settings[track].Volume = GetTrackVolume(track);
        }
    }

    /// <summary>Copies the settings to the mixer, if they are to override it.</summary>
    public virtual void ApplyTrackVolumes()
    {
        if (!Settings.OverrideMixerSettings)
        {
            return;
        }

        foreach (var track in Tracks)
        {
            var fields = Settings[track];
            TargetAudioMixer.SetLevel(
                fields.Parameter, fields.On ? NormalizedToMixerVolume(fields.Volume) : AudioMixer.SilentLevel);
        }

        SaveIfAutomatic();
    }

    public virtual float NormalizedToMixerVolume(float volume) => MathF.Log10(volume) * MixerValuesMultiplier;

    public virtual float MixerVolumeToNormalized(float decibels) => MathF.Pow(10, decibels / MixerValuesMultiplier);

    internal AudioMixerGroup GroupOf(SoundManagerTracks track) => track switch
    {
        SoundManagerTracks.Sfx => SfxAudioMixerGroup,
        SoundManagerTracks.Music => MusicAudioMixerGroup,
        SoundManagerTracks.UI => UIAudioMixerGroup,
        _ => MasterAudioMixerGroup,
    };

    internal void SaveIfAutomatic()
    {
        if (Settings.AutoSave)
        {
            SaveSoundSettings();
        }
    }
}
