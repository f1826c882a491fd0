namespace Vimbrel.Content.Sounds;

/// <summary>A clip's samples as a loop to record on: what runs off the end comes in at the start.</summary>
internal sealed class Tape(short[] samples)
{
    /// <summary>Lays a mono sound over what is there, from so many seconds in.</summary>
    public void Add(float[] sound, float seconds, float gain, float pan = 0)
    {
        float left = gain * Math.Min(1, 1 - pan) * short.MaxValue;
        float right = gain * Math.Min(1, 1 + pan) * short.MaxValue;
        int at = 2 * (int)(seconds * AudioClip.SampleRate);
        foreach (float sample in sound)
        {
            at %= samples.Length;
            samples[at] = Saturate(samples[at] + sample * left);
            samples[at + 1] = Saturate(samples[at + 1] + sample * right);
            at += 2;
        }
    }

    private static short Saturate(float value) => (short)Math.Clamp(MathF.Round(value), short.MinValue, short.MaxValue);
}
