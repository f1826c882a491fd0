namespace Vimbrel.Engine.Physics;

/// <summary>A box in the world (no radius) or a sphere (no extents).</summary>
internal readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 Extents, float Radius)
{
    private const float Touching = 1e-3f;

    /// <summary>The radius of a sphere around it.</summary>
    public float Reach { get; } = Extents.Length() + Radius;

    /// <summary>
    /// Given that this volume has just come <paramref name="travel"/> relative to the other: at which fraction of
    /// that way they first touched, or null if they never did.
    /// </summary>
    public float? FirstTouch(in Volume other, Vector3 travel)
    {
        // Conservative advancement: a step no longer than the gap cannot jump over a contact.
        float length = travel.Length();
        for (float t = 0; ;)
        {
            float gap = (this with { Center = Center - travel * (1 - t) }).GapTo(other);
            if (gap <= Touching)
            {
                return t;
            }

            if (t == 1 || gap - Touching > length * (1 - t))
            {
                return null;
            }

            // The least step keeps a graze from taking forever.
            t = Math.Min(1, t + Math.Max(gap / length, 1 / 256f));
        }
    }

    public bool Touches(in Volume other) => GapTo(other) <= Touching;

    private float GapTo(in Volume other) =>
        Extents == Vector3.Zero ? other.DistanceTo(Center) - Radius
        : other.Extents == Vector3.Zero ? DistanceTo(other.Center) - other.Radius
        : GapBetweenBoxes(other);

    private float DistanceTo(Vector3 point)
    {
        var local = Quaternion.Conjugate(Rotation) * (point - Center);
        return Vector3.Max(Vector3.Abs(local) - Extents, Vector3.Zero).Length() - Radius;
    }

    /// <summary>The widest gap along the fifteen axes that can part two boxes; never more than their distance.</summary>
    private float GapBetweenBoxes(in Volume other)
    {
        ReadOnlySpan<Vector3> units = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        float gap = float.NegativeInfinity;
        foreach (var unit in units)
        {
            gap = Math.Max(gap, Math.Max(GapAlong(Rotation * unit, other), GapAlong(other.Rotation * unit, other)));
            foreach (var otherUnit in units)
            {
                var across = Vector3.Cross(Rotation * unit, other.Rotation * otherUnit).Normalized;
                gap = Math.Max(gap, GapAlong(across, other));
            }
        }

        return gap;
    }

    private float GapAlong(Vector3 axis, in Volume other) =>
        MathF.Abs(Vector3.Dot(other.Center - Center, axis)) - ExtentAlong(axis) - other.ExtentAlong(axis);

    private float ExtentAlong(Vector3 axis) => Vector3.Dot(Vector3.Abs(Quaternion.Conjugate(Rotation) * axis), Extents);
}
