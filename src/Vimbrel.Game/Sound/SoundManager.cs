/*
 * Starts sounds and keeps a record of them. PlaySound takes the caller's source, else one from the
 * pool, else a temporary object; it sets the source up, plays it, starts any fade or solo, and
 * records it in _sounds, through which the pause, mute, find and free methods reach it later. The
 * pool is filled on creation, before any sound can ask for a source, and saved settings are loaded
 * at the start if the asset says so. Each scene load frees the sounds not marked persistent.
 */
using Vimbrel.Toolkit.Panels;

namespace Vimbrel.Game.Sound;

/// <summary>Plays clips on tracks from a pool of audio sources, and frees them when a scene loads.</summary>
public partial class SoundManager : SingletonBehaviour<SoundManager>
{
    /// <summary>Without it sounds still play, but the tracks have no levels.</summary>
    public SoundManagerSettingsAsset? settingsAsset;

    /// <summary>
    /// Read when the pool is filled on creation; a later change does not resize it.
    /// </summary>
    public int AudioSourcePoolSize = 10;
    /// <summary>
    /// Read at each sound. When the pool has no source to give, the sound plays on a temporary
    /// object instead.
    /// </summary>
    public bool PoolCanExpand = true;

    private readonly SoundManagerAudioPool _pool = new();
    /// <summary>
    /// Holds one entry for each source, the latest. Entries stay when a sound ends or its source is
    /// destroyed, so readers must check that the source is alive, as Sources does.
    /// </summary>
    private readonly List<SoundManagerSound> _sounds = [];
    private SceneObject? _tempAudioSourceObject;
    private SoundManagerSound _sound;

    public enum SoundManagerTracks
    {
        Sfx,
        Music,
        UI,
        Master,

        /// <summary>Has no level of its own, and plays into the master group.</summary>
        Other,
    }

    /// <summary>
    /// Arguments go by position, and many neighbours share a type, so two swapped ones would still
    /// compile. Change this list together with the parameters below.
    /// </summary>
    public virtual AudioSource? PlaySound(AudioClip? audioClip, SoundManagerPlayOptions options) =>
        PlaySound(
            audioClip, options.soundManagerTrack, options.Location, options.Loop, options.Volume, options.ID,
            options.Fade, options.FadeInitialVolume, options.FadeDuration, options.Persistent,
            options.RecycleAudioSource, options.AudioGroup, options.Pitch, options.PanStereo, options.SpatialBlend,
            options.SoloSingleTrack, options.SoloAllTracks, options.AutoUnSoloOnEnd, options.BypassEffects,
            options.BypassListenerEffects, options.BypassReverbZones, options.Priority, options.ReverbZoneMix,
            options.DopplerLevel, options.Spread, options.RolloffMode, options.MinDistance, options.MaxDistance,
            options.DoNotAutoRecycleIfNotDonePlaying, options.PlaybackTime);

