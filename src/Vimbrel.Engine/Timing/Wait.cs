namespace Vimbrel.Engine.Timing;

/// <summary>What a routine yields to say when it goes on. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private Wait(float duration, bool isReal, Routine? routine) =>
        (Duration, IsReal, Routine) = (duration, isReal, routine);

    public static Wait Frame => default;

    internal float Duration { get; }

    internal bool IsReal { get; }

    internal Routine? Routine { get; }

    /// <summary>In game time, so a pause holds it.</summary>
    public static Wait Seconds(float seconds) => new(seconds, false, null);

    public static Wait RealSeconds(float seconds) => new(seconds, true, null);

    /// <summary>Until another routine has ended or was stopped.</summary>
    public static Wait For(Routine routine) => new(0, false, routine);
}
