namespace Vimbrel.Engine.Timing;

/// <summary>
/// Game time, which follows <see cref="Scale"/>, and real time, which does not. Both stand still while the game is
/// suspended. All in seconds.
/// </summary>
public static class Clock
{
    /// <summary>A frame that took longer counts as this long.</summary>
    public const float LongestFrame = 0.1f;

    public static float Delta => Runtime.Current.Time.Delta;

    public static float RealDelta => Runtime.Current.Time.RealDelta;

    public static float Time => (float)Runtime.Current.Time.Scaled;

    public static float RealTime => (float)Runtime.Current.Time.Real;

    /// <summary>How fast game time runs from the next frame on: 0 pauses, 1 is normal.</summary>
    public static float Scale
    {
        get => Runtime.Current.Time.Scale;
        set => Runtime.Current.Time.Scale = Math.Max(0, value);
    }

    /// <summary>The player's local date and time.</summary>
    public static DateTime Now => Runtime.Current.Host.Calendar.GetLocalNow().DateTime;
}
