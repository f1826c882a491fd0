namespace Vimbrel.Engine.Rendering;

/// <summary>The space that a camera sees.</summary>
internal readonly struct Frustum(in Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);

    /// <summary>Never false for a box that can be seen; now and then true for one that just cannot.</summary>
    public bool Touches(in Bounds box) =>
        Reaches(columns.W + columns.X, box) && Reaches(columns.W - columns.X, box)
        && Reaches(columns.W + columns.Y, box) && Reaches(columns.W - columns.Y, box)
        && Reaches(columns.Z, box) && Reaches(columns.W - columns.Z, box);

    private static bool Reaches(Vector4 plane, in Bounds box)
    {
        var normal = plane.AsVector3();
        return Vector3.Dot(normal, box.Center) + Vector3.Dot(Vector3.Abs(normal), box.Extents) + plane.W >= 0;
    }
}
