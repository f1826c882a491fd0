namespace Vimbrel.Engine.Animation;

/// <summary>A movement of a fixed length in seconds.</summary>
/// <param name="pose">
/// Poses an object as it is at a second of the clip. The last argument is how far to go from the present pose to that
/// one: 1, except in a cross-fade.
/// </param>
public sealed class AnimationClip(float length, Action<Transform, float, float>? pose = null)
{
    public float Length { get; } = length > 0 ? length : throw new ArgumentOutOfRangeException(nameof(length));

    public bool Loops { get; init; }

    public List<AnimationEvent> Events { get; } = [];

    /// <summary>Plays from one moment to a later one, both in seconds since the clip began.</summary>
    internal void Play(SceneObject target, float from, float to, float weight)
    {
        pose?.Invoke(target.Transform, Loops ? to % Length : Math.Min(to, Length), weight);
        for (int i = 0; i < Events.Count; i++)
        {
            int due = TimesPassed(Events[i], to) - TimesPassed(Events[i], from);
            for (; due > 0; due--)
            {
                Behaviour.CallOnAll(target, Events[i].MethodName);
            }
        }
    }

    private int TimesPassed(AnimationEvent clipEvent, float time) =>
        time <= clipEvent.Time ? 0 : Loops ? (int)MathF.Ceiling((time - clipEvent.Time) / Length) : 1;
}
