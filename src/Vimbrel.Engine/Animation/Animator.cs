namespace Vimbrel.Engine.Animation;

/// <summary>Plays layers of clips on its object. A later layer poses it after an earlier one.</summary>
public sealed class Animator(params AnimatorLayer[] layers) : Behaviour
{
    public IReadOnlyList<AnimatorLayer> Layers => layers;

    /// <summary>Named numbers that the game sets and its clips read.</summary>
    public Dictionary<string, float> Parameters { get; } = [];

    /// <summary>A number for a name or a state's full path that is the same in every run.</summary>
    public static int Hash(string name) =>
        name.Aggregate(unchecked((int)2166136261), (hash, letter) => (hash ^ letter) * 16777619);

    protected override void OnUpdate()
    {
        foreach (var layer in layers)
        {
            layer.Advance(SceneObject, Clock.Delta);
        }
    }
}
