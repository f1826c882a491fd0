/*
 * Defines the timbres as data, which Instrument.Play turns into samples. Scores gives most of them
 * to its bands, while Clips plays Bell and Woodblock directly, so retuning one alters each clip
 * that uses it.
 */
namespace Vimbrel.Content.Sounds;

internal static class Instruments
{
    public static readonly Instrument Marimba =
        new((1, 1, 0.22f), (2, 0.18f, 0.15f), (4, 0.22f, 0.035f)) { Release = 0.3f };

    public static readonly Instrument Whistle =
        new((1, 1, 1.2f), (2, 0.22f, 0.6f), (3, 0.26f, 0.35f), (5, 0.07f, 0.15f))
        {
            Attack = 0.012f, Release = 0.07f, Vibrato = 0.005f,
        };

    public static readonly Instrument Bell =
        new((1, 1, 0.07f), (2, 0.25f, 0.05f), (3, 0.08f, 0.03f)) { Attack = 0.002f, Release = 0.25f };

    public static readonly Instrument Pluck =
        new((1, 1, 0.16f), (2, 0.5f, 0.1f), (3, 0.3f, 0.07f), (4, 0.15f, 0.05f), (6, 0.06f, 0.03f));

    /// <summary>
    /// The first two partials lie 0.005 of the pitch apart and so beat slowly: about 2.2 times a
    /// second at 440 Hz.
    /// </summary>
    public static readonly Instrument Pad =
        new((0.998f, 0.6f, 3), (1.003f, 0.4f, 3), (2.002f, 0.2f, 2)) { Attack = 0.12f, Release = 0.3f };

    /// <summary>Its overtones carry it on speakers too small for the note itself.</summary>
    public static readonly Instrument Bass =
        new((1, 1, 0.45f), (2, 0.5f, 0.25f), (3, 0.22f, 0.12f), (4, 0.1f, 0.07f)) { Attack = 0.006f, Release = 0.05f };

    /// <summary>
    /// A Swoop of 2 starts the note at three times its pitch: A1, 55 Hz, falls from 165 Hz.
    /// </summary>
    public static readonly Instrument Kick = new((1, 1, 0.045f)) { Attack = 0.002f, Swoop = 2 };

    public static readonly Instrument Snare = new((1, 0.5f, 0.02f)) { Swoop = 0.4f, Hiss = (1.6f, 0.028f, 0.4f) };

    /// <summary>
    /// Without partials, its key only seeds the noise.
    /// </summary>
    public static readonly Instrument Shaker = new() { Attack = 0.006f, Hiss = (1, 0.014f, 0.8f) };

    public static readonly Instrument Woodblock =
        new((1, 1, 0.009f), (2.4f, 0.25f, 0.005f)) { Attack = 0.001f, Release = 0.03f, Swoop = 0.25f };
}
