/*
 * Draws debug shapes through Gizmo: the rectangle that an orthographic camera covers, and solid or
 * wire boxes with their own position, rotation and scale. The shorter camera overloads fill in red
 * and no corner marks, then hand on to the full one. A thick line is a solid box, centred between
 * its end points and turned to lie along them. The boxes swap the gizmo matrix only while they
 * draw.
 */
namespace Vimbrel.Toolkit.Gizmos;

/// <summary>Compound debug shapes, drawn within the current gizmo matrix.</summary>
public static class FastGizmosExtra
{
    private const float VertexRadius = 0.1f;

    public static void DrawCameraOrthographic(Camera? camera) => DrawCameraOrthographic(camera, new Color(1, 0, 0));

    public static void DrawCameraOrthographic(Camera? camera, Color gizmoColor) =>
        DrawCameraOrthographic(camera, gizmoColor, showVertex: false);

    /// <summary>Outlines the camera's orthographic view in the plane z = 0, and leaves the colour white.</summary>
    public static void DrawCameraOrthographic(Camera? camera, Color gizmoColor, bool showVertex)
    {
        // A camera that is not alive returns here, before the gizmo colour is touched.
        if (!camera.IsAlive())
        {
            return;
        }

        var middle = camera.Transform.Position with { Z = 0 };
        // OrthographicSize is half the view's height, and the aspect turns it into half the width:
        // size 5 and aspect 2 put the corners 5 up or down and 10 to the side. The camera's
        // rotation plays no part.
        var up = Vector3.Up * camera.OrthographicSize;
        var right = Vector3.Right * camera.OrthographicSize * camera.Aspect;
        var (topLeft, topRight) = (middle + up - right, middle + up + right);
        var (bottomLeft, bottomRight) = (middle - up - right, middle - up + right);

        Gizmo.Color = gizmoColor;
        Gizmo.DrawLine(topLeft, topRight);
        Gizmo.DrawLine(topRight, bottomRight);
        Gizmo.DrawLine(bottomLeft, bottomRight);
        Gizmo.DrawLine(topLeft, bottomLeft);
        if (showVertex)
        {
            foreach (var corner in (ReadOnlySpan<Vector3>)[topLeft, topRight, bottomRight, bottomLeft])
            {
                Gizmo.DrawSphere(corner, VertexRadius);
            }
        }

        Gizmo.Color = Color.White;
    }

    /// <summary>A bar that reaches half its thickness beyond each end, so that two of them meet in a corner.</summary>
    public static void DrawLineExtended(Vector3 startPoint, Vector3 endPoint, float thickness) => DrawCubeExtended(
        (startPoint + endPoint) / 2,
        Quaternion.LookRotation(endPoint - startPoint, Vector3.Forward),
        new Vector3(thickness, thickness, Vector3.Distance(startPoint, endPoint) + thickness));

    public static void DrawCubeExtended(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        // The box's own placing applies first and the current matrix after it, so the box follows
        // the caller's frame. Disposing restores that matrix.
        using var placed = Gizmo.Under(Matrix4x4.Placing(position, rotation, scale) * Gizmo.Matrix);
        Gizmo.DrawCube(Vector3.Zero, Vector3.One);
    }

    public static void DrawWireCubeExtended(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        using var placed = Gizmo.Under(Matrix4x4.Placing(position, rotation, scale) * Gizmo.Matrix);
        Gizmo.DrawWireCube(Vector3.Zero, Vector3.One);
    }
}
