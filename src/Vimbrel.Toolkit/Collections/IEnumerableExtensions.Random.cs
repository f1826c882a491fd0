using Vimbrel.Toolkit.Core;

namespace Vimbrel.Toolkit.Collections;

public static partial class IEnumerableExtensions
{
    private static readonly Random _rnd = System.Random.Shared;

    /// <summary>Any element. The sequence may be walked twice.</summary>
    public static T GetRandomElement<T>(this IEnumerable<T> source) => source.GetRandom();

    /// <summary>So many elements from different positions, in the order of the source.</summary>
    public static List<T> GetRandomElements<T>(this IEnumerable<T> enumerable, int count)
    {
        var drawn = Enumerable.Range(0, enumerable.Count()).ToList().PopRandoms(count).ToHashSet(pop => pop.Element);
        return [.. enumerable.Where((_, position) => drawn.Contains(position))];
    }

    /// <summary>Any element, after a single walk.</summary>
    public static T Random<T>(this IEnumerable<T> source) => source.ToArray().GetRandom();

    /// <summary>Lazily, at most so many elements from different positions, in random order.</summary>
    public static IEnumerable<T> Random<T>(this IEnumerable<T> source, int amount) => source.Shuffled().Take(amount);

    /// <summary>An element drawn in proportion to its chance.</summary>
    public static T Random<T>(this IEnumerable<T> source, Func<T, float> chanceSelector)
    {
        var ordered = source.OrderByDescending(chanceSelector).ToArray();
        float[] weights = [.. ordered.Select(chanceSelector)];
        float rest = Rng.Range(0, SumOfFloats(weights));
        for (int i = 0; i < weights.Length; i++)
        {
            if (rest <= weights[i])
            {
                return ordered[i];
            }

            rest -= weights[i];
        }

        return ordered[0];
    }

    /// <inheritdoc cref="GetRandomElementWithProbability{T}(IEnumerable{T}, float[])"/>
    public static (T Element, int Index) GetRandomElementWithProbability<T>(
        this IEnumerable<T> enumerable, IEnumerable<float> probabilities) =>
        enumerable.GetRandomElementWithProbability(probabilities.ToArray());

    /// <inheritdoc cref="GetRandomElementWithProbability{T}(IEnumerable{T}, float[])"/>
    public static (T Element, int Index) GetRandomElementWithProbability<T>(
        this IEnumerable<T> enumerable, Func<T, float> probabilitySelector) =>
        enumerable.GetRandomElementWithProbability(enumerable.Select(probabilitySelector));

    /// <summary>An element drawn in proportion to its weight. The weights need not add up to 1.</summary>
    public static (T Element, int Index) GetRandomElementWithProbability<T>(
        this IEnumerable<T> enumerable, params float[] probabilities)
    {
        var elements = enumerable.AsList();
        if (elements.Count != probabilities.Length)
        {
            throw new ArgumentException("Count of probabilities and enumerble elements must be equal.");
        }

        if (elements.Count == 0)
        {
            throw new ArgumentException("Enumerable count must be greater than zero");
        }

        float draw = Rng.Value * SumOfFloats(probabilities);
        float total = 0;
        int index = 0;
        for (; index < elements.Count - 1; index++)
        {
            total += probabilities[index];
            if (draw < total || MathX.Approximately(draw, total))
            {
                break;
            }
        }

        return (elements[index], index);
    }

    // Weights are added in single precision, like the running totals that the draw is measured against: the standard
    // sum of floats adds in double, so that a draw at the top could lie beyond every total.
    private static float SumOfFloats(float[] weights)
    {
        float sum = 0;
        foreach (float weight in weights)
        {
            sum += weight;
        }

        return sum;
    }

    /// <summary>Lazily, in an order drawn from the run's random source. The source stays as it is.</summary>
    public static IEnumerable<T> Shuffled<T>(this IEnumerable<T> source) =>
        Lazily(() => source.OrderBy(_ => Rng.Value));

    /// <inheritdoc cref="Shuffled"/>
    public static IEnumerable<T> Shuffle<T>(IEnumerable<T> source) => source.Shuffled();

    /// <summary>Lazily, in an order drawn from this generator, or from an unseeded one.</summary>
    public static IEnumerable<T> Shuffle<T>(this IEnumerable<T> source, Random? rnd = null) =>
        Lazily(() => source.OrderBy(_ => (rnd ?? _rnd).NextDouble()));
}
