using Vimbrel.Toolkit.Collections;

namespace Vimbrel.Toolkit.Core;

/// <summary>Picks from the run's random source.</summary>
public static class RandomX
{
    /// <summary>One of so many evenly spaced values, both ends included; min when there are fewer than two.</summary>
    public static float NextDiscrete(float min, float max, int count) =>
        count < 2 ? min : (max - min) * Rng.Range(0, count) / (count - 1) + min;

    /// <inheritdoc cref="NextWeightedInd(float[])"/>
    public static int NextWeightedInd(int[] weights)
    {
        var floats = new float[weights.Length];
        for (int i = 0; i < weights.Length; i++)
        {
            floats[i] = weights[i];
        }

        return NextWeightedInd(floats);
    }

    /// <summary>An index drawn in proportion to its weight.</summary>
    public static int NextWeightedInd(float[] weights)
    {
        // Added up in single precision as below, so that the highest draw cannot lie beyond the last running sum.
        float total = 0;
        foreach (float weight in weights)
        {
            total += weight;
        }

        float draw = Rng.Range(0, total);
        float sum = 0;
        for (int i = 0; i < weights.Length; i++)
        {
            sum += weights[i];
            if (draw <= sum)
            {
                return i;
            }
        }

        // No more particular kind fits weights that are empty, negative or not numbers alike.
        throw new Exception("Logic error!");
    }

    public static bool NextBool() => Rng.Range(0, 2) == 0;

    /// <summary>Each declared name is as likely as any other.</summary>
    public static T NextEnum<T>()
        where T : struct, Enum => Enum.GetValues<T>().GetRandom();

    public static T NextItem<T>(T[] array) => array.GetRandom();

    public static T NextItem<T>(List<T> list) => list.GetRandom();

    /// <summary>In place, with the same draws as <see cref="ShuffleArray"/>.</summary>
    public static void Shuffle<T>(List<T> list) => ShuffleInsideOut(list);

    /// <summary>In place.</summary>
    public static void ShuffleArray<T>(T[] array) => ShuffleInsideOut(array);

    /// <summary>A new list of elements from so many different positions, in the order drawn.</summary>
    public static List<T> Take<T>(List<T> list, int count)
    {
        // More than there are fails on the draw from the emptied positions, after the draws before it.
        var positions = Enumerable.Range(0, list.Count).ToList();
        var taken = new List<T>();
        for (int i = 0; i < count; i++)
        {
            int position = NextItem(positions);
            positions.Remove(position);
            taken.Add(list[position]);
        }

        return taken;
    }

    private static void ShuffleInsideOut<T>(IList<T> list)
    {
        for (int i = 1; i < list.Count; i++)
        {
            list.SwapInPlace(i, Rng.Range(0, i + 1));
        }
    }
}
