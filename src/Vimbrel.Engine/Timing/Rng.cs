namespace Vimbrel.Engine.Timing;

/// <summary>The one random source of a run. The same seed and the same input give the same game.</summary>
public static class Rng
{
    private const int FloatSteps = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Runtime.Current.Random.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>A direction of length 1, each as likely as any other.</summary>
    public static Vector3 OnUnitSphere
    {
        get
        {
            float z = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(Math.Max(0, 1 - z * z)), z);
        }
    }

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>Up to but not including <paramref name="max"/>. An empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) =>
        (int)(min + (long)(Runtime.Current.Random.NextDouble() * ((long)max - min)));

    public static void Seed(int seed) => Runtime.Current.Random = new Random(seed);
}
