/*
 * Finds the nearest of several points, and the nearest place on a ray, segment or line. The
 * searches give Nearest.Of a distance function; GetClosestPoint keeps the index it reports, while
 * the FindClosest family goes through Closest and keeps just the item. The line methods project
 * the point with a dot product and differ in whether they limit the result to the ends. The 2D ray
 * and segment forms lift their input to z = 0, run the 3D method and drop z again through Flatten.
 */
namespace Vimbrel.Toolkit.SceneObjects;

public static partial class VectorExtensions
{
    /// <summary>
    /// AsEnumerable is what selects the sequence overload. Passing the array itself would bind to
    /// this method again and recurse without end.
    /// </summary>
    public static (Vector2 Point, int Index) GetClosestPoint(this Vector2 point, params Vector2[] points) =>
        point.GetClosestPoint(points.AsEnumerable());

    /// <summary>The first of the nearest; the zero vector and -1 when there are none.</summary>
    public static (Vector2 Point, int Index) GetClosestPoint(this Vector2 point, IEnumerable<Vector2> points) =>
        Nearest.Of(points, other => Vector2.Distance(point, other), float.MaxValue);

    public static (Vector2Int Point, int Index) GetClosestPoint(this Vector2Int point, params Vector2Int[] points) =>
        point.GetClosestPoint(points.AsEnumerable());

    /// <summary>The first of the nearest; the zero vector and -1 when there are none.</summary>
    public static (Vector2Int Point, int Index) GetClosestPoint(
        this Vector2Int point, IEnumerable<Vector2Int> points) =>
        Nearest.Of(points, other => Vector2.Distance(point.ToVector2(), other.ToVector2()), float.MaxValue);

    public static (Vector3 Point, int Index) GetClosestPoint(this Vector3 point, params Vector3[] points) =>
        point.GetClosestPoint(points.AsEnumerable());

    /// <summary>The first of the nearest; the zero vector and -1 when there are none.</summary>
    public static (Vector3 Point, int Index) GetClosestPoint(this Vector3 point, IEnumerable<Vector3> points) =>
        Nearest.Of(points, other => Vector3.Distance(point, other), float.MaxValue);

    public static (Vector3Int Point, int Index) GetClosestPoint(this Vector3Int point, params Vector3Int[] points) =>
        point.GetClosestPoint(points.AsEnumerable());

    /// <summary>The first of the nearest; the zero vector and -1 when there are none.</summary>
    public static (Vector3Int Point, int Index) GetClosestPoint(
        this Vector3Int point, IEnumerable<Vector3Int> points) =>
        Nearest.Of(points, other => Vector3.Distance(point.ToVector3(), other.ToVector3()), float.MaxValue);

    /// <summary>
    /// Squared distances suffice because squaring keeps the order of lengths: 3 before 4 is also 9
    /// before 16.
    /// </summary>
    public static Vector3 FindClosest(this Vector3 origin, IList<Vector3> allTargets) =>
        Closest(allTargets, target => origin.SqrDistance(target));

    public static Transform? FindClosest(this Vector3 origin, IList<Transform> allTargets) =>
        Closest(allTargets, target => origin.SqrDistance(target.Position));

    /// <summary>
    /// Distance is measured to the position of the object's transform, not to its outline.
    /// </summary>
    public static SceneObject? FindClosest(this Vector3 origin, IList<SceneObject> allTargets) =>
        Closest(allTargets, target => origin.SqrDistance(target.Transform.Position));

    public static Vector2 FindClosest2D(this Vector2 origin, IList<Vector2> allTargets) =>
        Closest(allTargets, target => Vector2.DistanceSquared(origin, target));

    public static Transform? FindClosest2D(this Vector2 origin, IList<Transform> allTargets) =>
        Closest(allTargets, target => Vector2.DistanceSquared(origin, target.Position2D()));

    public static SceneObject? FindClosest2D(this Vector2 origin, IList<SceneObject> allTargets) =>
        Closest(allTargets, target => Vector2.DistanceSquared(origin, target.Transform.Position2D()));

    public static Vector3 GetClosest(this Vector3 position, IEnumerable<Vector3> otherPositions) =>
        Nearest.Of(otherPositions, other => position.SqrDistance(other)).Item;

