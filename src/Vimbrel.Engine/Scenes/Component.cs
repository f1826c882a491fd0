namespace Vimbrel.Engine.Scenes;

/// <summary>A part of a scene object. It may be made and wired first, and attached later.</summary>
public abstract class Component : SceneItem
{
    private SceneObject? owner;

    public SceneObject SceneObject =>
        owner ?? throw new InvalidOperationException($"This {GetType().Name} is not attached to an object.");

    public override Transform Transform => SceneObject.Transform;

    /// <summary>The name of the object that carries the component.</summary>
    public string Name => SceneObject.Name;

    internal bool IsAttached => owner is not null;

    public override string ToString() => $"{owner?.Name} ({GetType().Name})";

    internal void AttachTo(SceneObject sceneObject)
    {
        if (owner is not null)
        {
            throw new InvalidOperationException($"{this} is attached already.");
        }

        owner = sceneObject;
    }
}
