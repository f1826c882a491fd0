namespace Vimbrel.Desktop.Audio;

/// <summary>
/// A voice as the speaker plays it. It keeps its own place in the clip, so that uneven frames are not heard, and it
/// glides from one gain to the next, so that nothing clicks.
/// </summary>
internal sealed class Playback
{
    private const float GlideHalfLife = 0.006f;
    private const float Inaudible = 1e-4f;

    private static readonly float Glide = 1 - float.Exp2(-1 / (GlideHalfLife * AudioClip.SampleRate));

    private double cursor;
    private Vector2 gain;

    public Voice Voice { get; set; }

    /// <summary>The game no longer lists the voice, which now fades out.</summary>
    public bool IsReleased { get; set; }

    public bool IsOver => IsReleased && gain == Vector2.Zero;

    public void Begin(in Voice voice)
    {
        Voice = voice;
        cursor = (double)voice.Time * AudioClip.SampleRate;

        // An effect keeps its attack. A loop, or a start part-way, would begin with a jump.
        gain = voice is { Time: 0, Loop: false } ? voice.Gain : Vector2.Zero;
    }

    public void MixInto(Span<Vector2> output)
    {
        var target = IsReleased ? Vector2.Zero : Voice.Gain;
        if (Voice.Clip.Samples is not { IsCompletedSuccessfully: true, Result: var samples })
        {
            gain = Vector2.Min(gain, target);
            return;
        }

        int length = samples.Length / 2;
        foreach (ref var pair in output)
        {
            gain += (target - gain) * Glide;
            if (Voice.Loop)
            {
                cursor -= Math.Floor(cursor / length) * length;
            }

            if (cursor >= 0 && cursor < length)
            {
                int at = (int)cursor;
                int next = at + 1 < length ? at + 1 : Voice.Loop ? 0 : at;
                pair += gain * Vector2.Lerp(Read(samples, at), Read(samples, next), (float)(cursor - at));
            }

            cursor += Voice.Pitch;
        }

        if (Vector2.Distance(gain, target) < Inaudible)
        {
            gain = target;
        }
    }

    private static Vector2 Read(short[] samples, int pair) =>
        new Vector2(samples[2 * pair], samples[2 * pair + 1]) / short.MaxValue;
}
