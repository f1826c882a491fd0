namespace Vimbrel.Content.Theme;

/// <summary>Turns a picture clockwise, also while the game is paused.</summary>
public sealed class Whirl : Behaviour
{
    public float degreesPerSecond = 360;

    protected override void OnUpdate() => Transform.Rotate(Vector3.UnitZ, -degreesPerSecond * Clock.RealDelta);
}
