namespace Vimbrel.Services.Controls;

/// <summary>What the active control rig asks of the aircraft.</summary>
public static class Steering
{
    private static readonly PerRun<Vector2> Current = new();

    /// <summary>x turns right and y climbs, each from -1 to 1.</summary>
    public static Vector2 Stick
    {
        get => Current.Value;
        set => Current.Value = Vector2.Clamp(value, -Vector2.One, Vector2.One);
    }
}
