/*
 * Draws wire boxes, arrows, spheres, arcs, cylinders and capsules for debugging. Each shape but
 * the arrow sets a matrix that carries its centre and rotation, draws around the origin, and gives
 * the old matrix back on return. Circles are arcs of 360 degrees, and the arc overloads end in the
 * one that takes a matrix. The cylinder uses that one for its two rims, and the capsule adds four
 * half circles to a shorter cylinder.
 */
namespace Vimbrel.Toolkit.Gizmos;

/// <summary>
/// Wire shapes. All but the arrow are placed in the world, whatever the gizmo matrix is, and they leave it as it was.
/// A rotation that is left out means none.
/// </summary>
public static class GizmosExtensions
{
    private const int Segments = 20;

    public static void DrawWireCube(Vector3 center, Vector3 size, Quaternion rotation = default)
    {
        // Scale comes before rotation, so size is measured along the box's own axes.
        using var placed = Gizmo.Under(Matrix4x4.CreateScale(size) * Place(center, rotation));
        Gizmo.DrawWireCube(Vector3.Zero, Vector3.One);
    }

    public static void DrawArrow(Vector3 from, Vector3 to, float arrowHeadLength = 0.25f, float arrowHeadAngle = 20)
    {
        Gizmo.DrawLine(from, to);
        var heading = Quaternion.LookRotation(to - from);
        // Both rays start at the tip and point back: by default they turn 200 and 160 degrees from
        // the heading, 20 to either side of the shaft.
        foreach (float turn in (ReadOnlySpan<float>)[180 + arrowHeadAngle, 180 - arrowHeadAngle])
        {
            Gizmo.DrawRay(to, heading * Quaternion.Euler(0, turn, 0) * Vector3.Forward * arrowHeadLength);
        }
    }

    public static void DrawWireSphere(Vector3 center, float radius, Quaternion rotation = default)
    {
        using var placed = Gizmo.Under(Place(center, rotation));
        Gizmo.DrawWireSphere(Vector3.Zero, radius);
    }

    public static void DrawWireCircle(
        Vector3 center, float radius, int segments = Segments, Quaternion rotation = default) =>
        DrawWireArc(center, radius, 360, segments, rotation);

    public static void DrawWireArc(
        Vector3 center, float radius, float angle, int segments = Segments, Quaternion rotation = default) =>
        DrawWireArc(Place(center, rotation), radius, angle, segments);

    /// <summary>The arc turns about a pivot, and lies from the pivot as the pivot lies from the centre.</summary>
    public static void DrawWireArc(
        Vector3 center, float radius, float angle, int segments, Quaternion rotation, Vector3 centerOfRotation)
    {
        // The offset is applied before the rotation, so it swings around the pivot. With centre
        // (0, 0, 0), pivot (1, 0, 0) and no rotation, the arc is centred on (2, 0, 0).
        var matrix = Matrix4x4.CreateTranslation(centerOfRotation - center) * Place(centerOfRotation, rotation);
        DrawWireArc(matrix, radius, angle, segments);
    }

    /// <summary>From +z towards +x, in steps of whole degrees, for as many steps as fit into the angle.</summary>
    public static void DrawWireArc(Matrix4x4 matrix, float radius, float angle, int segments)
    {
        using var placed = Gizmo.Under(matrix);
        // An angle of 90 in 20 segments gives 4.5, which rounds to the even 4, so the arc ends at
        // 88. The minimum of 1 keeps the loop moving.
        float step = Math.Max(1, MathF.Round(angle / Math.Max(1, segments)));
        var from = Vector3.Forward * radius;
        // An infinite angle would keep the comparison true for ever; the finite check ends it. A
        // negative angle draws nothing.
        for (double degrees = 0; degrees <= angle && double.IsFinite(degrees); degrees += step)
        {
            var (sin, cos) = float.SinCosPi((float)degrees / 180);
            var to = new Vector3(sin, 0, cos) * radius;
            Gizmo.DrawLine(from, to);
            from = to;
        }
    }

    public static void DrawWireCylinder(Vector3 center, float radius, float height, Quaternion rotation = default)
    {
        var place = Place(center, rotation);
        var top = Vector3.Up * height / 2;
        using var placed = Gizmo.Under(place);
        foreach (var side in (ReadOnlySpan<Vector3>)[Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back])
        {
            Gizmo.DrawLine(side * radius - top, side * radius + top);
        }

        // The arc sets its own matrix in place of the one above, so the cylinder's placing has to
        // be multiplied in again.
        DrawWireArc(Matrix4x4.CreateTranslation(top) * place, radius, 360, Segments);
        DrawWireArc(Matrix4x4.CreateTranslation(-top) * place, radius, 360, Segments);
    }

    /// <param name="height">From tip to tip.</param>
    public static void DrawWireCapsule(Vector3 center, float radius, float height, Quaternion rotation = default)
    {
        DrawWireCylinder(center, radius, height - 2 * radius, rotation);
        foreach (var (end, yaw) in (ReadOnlySpan<(float, float)>)[(1, 0), (1, 90), (-1, 0), (-1, 90)])
        {
            // The roll turns the half circle's bulge from +x to up or down, and the two yaws make
            // a crossed pair at each end. Radius 0.5 and height 2 give cap centres at 0.5 and
            // -0.5, and tips at 1 and -1.
            var cap = Place(Vector3.Up * end * (height / 2 - radius), Quaternion.Euler(0, yaw, 90 * end));
            DrawWireArc(cap * Place(center, rotation), radius, 180, Segments);
        }
    }

    /// <summary>
    /// A default quaternion is all zeros, which is no rotation at all, so it is replaced by the
    /// identity.
    /// </summary>
    private static Matrix4x4 Place(Vector3 center, Quaternion rotation) =>
        Matrix4x4.Placing(center, rotation == default ? Quaternion.Identity : rotation, Vector3.One);
}
