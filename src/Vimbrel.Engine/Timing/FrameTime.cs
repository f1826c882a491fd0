/*
 * Keeps the running totals of time that clocks, deadlines and jobs read, each call of Advance
 * counting as one frame.
 */
namespace Vimbrel.Engine.Timing;

internal sealed class FrameTime
{
    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Scaled { get; private set; }

    public double Real { get; private set; }

    /// <summary>Real seconds, not counting those in which time stood still.</summary>
    public double Unpaused { get; private set; }

    public long Frame { get; private set; }

    public void Advance(float realDelta)
    {
        RealDelta = realDelta;
        // With a scale of 0 this is 0, so Scaled stands still while Real and Frame go on.
        Delta = realDelta * Scale;
        Real += RealDelta;
        Scaled += Delta;
        Unpaused += Scale > 0 ? realDelta : 0;
        Frame++;
    }
}
