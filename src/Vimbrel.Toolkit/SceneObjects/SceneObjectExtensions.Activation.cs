using System.Diagnostics.CodeAnalysis;

namespace Vimbrel.Toolkit.SceneObjects;

public static partial class SceneObjectExtensions
{
    /// <summary>Goes by the object's own flag, whatever its parents' are.</summary>
    public static bool IsNullOrInactive([NotNullWhen(false)] this SceneObject? go) => !go.IsAlive() || !go.ActiveSelf;

    /// <summary>Its own flag, unlike the property <see cref="SceneObject.IsActive"/>; false for no object.</summary>
    public static bool IsActive([NotNullWhen(true)] this SceneObject? go) => !go.IsNullOrInactive();

    public static void ReverseActiveState(this SceneObject go) => go.SetActive(!go.ActiveSelf);

    /// <summary>Activates from the root down to this object.</summary>
    public static void ActivateAndParent(this SceneObject? go)
    {
        if (go.IsAlive())
        {
            go.Transform.Parent?.SceneObject.ActivateAndParent();
            go.SetActive(true);
        }
    }

    /// <summary>A root has no parent: it is set, and then the call fails on the missing parent.</summary>
    public static void SetActiveWithParent(this SceneObject go, bool value)
    {
        go.SetActive(value);
        go.Transform.Parent!.SceneObject.SetActive(value);
    }

    public static void SetActiveWithAncestors(this SceneObject go, bool value)
    {
        go.SetActive(value);
        go.Transform.Parent?.SceneObject.SetActiveWithAncestors(value);
    }

    /// <summary>The object and its direct children only.</summary>
    public static void SetActiveWithChildren(this SceneObject go, bool value)
    {
        go.SetActive(value);
        foreach (var child in go.Transform.GetChildren())
        {
            child.SceneObject.SetActive(value);
        }
    }

    /// <summary>
    /// Goes from fork to fork, one generation of forks at a time, each from its last child to its first.
    /// </summary>
    public static void SetActiveWithDescendants(this SceneObject go, bool value)
    {
        List<Transform> generation = [go.Transform];
        while (generation.Count > 0)
        {
            generation = [.. Enumerable.Reverse(generation).SelectMany(top => SetActiveTSCH(top, value).Children)];
        }
    }

    /// <summary>Sets a chain of only children, and returns the fork or leaf at which it ends.</summary>
    private static Transform SetActiveTSCH(Transform beginWith, bool value)
    {
        beginWith.SceneObject.SetActive(value);
        return beginWith.Children is [var only] ? SetActiveTSCH(only, value) : beginWith;
    }
}
