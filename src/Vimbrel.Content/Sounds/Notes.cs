namespace Vimbrel.Content.Sounds;

/// <summary>Names of notes and chords as keys, which count semitones: "C4", middle C, is 60.</summary>
internal static class Notes
{
    private const string Letters = "C D EF G A B";

    public static double Hertz(int key) => 440 * Math.Pow(2, (key - 69) / 12.0);

    /// <param name="note">Such as "A4" or "F#5".</param>
    public static int Key(string note) => Semitone(note) + 12 * (note[^1] - '0' + 1);

    /// <summary>A chord's tone, in the octave that begins at <paramref name="lowest"/>.</summary>
    /// <param name="chord">Such as "G" or "F#m".</param>
    /// <param name="degree">'1', '3' or '5'; '8' is the root in the octave above.</param>
    public static int ChordTone(string chord, char degree, int lowest)
    {
        int tone = Semitone(chord) + degree switch
        {
            '1' or '8' => 0,
            '3' => chord.EndsWith('m') ? 3 : 4,
            '5' => 7,
            _ => throw new FormatException($"'{degree}' is not a degree of a chord."),
        };
        return lowest + (tone + 12 - lowest % 12) % 12 + (degree == '8' ? 12 : 0);
    }

    private static int Semitone(string name) =>
        Letters.IndexOf(name[0]) is >= 0 and int natural
            ? natural + (name.Contains('#') ? 1 : 0)
            : throw new FormatException($"\"{name}\" is not a note.");
}
