namespace Vimbrel.Toolkit.SceneObjects;

/// <summary>Components are numbered 0 to 3 for x, y, z and w. Replacing one does not normalise the result.</summary>
public static class RotationExtensions
{
    public static Quaternion With(this Quaternion rotation, int axis, float value) =>
        rotation.AsVector4().WithElement(Indices.Checked(axis, 4), value).AsQuaternion();

    public static Quaternion With(this Quaternion rotation, int axis1, float value1, int axis2, float value2) =>
        rotation.With(axis1, value1).With(axis2, value2);

    public static Quaternion With(
        this Quaternion rotation, int axis1, float value1, int axis2, float value2, int axis3, float value3) =>
        rotation.With(axis1, value1, axis2, value2).With(axis3, value3);

    public static Quaternion WithX(this Quaternion rotation, float x) => rotation with { X = x };

    public static Quaternion WithY(this Quaternion rotation, float y) => rotation with { Y = y };

    public static Quaternion WithZ(this Quaternion rotation, float z) => rotation with { Z = z };

    public static Quaternion WithW(this Quaternion rotation, float w) => rotation with { W = w };

    public static Quaternion WithXY(this Quaternion rotation, float x, float y) => rotation with { X = x, Y = y };

    public static Quaternion WithXY(this Quaternion rotation, Vector2 values) => rotation.WithXY(values.X, values.Y);

    public static Quaternion WithXZ(this Quaternion rotation, float x, float z) => rotation with { X = x, Z = z };

    public static Quaternion WithXZ(this Quaternion rotation, Vector2 values) => rotation.WithXZ(values.X, values.Y);

    public static Quaternion WithYZ(this Quaternion rotation, float y, float z) => rotation with { Y = y, Z = z };

    public static Quaternion WithYZ(this Quaternion rotation, Vector2 values) => rotation.WithYZ(values.X, values.Y);

    public static Quaternion WithXW(this Quaternion rotation, float x, float w) => rotation with { X = x, W = w };

    public static Quaternion WithXW(this Quaternion rotation, Vector2 values) => rotation.WithXW(values.X, values.Y);

    public static Quaternion WithYW(this Quaternion rotation, float y, float w) => rotation with { Y = y, W = w };

    public static Quaternion WithYW(this Quaternion rotation, Vector2 values) => rotation.WithYW(values.X, values.Y);

    public static Quaternion WithZW(this Quaternion rotation, float z, float w) => rotation with { Z = z, W = w };

    public static Quaternion WithZW(this Quaternion rotation, Vector2 values) => rotation.WithZW(values.X, values.Y);

    public static Quaternion WithXYZ(this Quaternion rotation, float x, float y, float z) =>
        rotation with { X = x, Y = y, Z = z };

    public static Quaternion WithXYZ(this Quaternion rotation, Vector3 values) =>
        rotation.WithXYZ(values.X, values.Y, values.Z);

    public static Quaternion WithXYW(this Quaternion rotation, float x, float y, float w) =>
        rotation with { X = x, Y = y, W = w };

    public static Quaternion WithXYW(this Quaternion rotation, Vector3 values) =>
        rotation.WithXYW(values.X, values.Y, values.Z);

    public static Quaternion WithXZW(this Quaternion rotation, float x, float z, float w) =>
        rotation with { X = x, Z = z, W = w };

    public static Quaternion WithXZW(this Quaternion rotation, Vector3 values) =>
        rotation.WithXZW(values.X, values.Y, values.Z);

    public static Quaternion WithYZW(this Quaternion rotation, float y, float z, float w) =>
        rotation with { Y = y, Z = z, W = w };

    public static Quaternion WithYZW(this Quaternion rotation, Vector3 values) =>
        rotation.WithYZW(values.X, values.Y, values.Z);

    /// <summary>
    /// This frame's share of a turn in the object's own space, at <paramref name="direction"/> times
    /// <paramref name="timeInSeconds"/> degrees a second.
    /// </summary>
    public static void Rotate_DegreesPerSecond(this SceneItem item, Vector3 direction, float timeInSeconds) =>
        item.Transform.LocalRotation = Quaternion.Normalize(
            item.Transform.LocalRotation * Quaternion.Euler(direction * timeInSeconds * Clock.Delta));

    public static void RotateAroundAxis_X(this SceneItem item, float degrees, float timeInSeconds) =>
        item.Rotate_DegreesPerSecond(Vector3.UnitX * degrees, timeInSeconds);

    public static void RotateAroundAxis_Y(this SceneItem item, float degrees, float timeInSeconds) =>
        item.Rotate_DegreesPerSecond(Vector3.UnitY * degrees, timeInSeconds);

    public static void RotateAroundAxis_Z(this SceneItem item, float degrees, float timeInSeconds) =>
        item.Rotate_DegreesPerSecond(Vector3.UnitZ * degrees, timeInSeconds);

    public static void LookAt(this SceneObject sceneObject, SceneItem target) =>
        sceneObject.LookAt(target.Transform.Position);

    public static void LookAt(this SceneObject sceneObject, Vector3 point) => sceneObject.Transform.LookAt(point);

    /// <summary>For a rotation: the same axis, and the angle times <paramref name="power"/>.</summary>
    public static Quaternion Pow(this Quaternion rotation, float power)
    {
        float magnitude = rotation.Magnitude();
        float angle = MathF.Acos(rotation.W / magnitude) * power;
        var axis = rotation.AsVector4().AsVector3().Normalized;
        return new Quaternion(axis * angle, 0).Exp() * MathF.Pow(magnitude, power);
    }

    public static Quaternion Exp(this Quaternion rotation)
    {
        var vector = rotation.AsVector4().AsVector3();
        var (sin, cos) = MathF.SinCos(vector.Length());
        return new Quaternion(vector.Normalized * sin, cos) * MathF.Exp(rotation.W);
    }

    public static float Magnitude(this Quaternion rotation) => rotation.Length();

    public static Quaternion ScalarMultiply(this Quaternion rotation, float scalar) => rotation * scalar;
}
