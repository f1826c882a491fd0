namespace Vimbrel.Toolkit.Core;

public static partial class MathX
{
    /// <summary>Eases in and out.</summary>
    public static float Hermite(float start, float end, float value) =>
        Eased(start, end, value * value * (3 - 2 * value));

    /// <summary>Eases out.</summary>
    public static float Sinerp(float start, float end, float value) =>
        Eased(start, end, MathF.Sin(value * MathF.PI / 2));

    /// <summary>Eases in.</summary>
    public static float Coserp(float start, float end, float value) =>
        Eased(start, end, 1 - MathF.Cos(value * MathF.PI / 2));

    /// <summary>Overshoots the end, swings, and settles on it.</summary>
    public static float Berp(float start, float end, float value)
    {
        float t = Math.Clamp(value, 0, 1);
        float swing = MathF.Sin(t * MathF.PI * (0.2f + 2.5f * t * t * t)) * MathF.Pow(1 - t, 2.2f);
        return start + (end - start) * (swing + t) * (1 + 1.2f * (1 - t));
    }

    /// <summary>The height of a ball whose bounces have died away at 1.</summary>
    public static float Bounce(float x) => MathF.Abs(MathF.Sin(6.28f * (x + 1) * (x + 1)) * (1 - x));

    /// <summary>Between two angles the short way round. The result may lie outside 0..360.</summary>
    public static float Clerp(float start, float end, float value)
    {
        float turn = end - start;
        turn += turn < -180 ? 360 : turn > 180 ? -360 : 0;
        return start + turn * value;
    }

    /// <summary>Nearly 1 at the centre and nearly 0 at the radius.</summary>
    public static float GaussFalloff(float distance, float inRadius) =>
        Math.Clamp(MathF.Pow(360, -0.01f - MathF.Pow(distance / inRadius, 2.5f)), 0, 1);

    /// <summary>A step that does not pass its goal.</summary>
    public static float Approach(float from, float to, float amount) =>
        from < to ? Math.Min(from + amount, to) : Math.Max(from - amount, to);

    /// <summary>Such as "2 minutes 1 second". No time at all, or less, is "0 seconds".</summary>
    public static string ConvertSeconds(int time) => (time / 60, time % 60) switch
    {
        ( > 0 and var minutes, 0) => Counted(minutes, " minute"),
        ( > 0 and var minutes, var seconds) => $"{Counted(minutes, " minute")} {Counted(seconds, " second")}",
        _ => Counted(Math.Max(time, 0), " second"),
    };

    public static int RollADice(int numberOfSides) => Rng.Range(0, numberOfSides) + 1;

    /// <summary>True once in a hundred more than the percentage says: 0 is true once in a hundred, 99 always.</summary>
    public static bool Chance(int percent) => Rng.Range(0, 100) <= percent;

    private static float Eased(float start, float end, float share) => start + (end - start) * Math.Clamp(share, 0, 1);

    private static string Counted(int count, string unit) => $"{count}{unit}{(count == 1 ? "" : "s")}";
}