    /// <summary>Starts a sound. <see cref="SoundManagerPlayOptions"/> explains the settings.</summary>
    /// <returns>The source that plays it, or null without a clip.</returns>
    public virtual AudioSource? PlaySound(
        AudioClip? audioClip,
        SoundManagerTracks soundManagerTrack,
        Vector3 location,
        bool loop = false,
        float volume = 1,
        int ID = 0,
        bool fade = false,
        float fadeInitialVolume = 0,
        float fadeDuration = 1,
        bool persistent = false,
        AudioSource? recycleAudioSource = null,
        AudioMixerGroup? audioGroup = null,
        float pitch = 1,
        float panStereo = 0,
        float spatialBlend = 0,
        bool soloSingleTrack = false,
        bool soloAllTracks = false,
        bool autoUnSoloOnEnd = false,
        bool bypassEffects = false,
        bool bypassListenerEffects = false,
        bool bypassReverbZones = false,
        int priority = 128,
        float reverbZoneMix = 1,
        float dopplerLevel = 1,
        int spread = 0,
        AudioRolloff rolloffMode = AudioRolloff.Logarithmic,
        float minDistance = 1,
        float maxDistance = 500,
        bool doNotAutoRecycleIfNotDonePlaying = false,
        float playbackTime = 0)
    {
        // A destroyed manager answers null as well, so callers must expect null even when they
        // pass a clip.
        if (IsDestroyed || audioClip is null)
        {
            return null;
        }

        // A source from the caller starts no timer here to free it, unlike the other two kinds
        // when they do not loop.
        var source = recycleAudioSource.IsAlive()
            ? recycleAudioSource
            : TakePooledSource(audioClip, loop, pitch, doNotAutoRecycleIfNotDonePlaying)
                ?? MakeTemporarySource(audioClip, loop);

        // Everything is written each time, because a reused source still carries the settings of
        // its last sound.
        source.Transform.Position = location;
        source.Clip = audioClip;
        source.Pitch = pitch;
        source.SpatialBlend = spatialBlend;
        source.Pan = panStereo;
        source.Loop = loop;
        source.BypassEffects = bypassEffects;
        source.BypassListenerEffects = bypassListenerEffects;
        source.BypassReverbZones = bypassReverbZones;
        source.Priority = priority;
        source.ReverbZoneMix = reverbZoneMix;
        source.DopplerLevel = dopplerLevel;
        source.Spread = spread;
        source.Rolloff = rolloffMode;
        source.MinDistance = minDistance;
        source.MaxDistance = maxDistance;
        // Set after the clip, since it is a position within that clip.
        source.Time = playbackTime;
        // The caller's group wins, then the track's. With neither, as without a settings asset,
        // the source keeps the output it has.
        source.Output = audioGroup ?? settingsAsset?.GroupOf(soundManagerTrack) ?? source.Output;
        source.Volume = volume;
        source.Play();

        if (fade)
        {
            // Takes over from the volume set above: with 0.8 and the default start, the sound
            // begins at 0 and ends at 0.8.
            FadeSound(source, fadeDuration, fadeInitialVolume, volume);
        }

        // When both solo flags are set, only the single track is muted.
        if (soloSingleTrack)
        {
            SoloOnTrack(source, soundManagerTrack, autoUnSoloOnEnd);
        }
        else if (soloAllTracks)
        {
            SoloOverAll(source, playbackTime, autoUnSoloOnEnd);
        }

        _sound = new SoundManagerSound(ID, soundManagerTrack, source, persistent);
        // Done for every sound that starts, or the methods that pause, find or free sounds would
        // miss it.
        Record(_sound);
        return source;
    }

    /// <summary>
    /// Sealed, so a derived class changes the setup by overriding InitializeSoundManager.
    /// </summary>
    protected sealed override void OnCreate() => InitializeSoundManager();

    protected override void OnEnable() => SceneLoader.SceneLoaded += OnSceneLoaded;

    protected override void OnStart()
    {
        // Skipped without an asset, which is allowed here although changing a level would throw.
        if (settingsAsset is { Settings.AutoLoad: true })
        {
            settingsAsset.LoadSoundSettings();
        }
    }

    protected override void OnDisable() => SceneLoader.SceneLoaded -= OnSceneLoaded;

    protected virtual void InitializeSoundManager()
    {
        _sounds.Clear();
        _pool.FillAudioSourcePool(AudioSourcePoolSize, Transform);
    }

    /// <summary>
    /// Music is freed like any other sound unless it was started as persistent.
    /// </summary>
    protected virtual void OnSceneLoaded(Scene scene) => FreeAllSoundsButPersistent();

    private AudioSource? TakePooledSource(AudioClip clip, bool loop, float pitch, bool untilPlayedOut)
    {
        var source = _pool.GetAvailableAudioSource(PoolCanExpand, Transform);
        // A looping sound has no end to wait for, so it holds its source until something frees it.
        if (source is not null && !loop)
        {
            // Pitch changes the playing time: a clip of 3 seconds at pitch 1.5 lasts 2. The
            // absolute value keeps the time positive for a negative pitch.
            StartRoutine(_pool.AutoDisableAudioSource(clip.Length / Math.Abs(pitch), source, clip, untilPlayedOut));
        }

        return source;
    }

    private AudioSource MakeTemporarySource(AudioClip clip, bool loop)
    {
        _tempAudioSourceObject = new SceneObject("KxAudio_" + clip.Name);
        // The object must live as long as the manager, or a scene load would destroy it and cut
        // off even a persistent sound.
        if (SceneObject.SurvivesLoads)
        {
            _tempAudioSourceObject.KeepAcrossLoads();
        }

        if (!loop)
        {
            // Only the object goes; its entry stays in _sounds, where Sources passes over it as no
            // longer alive.
            _tempAudioSourceObject.Destroy(clip.Length);
        }

        return _tempAudioSourceObject.Add<AudioSource>();
    }

    private void Record(SoundManagerSound sound)
    {
        // A source plays one sound at a time, so a new entry replaces its old one. If a source
        // recorded with ID 7 is reused with ID 9, a search for 7 no longer finds it, and track
        // methods follow its new track.
        int index = _sounds.FindIndex(earlier => earlier.Source == sound.Source);
        if (index < 0)
        {
            _sounds.Add(sound);
        }
        else
        {
            _sounds[index] = sound;
        }
    }
}
