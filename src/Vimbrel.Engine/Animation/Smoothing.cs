namespace Vimbrel.Engine.Animation;

public static class Smoothing
{
    /// <summary>The share of a gap that closes in so many seconds, when half of it closes in each half-life.</summary>
    public static float Share(float halfLife, float seconds) => 1 - float.Exp2(-seconds / halfLife);

    /// <summary>0 at <paramref name="from"/> and 1 at <paramref name="to"/>, level at and beyond both.</summary>
    public static float Ramp(float from, float to, float value)
    {
        float t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }
}
