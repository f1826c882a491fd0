namespace Vimbrel.Toolkit.SceneObjects;

/// <summary>
/// The centre of some places: their mean when weighted, otherwise the middle of the box around them. Zero when there
/// are none.
/// </summary>
public static class SpecializedListExtensions
{
    public static Vector3 FindCenter(this IList<Vector3> points, bool weighted) =>
        CenterOf(points, static point => point, weighted);

    public static Vector3 FindCenter(this IList<SceneObject> gameObjects, bool weighted) =>
        CenterOf(gameObjects, static item => item.Transform.Position, weighted);

    public static Vector3 FindCenter(this IList<Transform> transforms, bool weighted) =>
        CenterOf(transforms, static transform => transform.Position, weighted);

    internal static Vector3 CenterOf<T>(IList<T> items, Func<T, Vector3> positionOf, bool weighted)
    {
        if (items.Count == 0)
        {
            return Vector3.Zero;
        }

        var first = positionOf(items[0]);
        var (sum, min, max) = (first, first, first);
        for (int i = 1; i < items.Count; i++)
        {
            var position = positionOf(items[i]);
            (sum, min, max) = (sum + position, Vector3.Min(min, position), Vector3.Max(max, position));
        }

        return weighted ? sum / items.Count : min.MidPoint(max);
    }
}
