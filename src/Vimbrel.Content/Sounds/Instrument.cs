namespace Vimbrel.Content.Sounds;

/// <summary>A timbre: sine partials and a hiss, each dying away at its own rate. Times are in seconds.</summary>
/// <param name="Partials">Each one's multiple of the note's frequency, its strength, and its half-life.</param>
internal sealed record Instrument(params (float Ratio, float Gain, float HalfLife)[] Partials)
{
    private const float VibratoHertz = 5.5f;
    private const float VibratoOnset = 0.3f;
    private const float SwoopHalfLife = 0.012f;

    public float Attack { get; init; } = 0.003f;

    /// <summary>How long a note takes to fade once it is let go.</summary>
    public float Release { get; init; } = 0.1f;

    /// <summary>How far a held note wavers, as a share of its frequency.</summary>
    public float Vibrato { get; init; }

    /// <summary>How far above its pitch a note begins, as a share of its frequency.</summary>
    public float Swoop { get; init; }

    /// <summary>Its brightness runs from 0, a rumble, to 1, a sizzle.</summary>
    public (float Gain, float HalfLife, float Brightness) Hiss { get; init; }

    /// <summary>One note in mono, from silence to silence.</summary>
    public float[] Play(int key, float held)
    {
        var sound = new float[(int)((held + Release) * AudioClip.SampleRate)];
        double step = Math.Tau * Notes.Hertz(key) / AudioClip.SampleRate;
        double phase = 0;
        var random = new Random(key);
        float noise = 0;
        for (int i = 0; i < sound.Length; i++)
        {
            float time = (float)i / AudioClip.SampleRate;
            float sample = 0;
            foreach (var (ratio, gain, halfLife) in Partials)
            {
                sample += gain * Decay(time, halfLife) * (float)Math.Sin(phase * ratio);
            }

            if (Hiss.Gain > 0)
            {
                // The steps of smoothed noise: neither the rumble nor the harshness of the raw kind.
                float change = (random.NextSingle() * 2 - 1 - noise) * Hiss.Brightness;
                noise += change;
                sample += Hiss.Gain * Decay(time, Hiss.HalfLife) * float.Lerp(noise, change, Hiss.Brightness);
            }

            float fade = Math.Min(1, (held + Release - time) / Release);
            sound[i] = sample * Math.Min(1, time / Attack) * fade * fade;
            phase += step * Bend(time);
        }

        return sound;
    }

    private static float Decay(float time, float halfLife) => float.Exp2(-time / halfLife);

    private float Bend(float time) =>
        1 + Swoop * Decay(time, SwoopHalfLife)
        + Vibrato * Math.Min(1, time / VibratoOnset) * MathF.Sin(MathF.Tau * VibratoHertz * time);
}
