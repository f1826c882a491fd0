namespace Vimbrel.Engine.Audio;

/// <summary>
/// Plays a clip from its object's place, as heard at the main camera. It runs on real time, so it plays on through a
/// pause, and it stops when it is disabled.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private long voiceId;
    private double position;
    private bool isCued;

    /// <summary>Setting it stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            field = value;
            Stop();
        }
    }

    /// <summary>Without a group the sound goes straight to the speaker.</summary>
    public AudioMixerGroup? Output { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    public bool Loop { get; set; }

    /// <summary>A muted source runs on unheard.</summary>
    public bool Mute { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The speed of playback: 2 is an octave up, and below 0 is backwards.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>From -1, left only, to 1, right only.</summary>
    public float Pan { get; set => field = Math.Clamp(value, -1, 1); }

    /// <summary>From 0, the same everywhere, to 1, faded and panned by where it is.</summary>
    public float SpatialBlend { get; set => field = Math.Clamp(value, 0, 1); }

    /// <summary>How wide a placed sound is, in degrees: at 0 a point, at 180 all around, at 360 mirrored.</summary>
    public float Spread { get; set; }

    public AudioRolloff Rolloff { get; set; }

    /// <summary>The gain, given how far the listener is from the minimum (0) to the maximum distance (1).</summary>
    public Func<float, float> CustomRolloff { get; set; } = static _ => 1;

    public float MinDistance { get; set; } = 1;

    public float MaxDistance { get; set; } = 500;

    // There is no voice limit, Doppler shift, reverb or effect chain: these six are kept, but change nothing heard.
    public int Priority { get; set; } = 128;

    public float DopplerLevel { get; set; } = 1;

    public float ReverbZoneMix { get; set; } = 1;

    public bool BypassReverbZones { get; set; }

    public bool BypassEffects { get; set; }

    public bool BypassListenerEffects { get; set; }

    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>The playback position in seconds. A clip that has played out stays at its end.</summary>
    public float Time
    {
        get => (float)position;
        set
        {
            position = Math.Clamp(value, 0, Clip?.Length ?? 0);
            isCued = true;
            voiceId = Runtime.Current.Audio.NewVoiceId();
        }
    }

    /// <summary>
    /// Plays from where it was paused or where <see cref="Time"/> was just put, and otherwise from the start. Nothing
    /// happens without a clip or while it is disabled.
    /// </summary>
    public void Play()
    {
        if (Clip is null || !IsActiveAndEnabled)
        {
            return;
        }

        float from = isCued || IsPaused ? Time : 0;
        Time = from == 0 && Pitch < 0 ? Clip.Length : from;
        (IsPlaying, IsPaused, isCued) = (true, false, false);
    }

    public void Pause() => (IsPaused, IsPlaying) = (IsPaused || IsPlaying, false);

    public void Stop() => (IsPlaying, IsPaused, isCued, position) = (false, false, false, 0);

    internal void Advance(float seconds)
    {
        if (!IsPlaying)
        {
            return;
        }

        double length = Clip!.Length;
        isCued = false;
        position += seconds * Pitch;
        if (Loop)
        {
            position -= Math.Floor(position / length) * length;
        }
        else if (position < 0 || position >= length)
        {
            position = Math.Clamp(position, 0, length);
            IsPlaying = false;
        }
    }

    internal Voice HeardBy(Transform? listener)
    {
        float gain = Mute ? 0 : Volume * (Output?.Gain ?? 1);
        float pan = Pan;
        if (SpatialBlend > 0 && listener is not null)
        {
            var offset = Transform.Position - listener.Position;
            float distance = offset.Length();
            float side = distance > 0 ? Vector3.Dot(offset, listener.Right) / distance : 0;
            gain *= float.Lerp(1, GainAt(distance), SpatialBlend);
            pan = float.Lerp(pan, side * MathF.Cos(Spread / 2 * Angles.ToRadians), SpatialBlend);
        }

        return new Voice(voiceId, Clip!, Time, Pitch, Loop, gain * Vector2.Min(new(1 - pan, 1 + pan), Vector2.One));
    }

    protected override void OnEnable()
    {
        Runtime.Current.Audio.Sources.Add(this);
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Runtime.Current.Audio.Sources.Remove(this);
        Stop();
    }

    private float GainAt(float distance)
    {
        float near = Math.Max(MinDistance, 0.001f);
        float far = Math.Max(MaxDistance, near + 0.001f);
        distance = Math.Clamp(distance, near, far);
        float way = (distance - near) / (far - near);
        return Rolloff switch
        {
            AudioRolloff.Linear => 1 - way,
            AudioRolloff.Custom => CustomRolloff(way),
            _ => near / distance,
        };
    }
}
