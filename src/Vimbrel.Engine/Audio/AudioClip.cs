namespace Vimbrel.Engine.Audio;

/// <summary>
/// A stereo sound. Its length is known at once; its samples are made on a worker thread when a host first asks for
/// them, so no frame waits for them, and a game without a speaker never pays for them. Runs may share a clip.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 32000;

    private readonly Lazy<Task<short[]>> samples;

    /// <param name="fill">Writes the sound into silence of the clip's length, left and right in turn.</param>
    public AudioClip(string name, float seconds, Action<short[]>? fill = null)
    {
        Name = name;
        int pairs = Math.Max(1, (int)Math.Round((double)seconds * SampleRate));
        Length = (float)pairs / SampleRate;
        samples = new(() => Task.Run(() =>
        {
            var made = new short[2 * pairs];
            fill?.Invoke(made);
            return made;
        }));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Left and right in turn. The first read sets the worker going.</summary>
    public Task<short[]> Samples => samples.Value;

    public override string ToString() => Name;
}
