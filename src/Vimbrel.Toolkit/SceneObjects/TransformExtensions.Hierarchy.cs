namespace Vimbrel.Toolkit.SceneObjects;

public static partial class TransformExtensions
{
    public static List<Transform> GetChilds(this Transform transform) => [.. transform.Children];

    /// <summary>Depth first: each child is followed by its own descendants.</summary>
    public static Transform[] GetChildrenRecursive(this Transform transform) => [.. Descendants(transform)];

    public static Transform? FirstChild(this Transform transform) =>
        transform.ThrowIfGone().Children is [var first, ..] ? first : null;

    public static Transform? LastChild(this Transform transform) =>
        transform.ThrowIfGone().Children is [.., var last] ? last : null;

    public static Transform GetRandomChild(this Transform transform) =>
        transform.Children[Rng.Range(0, transform.Children.Count)];

    public static Transform? FindChild(this Transform transform, Func<Transform, bool> predicate) =>
        transform.Children.FirstOrDefault(predicate);

    public static Transform? FindChildRecursive(this Transform transform, string childName) =>
        transform.FindChildRecursive(child => child.Name == childName);

    public static Transform? FindChildRecursive(this Transform transform, Func<Transform, bool> predicate) =>
        Descendants(transform).FirstOrDefault(predicate);

    public static Transform[] FindChildren(this Transform transform, string childName) =>
        transform.FindChildren(child => child.Name == childName);

    public static Transform[] FindChildren(this Transform transform, Func<Transform, bool> predicate) =>
        [.. transform.Children.Where(predicate)];

    public static Transform[] FindChildrenRecursive(this Transform transform, string childName) =>
        transform.FindChildrenRecursive(child => child.Name == childName);

    public static Transform[] FindChildrenRecursive(this Transform transform, Func<Transform, bool> predicate) =>
        [.. Descendants(transform).Where(predicate)];

    /// <summary>Tries a node's own children before going deeper. The name may be a path, such as "Wing/Tip".</summary>
    public static Transform? DeepSearch(this Transform transform, string name) =>
        name.Split('/').Aggregate((Transform?)transform, (parent, step) => parent?.FindChild(step))
        ?? transform.Children.Select(child => child.DeepSearch(name)).FirstOrDefault(found => found is not null);

    public static void AddChilds(this Transform transform, params Transform[] childs) =>
        transform.AddChilds(childs.AsEnumerable());

    /// <summary>They keep their places in the world.</summary>
    public static void AddChilds(this Transform transform, IEnumerable<Transform> childs)
    {
        // The engine takes a missing parent for the scene's roots, so without this every child would become a root.
        if (transform is null)
        {
            throw new NullReferenceException();
        }

        // The sequence may be another transform's own list of children.
        foreach (var child in childs.ToList())
        {
            child.SetParent(transform, keepWorldPlacement: true);
        }
    }

    public static void DestroyChilds(this Transform transform) => transform.DestroyAllChildren();

    public static void DestroyChildsWhere(this Transform transform, Func<Transform, bool> predicate)
    {
        foreach (var child in transform.FindChildren(predicate))
        {
            child.SceneObject.Destroy();
        }
    }

    public static void DestroyChild(this Transform transform, int index) =>
        transform.Children[index].SceneObject.Destroy();

    public static void DestroyFirstChild(this Transform transform) => transform.DestroyChild(0);

    public static void DestroyLastChild(this Transform transform) =>
        transform.DestroyChild(transform.Children.Count - 1);

    public static void SetToPreviousSibling(this Transform transform) => transform.MoveAmongSiblings(-1);

    public static void SetToNextSibling(this Transform transform) => transform.MoveAmongSiblings(1);

    public static Transform? GetPreviousSiblingTransform(this Transform transform)
    {
        var siblings = Siblings(transform);
        return siblings.ElementAtOrDefault(siblings.IndexOf(transform) - 1);
    }

    public static Transform? GetNextSiblingTransform(this Transform transform)
    {
        var siblings = Siblings(transform);
        return siblings.ElementAtOrDefault(siblings.IndexOf(transform) + 1);
    }

    /// <summary>A root's siblings are the other roots of its scene.</summary>
    public static List<Transform> GetAllSiblingObjects(this Transform transform, bool includeThis = true) =>
        [.. Siblings(transform).Where(sibling => includeThis || sibling != transform)];

    /// <summary>One place towards either end, among the siblings of its own scene when it is a root.</summary>
    private static void MoveAmongSiblings(this Transform transform, int step)
    {
        var siblings = Siblings(transform);
        var target = siblings[Math.Clamp(siblings.IndexOf(transform) + step, 0, siblings.Count - 1)];

        // The engine numbers a root among all roots, those that live through loads included, so the place is the
        // one that the sibling it takes over holds in that numbering.
        if (target != transform)
        {
            transform.SiblingIndex = target.SiblingIndex;
        }
    }

    /// <summary>
    /// Only one scene is loaded at a time, so a root's scene is the loaded one, or, for what lives through loads, the
    /// run's own; their roots are listed together but are no siblings of each other.
    /// </summary>
    private static List<Transform> Siblings(Transform transform) =>
        transform.Parent is { } parent
            ? [.. parent.Children]
            : [.. SceneObject.Roots()
                .Where(root => root.SurvivesLoads == transform.SceneObject.SurvivesLoads)
                .Select(root => root.Transform)];

    private static IEnumerable<Transform> Descendants(Transform transform) =>
        transform.Children.SelectMany(child => Descendants(child).Prepend(child));
}
