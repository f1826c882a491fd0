namespace Vimbrel.Engine.Timing;

/// <summary>A moment in game time or real time, in a later frame than the one in which it was set.</summary>
internal readonly struct Deadline(FrameTime setAt, float seconds, bool isReal)
{
    // Frame lengths are floats, so sixty sixtieths may fall just short of a second.
    private const double Slack = 1e-5;

    private readonly long frame = setAt.Frame;
    private readonly double due = (isReal ? setAt.Real : setAt.Scaled) + seconds - Slack;

    public bool HasPassed(FrameTime now) => now.Frame > frame && (isReal ? now.Real : now.Scaled) >= due;
}
