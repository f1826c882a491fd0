namespace Vimbrel.Engine.Rendering;

/// <summary>The light and the air that a camera sees the world in.</summary>
public sealed record Atmosphere
{
    /// <summary>From the world towards the sun, of length 1.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Up;

    /// <summary>The light on a face that is turned to the sun.</summary>
    public Color Sunlight { get; init; } = Color.White;

    /// <summary>The light on a face that is turned away from it.</summary>
    public Color Shade { get; init; } = new(0.5f, 0.5f, 0.5f);

    /// <summary>What distant things fade to, and what shows where nothing is drawn.</summary>
    public Color Haze { get; init; } = Color.Black;

    public float HazeStart { get; init; } = 1e6f;

    public float HazeEnd { get; init; } = 2e6f;
}
