namespace Vimbrel.Engine.Animation;

/// <summary>Named clips of which one plays at a time, starting with the first.</summary>
public sealed class AnimatorLayer(string name, params (string Name, AnimationClip Clip)[] states)
{
    private float fadeSeconds;

    public AnimatorState Current { get; private set; } = new(name, states[0].Name, states[0].Clip);

    /// <summary>The state that is fading in, if any.</summary>
    public AnimatorState? Next { get; private set; }

    public void CrossFade(string state, float seconds)
    {
        var clip = Array.Find(states, candidate => candidate.Name == state).Clip
            ?? throw new ArgumentException($"The layer \"{name}\" has no state \"{state}\".", nameof(state));
        (Next, fadeSeconds) = (new AnimatorState(name, state, clip), seconds);
    }

    internal void Advance(SceneObject target, float delta)
    {
        // The state is settled before the clips play, since one of their events may start another fade.
        var (current, next) = (Current, Next);
        Current = current with { Time = current.Time + delta };
        float weight = 1;
        if (next is { } entering)
        {
            entering = entering with { Time = entering.Time + delta };
            if (entering.Time < fadeSeconds)
            {
                (Next, weight) = (entering, entering.Time / fadeSeconds);
            }
            else
            {
                (Current, Next) = (entering, null);
            }
        }

        current.Clip.Play(target, current.Time, current.Time + delta, weight: 1);
        next?.Clip.Play(target, next.Value.Time, next.Value.Time + delta, weight);
    }
}
