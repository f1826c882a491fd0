namespace Vimbrel.Content.World;

/// <summary>Keeps its object turning about one of its own axes.</summary>
public sealed class Whirl(Vector3 axis, float degreesPerSecond) : Behaviour
{
    protected override void OnUpdate() => Transform.Rotate(axis, degreesPerSecond * Clock.Delta);
}
