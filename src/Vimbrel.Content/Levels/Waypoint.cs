namespace Vimbrel.Content.Levels;

/// <summary>A point that a course passes through.</summary>
/// <param name="Spin">Degrees a second, clockwise. A spinning hoop circles the point instead of standing on it.</param>
public readonly record struct Waypoint(Vector3 Position, bool HasHoop, float Spin)
{
    public static Waypoint Hoop(float x, float y, float z, float spin = 0) => Hoop(new Vector3(x, y, z), spin);

    public static Waypoint Hoop(Vector3 position, float spin = 0) => new(position, true, spin);

    /// <summary>Bends the way between two hoops, and the line of coins with it.</summary>
    public static Waypoint Via(float x, float y, float z) => Via(new Vector3(x, y, z));

    public static Waypoint Via(Vector3 position) => new(position, false, 0);
}
