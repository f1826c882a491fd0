namespace Vimbrel.Engine;

/// <summary>What makes a runtime one game rather than another.</summary>
public sealed record GameDefinition
{
    /// <summary>The build list: a scene's position here is its build index.</summary>
    public required IReadOnlyList<SceneRecipe> Scenes { get; init; }

    /// <summary>The templates that <see cref="Template.Named"/> finds.</summary>
    public IReadOnlyList<Template> Templates { get; init; } = [];

    /// <summary>Gives the picture of a name, or null, for a gizmo's icon.</summary>
    public Func<string, Sprite?> FindPicture { get; init; } = _ => null;

    /// <summary>
    /// The smallest window, in the desktop's units, in which every screen can still be read; none for any size. The
    /// player cannot drag a window smaller, though a screen or a size asked for that is smaller still is kept to.
    /// </summary>
    public Vector2? SmallestWindow { get; init; }

    /// <summary>
    /// The names of the files in the data folder that the game saves besides the preferences. A save of several that a
    /// kill cut short is put back only in these.
    /// </summary>
    public IReadOnlyList<string> SaveFiles { get; init; } = [];

    /// <summary>Makes the objects that live for the whole run. They start before the first scene is built.</summary>
    public Action CreateRunObjects { get; init; } = () => { };
}
