namespace Vimbrel.Desktop.Audio;

/// <summary>Turns the voices that the game's thread lists into samples for the speaker's thread.</summary>
internal sealed class VoiceMixer
{
    /// <summary>Louder sums are bent towards the ceiling instead of being cut off.</summary>
    private const float Knee = 0.7f;

    /// <summary>Short of full scale, since resampling for the device overshoots.</summary>
    private const float Ceiling = 0.9f;

    private readonly Lock gate = new();
    private readonly List<Playback> playing = [];
    private readonly Stack<Playback> spare = [];

    /// <summary>Starts the voices that are new, updates the others, and fades out those no longer listed.</summary>
    public void Set(ReadOnlySpan<Voice> voices)
    {
        lock (gate)
        {
            playing.ForEach(static playback => playback.IsReleased = true);
            foreach (var voice in voices)
            {
                var playback = PlaybackOf(voice);
                (playback.Voice, playback.IsReleased) = (voice, false);
            }
        }
    }

    /// <summary>Writes the next samples, left (x) and right (y); false when nothing is playing.</summary>
    public bool Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (gate)
        {
            if (playing.Count == 0)
            {
                return false;
            }

            for (int i = playing.Count - 1; i >= 0; i--)
            {
                playing[i].MixInto(output);
                if (playing[i].IsOver)
                {
                    spare.Push(playing[i]);
                    playing.RemoveAt(i);
                }
            }
        }

        foreach (ref var pair in output)
        {
            pair = new Vector2(Limit(pair.X), Limit(pair.Y));
        }

        return true;
    }

    private static float Limit(float sample)
    {
        const float room = Ceiling - Knee;
        float excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + room * MathF.Tanh(excess / room), sample);
    }

    private Playback PlaybackOf(in Voice voice)
    {
        foreach (var playback in playing)
        {
            if (playback.Voice.Id == voice.Id)
            {
                return playback;
            }
        }

        playing.Add(spare.TryPop(out var unused) ? unused : new Playback());
        playing[^1].Begin(voice);
        return playing[^1];
    }
}
