namespace Vimbrel.Toolkit.SceneObjects;

internal static class Nearest
{
    /// <summary>The first item at the least distance short of the limit; the default and -1 when none is.</summary>
    public static (T? Item, int Index) Of<T>(
        IEnumerable<T> items, Func<T, float> distanceOf, float limit = float.PositiveInfinity)
    {
        (T? Item, int Index) best = (default, -1);
        int index = 0;
        foreach (var item in items)
        {
            if (distanceOf(item) is var distance && distance < limit)
            {
                (best, limit) = ((item, index), distance);
            }

            index++;
        }

        return best;
    }

    /// <summary>The distance itself when it is in range; otherwise one that never wins.</summary>
    public static float Within(float distance, float range) => distance <= range ? distance : float.PositiveInfinity;
}
