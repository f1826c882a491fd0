namespace Vimbrel.Toolkit.SceneObjects;

public static partial class TransformExtensions
{
    /// <summary>A copy of the list of direct children, in sibling order.</summary>
    public static Transform[] GetChildren(this Transform t) => [.. t.Children];

    /// <summary>The children stay, and are counted, until the end of the frame.</summary>
    public static void DestroyAllChildren(this Transform t)
    {
        foreach (var child in t.Children)
        {
            child.SceneObject.Destroy();
        }
    }
}
