namespace Vimbrel.Engine.Scenes;

/// <summary>A recipe for an object and everything below it. <see cref="SceneObject"/>'s <c>Spawn</c> runs it.</summary>
/// <param name="recipe">Returns the top object, or any component of it.</param>
public sealed class Template(string name, Func<SceneItem> recipe)
{
    public string Name => name;

    /// <summary>The game's packaged template of that name, or null.</summary>
    public static Template? Named(string name) =>
        Runtime.Current.Game.Templates.FirstOrDefault(template => template.Name == name);

    internal SceneObject Build()
    {
        var top = recipe().Transform.SceneObject;
        top.Name = name;
        return top;
    }
}
