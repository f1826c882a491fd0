namespace Vimbrel.Game.Sound;

/// <summary>How to play a sound. Start from <see cref="Default"/>, and change it with <c>with</c>.</summary>
public record struct SoundManagerPlayOptions
{
    public SoundManager.SoundManagerTracks soundManagerTrack;
    public Vector3 Location;
    public bool Loop;

    /// <summary>Also where a fade ends.</summary>
    public float Volume;

    public int ID;
    public bool Fade;
    public float FadeInitialVolume;

    /// <summary>In seconds of real time.</summary>
    public float FadeDuration;

    /// <summary>The sound plays on through a scene load.</summary>
    public bool Persistent;

    /// <summary>A source to play on instead of a pooled one.</summary>
    public AudioSource? RecycleAudioSource;

    /// <summary>A group to play into instead of the track's.</summary>
    public AudioMixerGroup? AudioGroup;

    public float Pitch;

    /// <summary>Where in the clip to begin, in seconds.</summary>
    public float PlaybackTime;

    public float PanStereo;
    public float SpatialBlend;

    /// <summary>Mutes the other sounds of the same track.</summary>
    public bool SoloSingleTrack;

    /// <summary>Mutes all other sounds.</summary>
    public bool SoloAllTracks;

    public bool AutoUnSoloOnEnd;
    public bool BypassEffects;
    public bool BypassListenerEffects;
    public bool BypassReverbZones;
    public int Priority;
    public float ReverbZoneMix;
    public float DopplerLevel;
    public int Spread;
    public AudioRolloff RolloffMode;
    public float MinDistance;
    public float MaxDistance;

    /// <summary>A pooled one-shot goes back only once it has played out, however long it was paused.</summary>
    public bool DoNotAutoRecycleIfNotDonePlaying;

    public static SoundManagerPlayOptions Default => new()
    {
        Volume = 1,
        FadeDuration = 1,
        Pitch = 1,
        Priority = 128,
        ReverbZoneMix = 1,
        DopplerLevel = 1,
        MinDistance = 1,
        MaxDistance = 500,
    };
}
