namespace Vimbrel.Engine.Geometry;

/// <summary>A way through the world in straight pieces, from its first corner to its last.</summary>
public sealed class CornerPath(params Vector3[] corners)
{
    public Vector3[] Corners => corners;
}
