namespace Vimbrel.Toolkit.SceneObjects;

public static class NavMeshExtensions
{
    private const float SecondsPerCorner = 0.5f;

    public static float GetLength(this CornerPath path)
    {
        float length = 0;
        for (int i = 1; i < path.Corners.Length; i++)
        {
            length += path.Corners[i - 1].DistanceTo(path.Corners[i]);
        }

        return length;
    }

    /// <summary>Allows half a second for each corner after the first.</summary>
    public static float GetTimeToPass(this CornerPath path, float speed) =>
        path.GetLength() / speed + (path.Corners.Length - 1) * SecondsPerCorner;

    /// <summary>The point at a fraction of the path's length.</summary>
    public static Vector3 GetPointOnPath(this CornerPath path, float rate)
    {
        var corners = path.Corners;
        float left = Math.Clamp(rate, 0, 1) * path.GetLength();
        for (int i = 1; i < corners.Length; i++)
        {
            float length = corners[i - 1].DistanceTo(corners[i]);
            if (left <= length)
            {
                return Along(corners[i - 1], corners[i], left);
            }

            left -= length;
        }

        return corners[^1];
    }

    /// <summary>
    /// Lazily, a point every so far. A step that overshoots a corner lands on it, and the rest carries on.
    /// </summary>
    public static IEnumerable<Vector3> GetPointsOnPath(this CornerPath path, float distance = 1) => distance > 0
        ? Walk(path, distance)
        : throw new ArgumentOutOfRangeException(nameof(distance), distance, "The step must be greater than 0.");

    private static IEnumerable<Vector3> Walk(CornerPath path, float step)
    {
        // A float would stop growing once the step is tiny beside it.
        double travelled = 0;
        for (int i = 1; i < path.Corners.Length; i++)
        {
            var (from, to) = (path.Corners[i - 1], path.Corners[i]);
            float length = from.DistanceTo(to);
            for (; travelled < length + step; travelled += step)
            {
                yield return Along(from, to, (float)travelled);
            }

            travelled -= length;
        }
    }

    private static Vector3 Along(Vector3 from, Vector3 to, float distance) =>
        distance >= from.DistanceTo(to) ? to : Vector3.Lerp(from, to, distance / from.DistanceTo(to));
}
