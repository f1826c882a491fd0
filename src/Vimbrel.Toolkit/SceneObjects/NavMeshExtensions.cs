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

    /// <summary>The point at a fraction of the path's length, found by each piece's share of that length.</summary>
    public static Vector3 GetPointOnPath(this CornerPath path, float rate)
    {
        // Worked in double: in single precision, the middle of a path whose pieces are 3 and 4 long lands 0.50000024
        // rather than 0.5 along the second piece.
        var corners = path.Corners;
        double at = Math.Clamp(rate, 0, 1);
        double total = path.GetLength();
        double reached = 0;
        for (int i = 1; i < corners.Length; i++)
        {
            double share = corners[i - 1].DistanceTo(corners[i]) / total;
            reached += share;
            if (at <= reached)
            {
                // A piece without length gives no number here, and is its own corner wherever it is held.
                double t = 1 - (reached - at) / share;
                return corners[i - 1] + (corners[i] - corners[i - 1]) * (float)(t > 0 ? Math.Min(t, 1) : 0);
            }
        }

        // One corner, no length at all, or a rate a little beyond the shares as they add up.
        return corners[^1];
    }

    /// <summary>
    /// Lazily, a point every so far. A step that overshoots a corner lands on it, and the rest carries on. A step of 0
    /// or less never gets past the first piece that has a length.
    /// </summary>
    public static IEnumerable<Vector3> GetPointsOnPath(this CornerPath path, float distance = 1)
    {
        // Kept in single precision like the lengths it is measured against: in double, the steps of 0.1 along a
        // piece of 1 fall just short of its end and yield one point too many.
        float travelled = 0;
        for (int i = 1; i < path.Corners.Length; i++)
        {
            var (from, to) = (path.Corners[i - 1], path.Corners[i]);
            float length = from.DistanceTo(to);
            for (; travelled < length + distance; travelled += distance)
            {
                // A piece without length is its end corner, where the division would give no number.
                yield return length == 0 ? to : from + (to - from) * Math.Clamp(travelled / length, 0, 1);
            }

            travelled -= length;
        }
    }
}
