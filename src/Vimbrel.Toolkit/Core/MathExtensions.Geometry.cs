namespace Vimbrel.Toolkit.Core;

public static partial class MathExtensions
{
    /// <summary>Whether the segment touches an edge or lies wholly inside.</summary>
    public static bool LineIntersectsRect(Vector2 p1, Vector2 p2, Rect r)
    {
        var bottomRight = new Vector2(r.Max.X, r.Y);
        var topLeft = new Vector2(r.X, r.Max.Y);
        return LineIntersectsLine(p1, p2, r.Min, bottomRight)
            || LineIntersectsLine(p1, p2, bottomRight, r.Max)
            || LineIntersectsLine(p1, p2, r.Max, topLeft)
            || LineIntersectsLine(p1, p2, topLeft, r.Min)
            || (r.Contains(p1) && r.Contains(p2));
    }

    /// <summary>
    /// Where two lines, each a point and a direction, cross, when they cross at or ahead of the first point. The way
    /// along the first direction is a ratio of lengths and never negative: a crossing behind the point gives the point
    /// as far ahead of it, and lines that do not meet give a point of the first line, not their nearest approach.
    /// Parallel ones are logged and give zero.
    /// </summary>
    public static Vector3 LineIntersection3D(Vector3 p1, Vector3 v1, Vector3 p2, Vector3 v2)
    {
        var normal = Vector3.Cross(v1, v2);
        if (normal.Length() == 0)
        {
            Log.Error("error! lines are coplanar!");
            return Vector3.Zero;
        }

        return p1 + v1 * (Vector3.Cross(p2 - p1, v2).Length() / normal.Length());
    }

    public static Vector3 ExtractPosition(this Matrix4x4 matrix) => matrix.Translation;

    /// <summary>The rotation that looks along the matrix's z axis, with its y axis up.</summary>
    public static Quaternion ExtractRotation(this Matrix4x4 matrix) =>
        Quaternion.LookRotation(matrix.Z.AsVector3(), matrix.Y.AsVector3());

    /// <summary>The lengths of the three axes, so never negative.</summary>
    public static Vector3 ExtractScale(this Matrix4x4 matrix) =>
        new(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length());

    /// <summary>Clamps each Euler angle as it is reported, in 0..360: -10 degrees counts as 350.</summary>
    public static Quaternion Clamp(this Quaternion q, Vector3 min, Vector3 max)
    {
        var angles = q.EulerAngles;
        return Quaternion.Euler(
            MathX.ClampAngle(angles.X, min.X, max.X),
            MathX.ClampAngle(angles.Y, min.Y, max.Y),
            MathX.ClampAngle(angles.Z, min.Z, max.Z));
    }

    /// <summary>Faces along the world's z axis, with its own x axis towards the target.</summary>
    public static void TwoDimenionalLookAt(this Transform transf, Vector3 targetPos)
    {
        transf.Rotation = Quaternion.LookRotation(Vector3.Forward, transf.Position - targetPos);
        transf.Rotate(Vector3.Forward, -90);
    }

    /// <summary>Sets the local scale that makes up for the parents' scales.</summary>
    public static void SetGlobalScale(this Transform transform, Vector3 globalScale)
    {
        transform.LocalScale = Vector3.One;
        transform.LocalScale = globalScale / transform.LossyScale;
    }

    /// <summary>A random direction around the rotation's forward axis. It is not normalised.</summary>
    public static Vector3 GetDirectionFromSpread(this Quaternion rotation, float spreadAngle)
    {
        float spread = MathF.Sin(spreadAngle * Angles.ToRadians);
        return rotation * new Vector3(Rng.Range(-spread, spread), Rng.Range(-spread, spread), 1);
    }

    /// <summary>The point on the canvas under a screen point, in world space; its origin when there is none.</summary>
    public static Vector3 ScreenPointToLocalPointInRectangle(this Canvas canvas, Vector2 position)
    {
        // The engine answers with no number where the camera cannot see the canvas's plane, as from behind it.
        var local = (canvas.Transform as RectTransform)?.ScreenToLocal(position) ?? Vector2.Zero;
        if (float.IsNaN(local.X) || float.IsNaN(local.Y))
        {
            local = Vector2.Zero;
        }

        return canvas.Transform.TransformPoint(new Vector3(local, 0));
    }

    private static bool LineIntersectsLine(Vector2 l1p1, Vector2 l1p2, Vector2 l2p1, Vector2 l2p2)
    {
        var first = l1p2 - l1p1;
        var second = l2p2 - l2p1;
        var offset = l1p1 - l2p1;
        float area = Vector2.Cross(first, second);
        return area != 0
            && Vector2.Cross(first, offset) / area is >= 0 and <= 1
            && Vector2.Cross(second, offset) / area is >= 0 and <= 1;
    }
}
