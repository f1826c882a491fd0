namespace Vimbrel.Content;

/// <summary>Keeps its object turning about one of its own axes.</summary>
public sealed class Whirl(Vector3 axis, float degreesPerSecond) : Behaviour
{
    /// <summary>It turns on while the game is paused.</summary>
    public bool InRealTime { get; init; }

    protected override void OnUpdate() =>
        Transform.Rotate(axis, degreesPerSecond * (InRealTime ? Clock.RealDelta : Clock.Delta));
}
