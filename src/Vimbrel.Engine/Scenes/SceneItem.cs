namespace Vimbrel.Engine.Scenes;

/// <summary>Something in a scene that can be destroyed: an object or one of its components.</summary>
public abstract class SceneItem
{
    private protected SceneItem()
    {
    }

    public abstract Transform Transform { get; }

    public bool IsDestroyed { get; internal set; }

    /// <summary>Destroyed, or to be destroyed at the end of this frame.</summary>
    public bool IsDoomed { get; internal set; }

    /// <summary>Destroys it, with everything below it, at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Objects.Doom(this);

    /// <summary>Destroys it after a delay in game time.</summary>
    public void Destroy(float delay) => Runtime.Current.Scheduler.CallAfter(this, delay, Destroy);

    /// <summary>The object's first component of this type, or null.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in Transform.SceneObject.ComponentList)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The object's first component of this type, which must be there.</summary>
    public T Get<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"\"{Transform.SceneObject.Name}\" has no {typeof(T).Name}.");

    /// <summary>The nearest component of this type, on the object itself or above it.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Transform.Parent?.FindInParents<T>();

    /// <summary>The first component of this type, on the object itself or below it, depth first.</summary>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Find<T>();
        var children = Transform.Children;
        for (int i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].SceneObject.ActiveSelf)
            {
                found = children[i].FindInChildren<T>(includeInactive);
            }
        }

        return found;
    }

    /// <summary>Every component of this type, on the object itself and below it, depth first.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Transform.SceneObject.Collect(found, includeInactive);
        return found;
    }
}
