namespace Vimbrel.Content.Sounds;

/// <summary>Every sound of the game. The music keeps to half of full scale, which leaves room for the rest.</summary>
public static class Clips
{
    public static readonly AudioClip MenuMusic = Scores.Menu.ToClip("MenuMusic");

    public static readonly AudioClip MatchMusic = Scores.Match.ToClip("MatchMusic");

    public static readonly AudioClip Click = Run("Click", Instruments.Woodblock, 0.25f, 0.04f, "G5");

    /// <summary>In the key of the match's music.</summary>
    public static readonly AudioClip Chime = Run("Chime", Instruments.Bell, 0.14f, 0.05f, "F#6", "A6", "D7");

    /// <summary>For a hoop: lower and longer than a coin's chime.</summary>
    public static readonly AudioClip Flourish =
        Run("Flourish", Instruments.Bell, 0.16f, 0.06f, "D5", "F#5", "A5", "D6");

    /// <summary>Notes in quick succession, in a clip that ends as the last one does.</summary>
    private static AudioClip Run(string name, Instrument instrument, float gain, float each, params string[] notes) =>
        new(name, notes.Length * each + instrument.Release, samples =>
        {
            var tape = new Tape(samples);
            for (int i = 0; i < notes.Length; i++)
            {
                tape.Add(instrument.Play(Notes.Key(notes[i]), each), i * each, gain);
            }
        });
}
