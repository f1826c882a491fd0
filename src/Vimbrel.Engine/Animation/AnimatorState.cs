namespace Vimbrel.Engine.Animation;

/// <summary>A state of an animator's layer, and how far it has played.</summary>
/// <param name="Time">Seconds since it began.</param>
public readonly record struct AnimatorState(string Layer, string Name, AnimationClip Clip, float Time = 0)
{
    /// <summary>The layer's name and its own, joined by a dot.</summary>
    public string FullPath => $"{Layer}.{Name}";

    /// <summary>In lengths of its clip: 2.25 is a quarter into the third round.</summary>
    public float NormalizedTime => Time / Clip.Length;

    public bool IsNamed(string nameOrFullPath) => nameOrFullPath == Name || nameOrFullPath == FullPath;
}
