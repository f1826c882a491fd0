namespace Vimbrel.Toolkit.SceneObjects;

/// <summary>An object's memory of the actions that have run once on it.</summary>
public sealed class CustomState : Component
{
    public readonly Dictionary<string, string> keyValuePairs = [];
}
