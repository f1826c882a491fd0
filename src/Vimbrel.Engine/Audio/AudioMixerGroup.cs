namespace Vimbrel.Engine.Audio;

/// <summary>One volume control of an <see cref="AudioMixer"/>, over all the sources and groups that feed it.</summary>
public sealed class AudioMixerGroup
{
    private readonly AudioMixerGroup? parent;

    internal AudioMixerGroup(AudioMixerGroup? parent) => this.parent = parent;

    internal float Level { get; set; }

    internal float Gain => Level > AudioMixer.SilentLevel ? MathF.Pow(10, Level / 20) * (parent?.Gain ?? 1) : 0;
}
