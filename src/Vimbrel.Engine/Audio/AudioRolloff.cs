namespace Vimbrel.Engine.Audio;

/// <summary>How a source fades between its minimum and its maximum distance.</summary>
public enum AudioRolloff
{
    /// <summary>Half as loud at twice the distance, and no quieter beyond the maximum.</summary>
    Logarithmic,

    /// <summary>Evenly down to silence at the maximum.</summary>
    Linear,

    /// <summary>By the source's <see cref="AudioSource.CustomRolloff"/>.</summary>
    Custom,
}
