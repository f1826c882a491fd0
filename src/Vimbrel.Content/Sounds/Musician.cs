namespace Vimbrel.Content.Sounds;

/// <summary>One member of a score's band.</summary>
/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="Figure">What it plays in every bar; without one it plays the tune.</param>
/// <param name="Lowest">Where its chord tones begin, or a drum's pitch.</param>
internal sealed record Musician(
    Instrument Instrument, float Gain, float Pan, string? Figure = null, string Lowest = "C4")
{
    /// <summary>How loudly each note comes back, from one side and then from the other.</summary>
    public float Echo { get; init; }
}
