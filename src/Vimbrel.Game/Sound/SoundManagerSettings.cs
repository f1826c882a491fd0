using static Vimbrel.Game.Sound.SoundManager;

namespace Vimbrel.Game.Sound;

/// <summary>
/// The state of each track. A volume is a factor, 1 being 0 dB; a muted volume is the level in decibels that a mute
/// saved; a track is on unless it is muted.
/// </summary>
public sealed class SoundManagerSettings
{
    public const float _minimalVolume = 0.0001f;
    public const float _maxVolume = 10;
    public const float _defaultVolume = 1;

    public bool OverrideMixerSettings = true;

    public string MasterVolumeParameter = "MasterVolume";
    public string MusicVolumeParameter = "MusicVolume";
    public string SfxVolumeParameter = "SfxVolume";
    public string UIVolumeParameter = "UIVolume";

    public float MasterVolume = _defaultVolume;
    public bool MasterOn = true;
    public float MutedMasterVolume;

    public float MusicVolume = _defaultVolume;
    public bool MusicOn = true;
    public float MutedMusicVolume;

    public float SfxVolume = _defaultVolume;
    public bool SfxOn = true;
    public float MutedSfxVolume;

    public float UIVolume = _defaultVolume;
    public bool UIOn = true;
    public float MutedUIVolume;

    public bool AutoLoad = true;
    public bool AutoSave;

    /// <summary>Only for a track that has a level.</summary>
    internal TrackFields this[SoundManagerTracks track] => track switch
    {
        SoundManagerTracks.Master =>
            new(MasterVolumeParameter, ref MasterVolume, ref MasterOn, ref MutedMasterVolume),
        SoundManagerTracks.Music => new(MusicVolumeParameter, ref MusicVolume, ref MusicOn, ref MutedMusicVolume),
        SoundManagerTracks.Sfx => new(SfxVolumeParameter, ref SfxVolume, ref SfxOn, ref MutedSfxVolume),
        SoundManagerTracks.UI => new(UIVolumeParameter, ref UIVolume, ref UIOn, ref MutedUIVolume),
        _ => throw new ArgumentOutOfRangeException(nameof(track)),
    };

    internal static bool HasLevel(SoundManagerTracks track) =>
        track is >= SoundManagerTracks.Sfx and <= SoundManagerTracks.Master;

    /// <summary>The fields of one track, so that each rule is written once for all four.</summary>
    internal readonly ref struct TrackFields
    {
        public readonly string Parameter;
        public readonly ref float Volume;
        public readonly ref bool On;
        public readonly ref float MutedLevel;

        public TrackFields(string parameter, ref float volume, ref bool on, ref float mutedLevel)
        {
            Parameter = parameter;
            Volume = ref volume;
            On = ref on;
            MutedLevel = ref mutedLevel;
        }
    }
}
