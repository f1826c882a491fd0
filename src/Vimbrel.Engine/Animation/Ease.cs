namespace Vimbrel.Engine.Animation;

/// <summary>Curves from 0 at 0 to 1 at 1.</summary>
public static class Ease
{
    public static float Out(float t) => t * (2 - t);

    /// <summary>Overshoots a little and comes back.</summary>
    public static float OutBack(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);

    /// <summary>
    /// One frame of a critically damped spring that takes about <paramref name="smoothTime"/> seconds to reach its
    /// goal. The caller keeps the velocity.
    /// </summary>
    public static float Damp(float current, float goal, ref float velocity, float smoothTime, float delta)
    {
        float stiffness = 2 / Math.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-stiffness * delta);
        float drift = (velocity + stiffness * (current - goal)) * delta;
        velocity = (velocity - stiffness * drift) * decay;
        return goal + (current - goal + drift) * decay;
    }
}
