/*
 * Holds the two pieces of music as data, which Clips renders once each through Score.ToClip. Every
 * bar pairs its chords with a tune; the musician without a figure plays that tune, and the others
 * repeat their figures against the chords of the bar. Length follows from the bars and the tempo:
 * Menu's 16 bars at 112 beats a minute last about 34.3 seconds, and Match's 24 at 144 last 40.
 */
using static Vimbrel.Content.Sounds.Instruments;

namespace Vimbrel.Content.Sounds;

/// <summary>
/// A row's steps share the bar's four beats evenly, so 8 steps are half a beat each and 16 a
/// quarter. Chords divide the bar likewise: under "F G", steps 1 to 4 of 8 take F and the rest G,
/// and a held note keeps the chord it began on. Holds are counted within one bar, so a bar that
/// opened with "-" would start silent. Lowest sets the octave in which chord tones fall: from F2,
/// key 41, the root of F is 41 and that of C is 48.
/// </summary>
internal static class Scores
{
    /// <summary>A stroll in C major.</summary>
    public static readonly Score Menu = new()
    {
        BeatsPerMinute = 112,
        Swing = 0.08f,
        Band =
        [
            new(Marimba, 0.16f, 0) { Echo = 0.2f },
            new(Pluck, 0.035f, -0.5f, ". 135 . 135 . 135 . 135", "G3"),
            new(Pad, 0.022f, 0.5f, "135 - 135 -", "E4"),
            new(Bass, 0.11f, 0, "1 - . 5 1 - 5 .", "F2"),
            new(Kick, 0.14f, 0, "x . . . x . . o", "A1"),
            new(Snare, 0.05f, 0.15f, ". . x . . . x .", "G3"),
            new(Shaker, 0.035f, 0.4f, "o x o x o x o x"),
        ],
        Bars =
        [
            ("C",     "E5  -   G5  E5  C6  -   G5  .  "),
            ("Am",    "A5  -   G5  E5  C5  -   E5  .  "),
            ("F",     "F5  -   A5  F5  C6  -   A5  F5 "),
            ("G",     "G5  -   -   D5  G5  F5  E5  D5 "),
            ("C",     "E5  -   G5  E5  C6  -   G5  .  "),
            ("Am",    "A5  -   C6  A5  E5  -   G5  A5 "),
            ("F G",   "A5  -   F5  A5  G5  -   D5  E5 "),
            ("C",     "C5  -   -   -   .   C5  E5  G5 "),

            ("F",     "A5  -   -   G5  F5  -   A5  -  "),
            ("G",     "B5  -   -   A5  G5  -   D5  -  "),
            ("Em",    "G5  -   -   E5  B5  -   G5  -  "),
            ("Am",    "A5  -   -   -   .   E5  G5  A5 "),
            ("F",     "C6  -   A5  F5  A5  -   C6  -  "),
            ("Dm G",  "D6  -   A5  F5  B5  -   G5  -  "),
            ("C Am",  "C6  -   G5  E5  A5  -   E5  C5 "),
            ("Dm G",  "D5  -   F5  -   G5  -   .   D5 "),
        ],
    };

    /// <summary>A chase in D major.</summary>
    public static readonly Score Match = new()
    {
        BeatsPerMinute = 144,
        Band =
        [
            new(Whistle, 0.105f, 0) { Echo = 0.22f },
            new(Pluck, 0.04f, -0.55f, "1 3 5 8 5 3 1 3 1 3 5 8 5 3 5 3", "A3"),
            new(Pluck, 0.028f, 0.55f, "135 . . 135 . . 135 .", "D4"),
            new(Pad, 0.016f, 0.2f, "135 - 135 -", "F#3"),
            new(Bass, 0.095f, 0, "1 1 8 1 1 8 1 5", "E2"),
            new(Kick, 0.17f, 0, "x . x . x . x .", "A1"),
            new(Snare, 0.08f, 0.1f, ". . . . x . . . . . . . x . . o", "G3"),
            new(Shaker, 0.04f, -0.3f, "o . x o o . x o o . x o o . x o"),
        ],
        Bars =
        [
            ("D",     "D5  .   F#5 A5  -   F#5 A5  B5 "),
            ("A",     "A5  -   -   E5  -   .   C#5 E5 "),
            ("Bm",    "D5  .   F#5 B5  -   F#5 B5  C#6"),
            ("G",     "D6  -   -   B5  -   .   G5  -  "),
            ("D",     "D5  .   F#5 A5  -   F#5 A5  B5 "),
            ("A",     "A5  -   -   C#6 -   .   A5  -  "),
            ("G A",   "B5  -   G5  B5  A5  -   G5  E5 "),
            ("D",     "D5  -   -   -   .   A4  D5  F#5"),

            ("G",     "G5  -   -   B5  -   -   D6  -  "),
            ("A",     "C#6 -   -   A5  -   -   E5  -  "),
            ("F#m",   "F#5 -   -   A5  -   -   C#6 -  "),
            ("Bm",    "D6  -   C#6 B5  -   .   F#5 -  "),
            ("G",     "G5  -   -   B5  -   -   D6  -  "),
            ("A",     "E6  -   -   C#6 -   -   A5  -  "),
            ("G A",   "B5  -   D6  B5  C#6 -   A5  C#6"),
            ("D",     "D6  -   -   -   -   .   .   .  "),

            ("Bm",    "B4  .   B4  D5  -   F#5 -   .  "),
            ("G",     "G5  -   F#5 D5  -   B4  -   .  "),
            ("D",     "A4  .   A4  D5  -   F#5 -   .  "),
            ("A",     "E5  -   D5  C#5 -   A4  -   .  "),
            ("Em",    "B4  .   B4  E5  -   G5  -   .  "),
            ("G",     "B5  -   A5  G5  -   D5  -   .  "),
            ("A",     "E5  .   E5  A5  -   E5  A5  B5 "),
            ("A",     "C#6 -   B5  -   A5  G5  F#5 E5 "),
        ],
    };
}
