namespace Vimbrel.Engine.Audio;

/// <summary>A tree of groups whose levels, in decibels, are exposed as named parameters.</summary>
public sealed class AudioMixer
{
    /// <summary>A group at this level or below it is not heard at all.</summary>
    public const float SilentLevel = -80;

    private readonly Dictionary<string, AudioMixerGroup> exposed = [];

    /// <summary>Adds a group at 0 dB that feeds <paramref name="parent"/>, or the speaker if there is none.</summary>
    public AudioMixerGroup AddGroup(string levelParameter, AudioMixerGroup? parent = null)
    {
        var group = new AudioMixerGroup(parent);
        exposed.Add(levelParameter, group);
        return group;
    }

    public float GetLevel(string parameter) => exposed[parameter].Level;

    public void SetLevel(string parameter, float decibels) => exposed[parameter].Level = decibels;
}
