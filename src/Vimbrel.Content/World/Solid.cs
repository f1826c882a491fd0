namespace Vimbrel.Content.World;

/// <summary>Everything within a radius of a line: the room that a landmark takes up.</summary>
internal readonly record struct Solid(Vector3 From, Vector3 To, float Radius)
{
    public Surface Nearest(Vector3 point)
    {
        var axis = To - From;
        float along = Math.Clamp(Vector3.Dot(point - From, axis) / axis.LengthSquared(), 0, 1);
        var away = point - (From + axis * along);
        return new Surface(away.Length() - Radius, away.Normalized);
    }
}
