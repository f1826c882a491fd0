namespace Vimbrel.Engine.Scenes;

/// <summary>An entry of the build list. Whatever <paramref name="Build"/> makes is the scene.</summary>
public sealed record SceneRecipe(string Name, Action Build);
