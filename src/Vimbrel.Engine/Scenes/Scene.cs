namespace Vimbrel.Engine.Scenes;

public readonly record struct Scene(string Name, int BuildIndex)
{
    /// <summary>What is active before the first scene has loaded.</summary>
    public static Scene None => new("", -1);
}
