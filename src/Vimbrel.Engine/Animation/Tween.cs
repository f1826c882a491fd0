namespace Vimbrel.Engine.Animation;

/// <summary>
/// Drives a value from 0 to 1 over a time, easing out unless told otherwise. It ends quietly when its target is
/// destroyed, and does not cancel other tweens of that target.
/// </summary>
public sealed class Tween : Job
{
    private readonly float duration;
    private readonly Action<float> apply;
    private Func<float, float> ease = Ease.Out;
    private Action? completed;
    private bool isReal;
    private float elapsed;

    private Tween(SceneItem target, float duration, Action<float> apply)
        : base(target) => (this.duration, this.apply) = (duration, apply);

    public static Tween Start(SceneItem target, float duration, Action<float> apply) =>
        Runtime.Current.Scheduler.Add(new Tween(target, duration, apply));

    public Tween Eased(Func<float, float> curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Keeps running while the game is paused.</summary>
    public Tween InRealTime()
    {
        isReal = true;
        return this;
    }

    /// <summary>Calls back when the tween has run its course; not when it is stopped or its target goes.</summary>
    public Tween Then(Action callback)
    {
        completed += callback;
        return this;
    }

    private protected override bool Advance(FrameTime time)
    {
        elapsed += isReal ? time.RealDelta : time.Delta;
        if (elapsed < duration)
        {
            apply(ease(elapsed / duration));
            return true;
        }

        apply(1);
        completed?.Invoke();
        return false;
    }
}
