namespace Vimbrel.Toolkit.Core;

public static partial class MathX
{
    /// <summary>Positive when the second vector lies to the right of the first, negative to its left.</summary>
    public static float AngleDirection(Vector3 vectorA, Vector3 vectorB, Vector3 up) =>
        Vector3.Dot(Vector3.Cross(vectorA, vectorB), up);

    /// <summary>The nearest point of the segment.</summary>
    public static Vector3 ProjectPointOnLine(Vector3 point, Vector3 lineStart, Vector3 lineEnd)
    {
        var line = lineEnd - lineStart;
        float length = line.Length();
        var direction = length > 1e-6f ? line / length : line;
        return lineStart + direction * Math.Clamp(Vector3.Dot(point - lineStart, direction), 0, length);
    }

    public static float DistanceBetweenPointAndLine(Vector3 point, Vector3 lineStart, Vector3 lineEnd) =>
        Vector3.Distance(point, ProjectPointOnLine(point, lineStart, lineEnd));

    /// <summary>A level direction: 0 degrees is +z and 90 is +x.</summary>
    public static Vector3 DirectionFromAngle(float angle, float additionalAngle)
    {
        var flat = DirectionFromAngle2D(angle, additionalAngle);
        return new Vector3(flat.Y, 0, flat.X);
    }

    /// <summary>A direction in the xy-plane: 0 degrees is +x and 90 is +y.</summary>
    public static Vector3 DirectionFromAngle2D(float angle, float additionalAngle)
    {
        var (sin, cos) = MathF.SinCos((angle + additionalAngle) * Angles.ToRadians);
        return new Vector3(cos, sin, 0);
    }

    public static bool AngleBetweenIsSmaller(Vector3 vec1, Vector3 vec2, float comparisonAngle) =>
        Angles.Between(vec1, vec2) < comparisonAngle;

    /// <summary>
    /// The cosine of the angle, which goes in as radians whatever the parameter's name says: 60 gives cos 60, not 0.5.
    /// </summary>
    public static float DotValueForNormalizedAngles(float degrees) => MathF.Cos(degrees);

    /// <summary>The turn about z that points up (or right) somewhere between two directions.</summary>
    public static Quaternion Slerp2D(Vector2 a, Vector2 b, float t, bool usesRight = false) =>
        SlerpWithAxises(new(a, 0), new(b, 0), t, usesRight ? Vector3.Right : Vector3.Up, Vector3.Forward);

    /// <summary>The turn about the axis that points the reference somewhere between two directions.</summary>
    public static Quaternion SlerpWithAxises(Vector3 a, Vector3 b, float t, Vector3 reference, Vector3 axis) =>
        Quaternion.Slerp(
            Quaternion.Around(axis, Angles.Signed(reference, a, axis)),
            Quaternion.Around(axis, Angles.Signed(reference, b, axis)),
            Math.Clamp(t, 0, 1));
}