    /// <summary>
    /// The same search with the roles swapped, so that it can be called on the sequence.
    /// </summary>
    public static Vector3 GetClosest(this IEnumerable<Vector3> positions, Vector3 position) =>
        position.GetClosest(positions);

    /// <summary>The direction is taken to have length 1. Behind the origin the distance is negative.</summary>
    public static (Vector3 Point, float Distance) GetClosestPointOnRay(
        this Vector3 point, Vector3 origin, Vector3 direction)
    {
        // The dot product is a length only when the direction has length 1. For point (3, 4, 0),
        // origin zero and direction (1, 0, 0) it is 3, giving (3, 0, 0); direction (2, 0, 0) would
        // give 6 and land on (12, 0, 0).
        float along = Vector3.Dot(point - origin, direction);
        return (origin + direction * along, along);
    }

    /// <summary>
    /// With z = 0 throughout, the third term of the dot product vanishes, so the distance is the
    /// true 2D one.
    /// </summary>
    public static (Vector2 Point, float Distance) GetClosestPointOnRay(
        this Vector2 point, Vector2 origin, Vector2 direction) =>
        Flatten(point.ToVector3().GetClosestPointOnRay(origin.ToVector3(), direction.ToVector3()));

    /// <summary>The distance is measured from <paramref name="start"/>.</summary>
    public static (Vector3 Point, float Distance) GetClosestPointOnSegment(
        this Vector3 point, Vector3 start, Vector3 end)
    {
        var direction = (end - start).Normalized;
        // Holding the projection between 0 and the segment's length keeps the result on the
        // segment. From (0, 0, 0) to (10, 0, 0), point (12, 5, 0) projects to 12, is held at 10
        // and yields the end point.
        float along = Hold(Vector3.Dot(point - start, direction), 0, Vector3.Distance(start, end));
        return (start + direction * along, along);
    }

    public static (Vector2 Point, float Distance) GetClosestPointOnSegment(
        this Vector2 point, Vector2 start, Vector2 end) =>
        Flatten(point.ToVector3().GetClosestPointOnSegment(start.ToVector3(), end.ToVector3()));

    /// <summary>On the endless line through both points; not a number when they coincide.</summary>
    public static Vector3 NearestPoint(this Vector3 point, Vector3 lineStart, Vector3 lineEnd)
    {
        var direction = (lineEnd - lineStart).Normalized;
        // No limit is applied, so the result may lie beyond either point. Dividing by the squared
        // length makes up for a direction whose length is slightly off 1 after rounding.
        return lineStart + direction * (Vector3.Dot(point - lineStart, direction) / direction.LengthSquared());
    }

    /// <summary>The squared distance to a segment.</summary>
    /// <param name="closestPoint">1 or 2 when that end is nearest, 4 when a point between them is.</param>
    public static float SqrLineDistance(this Vector3 point, Vector3 lineP1, Vector3 lineP2, out int closestPoint)
    {
        var line = lineP2 - lineP1;
        // The line is not normalized, so this runs from 0 to the squared length and no root is
        // needed. For (0, 0, 0) to (10, 0, 0) and point (4, 3, 0) it is 40 of 100, so the nearest
        // point is (4, 0, 0) and the result 9. Coinciding ends give 0 and take the first case,
        // which avoids dividing by zero.
        float along = Vector3.Dot(point - lineP1, line);
        (closestPoint, var nearest) =
            along <= 0 ? (1, lineP1)
            : along >= line.LengthSquared() ? (2, lineP2)
            : (4, lineP1 + line * (along / line.LengthSquared()));
        return point.SqrDistance(nearest);
    }

    private static (Vector2, float) Flatten((Vector3 Point, float Distance) found) => (found.Point.XY, found.Distance);

    /// <summary>
    /// A lone element is returned without calling the distance function, so even a null entry comes
    /// back as it is. A null list throws.
    /// </summary>
    private static T? Closest<T>(IList<T> allTargets, Func<T, float> distance)
    {
        ArgumentNullException.ThrowIfNull(allTargets);
        return allTargets is [var only] ? only : Nearest.Of(allTargets, distance).Item;
    }
}
