namespace Vimbrel.Content.Sounds;

/// <summary>
/// Bars of four beats, and the band that plays them. A bar's chords, its tune and a musician's figure are each a row of
/// equal steps. A step is a note ("F#5"), tones of the current chord ("135"), a drum stroke ("x", or softly "o"), a
/// rest ("."), or holds the step before it ("-").
/// </summary>
internal sealed class Score
{
    private const float EchoBeats = 0.75f;
    private const float SoftStroke = 0.5f;

    /// <summary>The share of its steps for which a note is held, so that repeated notes stand apart.</summary>
    private const float Legato = 0.9f;

    public required float BeatsPerMinute { get; init; }

    /// <summary>How late the second half of each beat comes, in beats.</summary>
    public float Swing { get; init; }

    public required (string Chords, string Tune)[] Bars { get; init; }

    public required Musician[] Band { get; init; }

    private float BeatSeconds => 60 / BeatsPerMinute;

    /// <summary>What rings on past the last bar is heard in the first, so the clip loops without a seam.</summary>
    public AudioClip ToClip(string name) => new(name, Bars.Length * 4 * BeatSeconds, Record);

    private static string[] Steps(string row) => row.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static IEnumerable<int> Keys(string step, string chord, int lowest) => step switch
    {
        "." or "-" => [],
        "x" or "o" => [lowest],
        _ when char.IsDigit(step[0]) => step.Select(degree => Notes.ChordTone(chord, degree, lowest)),
        _ => [Notes.Key(step)],
    };

    private void Record(short[] samples)
    {
        var tape = new Tape(samples);
        foreach (var musician in Band)
        {
            // A loop has few different notes, so each is synthesised once and laid down wherever it comes.
            foreach (var same in NotesOf(musician).GroupBy(note => (note.Key, note.Beats)))
            {
                float[] sound = musician.Instrument.Play(same.Key.Key, same.Key.Beats * BeatSeconds * Legato);
                foreach (var (_, beat, _, accent) in same)
                {
                    float gain = musician.Gain * accent;
                    tape.Add(sound, SecondsAt(beat), gain, musician.Pan);
                    if (musician.Echo > 0)
                    {
                        tape.Add(sound, SecondsAt(beat + EchoBeats), gain * musician.Echo, -0.7f);
                        tape.Add(sound, SecondsAt(beat + 2 * EchoBeats), gain * musician.Echo / 2, 0.7f);
                    }
                }
            }
        }
    }

    private IEnumerable<(int Key, float Beat, float Beats, float Accent)> NotesOf(Musician musician)
    {
        for (int bar = 0; bar < Bars.Length; bar++)
        {
            string[] chords = Steps(Bars[bar].Chords);
            string[] steps = Steps(musician.Figure ?? Bars[bar].Tune);
            float stepBeats = 4f / steps.Length;
            for (int i = 0; i < steps.Length; i++)
            {
                int length = 1 + steps.Skip(i + 1).TakeWhile(step => step == "-").Count();
                string chord = chords[i * chords.Length / steps.Length];
                foreach (int key in Keys(steps[i], chord, Notes.Key(musician.Lowest)))
                {
                    yield return (key, 4 * bar + i * stepBeats, length * stepBeats, steps[i] == "o" ? SoftStroke : 1);
                }
            }
        }
    }

    private float SecondsAt(float beat) => (beat + Swing * (1 - Math.Abs(beat % 1 * 2 - 1))) * BeatSeconds;
}
