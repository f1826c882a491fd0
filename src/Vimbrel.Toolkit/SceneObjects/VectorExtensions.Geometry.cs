namespace Vimbrel.Toolkit.SceneObjects;

public static partial class VectorExtensions
{
    private const float TinySquared = 1e-5f * 1e-5f;

    /// <summary>Radians between neighbours on a sunflower spiral: pi times one plus the root of five.</summary>
    private const float SpiralStep = 10.166408f;

    public static float DistanceTo(this Vector3 start, Vector3 dest) => Vector3.Distance(start, dest);

    public static float SqrDistance(this Vector3 first, Vector3 second) => Vector3.DistanceSquared(first, second);

    public static float Distance2D(this Vector3 v, Vector3 other) => Vector2.Distance(v.XY, other.XY);

    public static float DistanceSqr2D(this Vector3 v, Vector3 other) => Vector2.DistanceSquared(v.XY, other.XY);

    public static Vector2 To(this Vector2 source, Vector2 destination) => destination - source;

    public static Vector3 To(this Vector3 source, Vector3 destination) => destination - source;

    public static Vector4 To(this Vector4 source, Vector4 destination) => destination - source;

    /// <summary>Either end may be an object or a component.</summary>
    public static Vector3 To(this SceneItem source, SceneItem target) =>
        target.Transform.Position - source.Transform.Position;

    public static Vector3 To(this Vector3 source, SceneItem target) => target.Transform.Position - source;

    public static Vector3 To(this SceneItem source, Vector3 target) => target - source.Transform.Position;

    public static Vector3 RelativePosTo(this Component origin, Component target) => origin.To(target);

    public static Vector3 RelativePosTo(this Component origin, Vector3 target) => origin.To(target);

    public static Vector3 MidPoint(this Vector3 first, Vector3 second) => (first + second) * 0.5f;

    public static Vector3 MidPointTo(this Vector3 first, Vector3 second) => first.MidPoint(second);

    public static Vector3 Center(this Vector3 first, Vector3 second) => first.MidPoint(second);

    /// <summary>The mean; not a number when there are no points.</summary>
    public static Vector3 Center(this Vector3[] points) =>
        points.Length == 0 ? new Vector3(float.NaN) : points.AverageVector();

    public static Vector3 AverageVector(this Vector3[]? vectors) => vectors?.FindCenter(weighted: true) ?? default;

    public static Vector2 AverageVector(this Vector2[]? vectors) => vectors?.FindCenter2D(weighted: true) ?? default;

    /// <summary>The mean when weighted, otherwise the middle of the box around the points.</summary>
    public static Vector2 FindCenter2D(this IList<Vector2> points, bool weighted) =>
        SpecializedListExtensions.CenterOf(points, static point => point.ToVector3(), weighted).XY;

    /// <summary>Degrees anticlockwise from +x, from -180 up to but not including 180.</summary>
    public static float Angle(this Vector2 direction)
    {
        float angle = Angles.Between(Vector3.Right, direction.ToVector3());
        return direction.Y > 0 ? angle : -angle;
    }

    /// <summary>The signed turn in degrees between the directions as they look along the axis.</summary>
    public static float AngleAroundAxis(this Vector3 dir1, Vector3 dir2, Vector3 axis) =>
        Angles.Signed(dir1.ProjectOntoPlane(axis), dir2.ProjectOntoPlane(axis), axis);

    /// <summary>Degrees to the right and downwards, for directions of length 1 that point roughly ahead.</summary>
    public static Vector2 GetAnglesTo(this Vector3 referenceVector, Vector3 compareVector)
    {
        var cross = Vector3.Cross(referenceVector, compareVector);
        return new Vector2(MathF.Asin(cross.Y), MathF.Asin(cross.X)) * Angles.ToDegrees;
    }

    /// <summary>Stands on the triangle of the three points, and is as long as twice its area.</summary>
    public static Vector3 Vector3Normal(this Vector3 vec1, Vector3 vec2, Vector3 vec3) =>
        Vector3.Cross(vec3 - vec1, vec2 - vec1);

    public static Vector3 ProjectOntoPlane(this Vector3 v, Vector3 planeNormal) =>
        planeNormal.LengthSquared() < float.Epsilon
            ? v
            : v - planeNormal * Vector3.Dot(v, planeNormal) / planeNormal.LengthSquared();

    /// <summary>
    /// Anticlockwise in degrees. Pass the pivot or name the angle: a lone number is taken as radians.
    /// </summary>
    public static Vector2 Rotate(this Vector2 vector, float angle, Vector2 pivot = default) =>
        pivot + (vector - pivot).Rotate(radian: angle * Angles.ToRadians);

    public static Vector2 Rotate(this Vector2 v, float radian)
    {
        var (sin, cos) = MathF.SinCos(radian);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    public static Vector3 RotateAround(this Vector3 point, Vector3 pivot, Quaternion rotation) =>
        pivot + rotation * (point - pivot);

    /// <summary>The point at the height of the other, so that a look between them turns about y alone.</summary>
    public static Vector3 RotateAroundY(this Vector3 a, Vector3 b) => a.WithY(b.Y);

    public static Vector3 Transform(this Vector3 vector, Vector3 position, Quaternion rotation, Vector3 scale) =>
        position + rotation * (vector * scale);

    public static Vector3 InverseTransform(this Vector3 vector, Vector3 position, Quaternion rotation, Vector3 scale) =>
        Quaternion.Inverse(rotation) * (vector - position) / scale;

    public static Vector3 ApplyTransform(this Vector3 vector, Transform transform) =>
        vector.Transform(transform.Position, transform.Rotation, transform.LossyScale);

    public static Vector3 InverseApplyTransform(this Vector3 vector, Transform transform) =>
        vector.InverseTransform(transform.Position, transform.Rotation, transform.LossyScale);

    public static bool Approximately(this Vector2 vector, Vector2 compared, float threshold = 0.1f) =>
        Vector2.LessThanOrEqualAll(Vector2.Abs(vector - compared), new Vector2(threshold));

    public static bool Approximately(this Vector3 vector, Vector3 compared, float threshold = 0.1f) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(vector - compared), new Vector3(threshold));

    public static bool Approx(this Vector3 val, Vector3 about, float range) => val.SqrDistance(about) < range * range;

    /// <summary><paramref name="inaccuracy"/> is a squared distance.</summary>
    public static bool NearlyEquals(this Vector3 lhs, Vector3 rhs, double inaccuracy = TinySquared) =>
        lhs.SqrDistance(rhs) < inaccuracy;

    public static bool IsInside(this Vector3 vector, Collider collider) =>
        vector.NearlyEquals(collider.ClosestPoint(vector));

    public static bool IsNaN(this Vector3 vec) => float.IsNaN(vec.X) || float.IsNaN(vec.Y) || float.IsNaN(vec.Z);

    /// <summary>Indices from 0 fill the disc from its middle, like the seeds of a sunflower.</summary>
    public static Vector2 EventlyDistributedPointOnCircle(this int index, float radius, int count) =>
        SpiralDirection(index) * MathF.Sqrt((index + 0.5f) / count) * radius;

    /// <summary>Indices from 0 spiral from the +z pole to the -z pole.</summary>
    public static Vector3 EventlyDistributedPointOnSphere(this int index, float radius, int count)
    {
        var (sin, cos) = MathF.SinCos(MathF.Acos(1 - 2 * (index + 0.5f) / count));
        return new Vector3(SpiralDirection(index) * sin, cos) * radius;
    }

    private static Vector2 SpiralDirection(int index) => Vector2.UnitX.Rotate(radian: (index + 0.5f) * SpiralStep);
}
