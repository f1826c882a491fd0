namespace Vimbrel.Engine.Scenes;

/// <summary>The names of the layers, and which layers touch which. Every run starts with all touching all.</summary>
public static class LayerTable
{
    public const int Count = 32;
    public const int Default = 0;
    public const int UI = 5;

    /// <summary>What <see cref="Named"/> gives for a name that no layer bears.</summary>
    public const int None = -1;

    private static readonly PerRun<string[]> Names = new(() =>
        [.. Enumerable.Range(0, Count).Select(layer => layer switch { Default => "Default", UI => "UI", _ => "" })]);

    public static int Named(string name) => name == "" ? None : Array.IndexOf(Names.Value, name);

    /// <summary>Empty for a layer that has no name.</summary>
    public static string NameOf(int layer) => Names.Value[layer];

    public static void SetName(int layer, string name) => Names.Value[layer] = name;

    /// <summary>The layers whose colliders set off triggers with those of this layer.</summary>
    public static LayerMask CollidingWith(int layer) => Runtime.Current.Physics.CollisionMasks[layer];

    public static void SetColliding(int first, int second, bool collide)
    {
        var masks = Runtime.Current.Physics.CollisionMasks;
        masks[first] = masks[first].With(second, collide);
        masks[second] = masks[second].With(first, collide);
    }
}
