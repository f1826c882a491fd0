namespace Vimbrel.Engine.Physics;

/// <summary>A box in the world (no radius) or a sphere (no extents).</summary>
internal readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 Extents, float Radius)
{
    private const float Touching = 1e-3f;

    /// <summary>The radius of a sphere around it.</summary>
    public float Reach { get; } = Extents.Length() + Radius;

    public Bounds Bounds => new(
        Center,
        2 * (new Vector3(ExtentAlong(Vector3.UnitX), ExtentAlong(Vector3.UnitY), ExtentAlong(Vector3.UnitZ))
            + new Vector3(Radius)));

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

            if (t == 1 || !float.IsFinite(gap + length) || gap - Touching > length * (1 - t))
            {
                return null;
            }

            // The least step keeps a graze from taking forever.
            t = Math.Min(1, t + Math.Max(gap / length, 1 / 256f));
        }
    }

    public bool Touches(in Volume other) => GapTo(other) <= Touching;

    /// <summary>The point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        if (DistanceTo(point) <= 0)
        {
            return point;
        }

        var onBox = Center + Rotation * Vector3.Clamp(ToLocal(point), -Extents, Extents);
        return onBox + (point - onBox).Normalized * Radius;
    }

    /// <summary>How far along a direction of length 1 a ray enters; null if it misses, or starts inside.</summary>
    public float? Entry(Vector3 origin, Vector3 direction)
    {
        var start = ToLocal(origin);
        var heading = Quaternion.Conjugate(Rotation) * direction;
        float enters = float.NegativeInfinity, leaves = float.PositiveInfinity;
        if (Extents == Vector3.Zero)
        {
            float nearest = -Vector3.Dot(start, heading);
            float halfChordSquared = Radius * Radius - (start + heading * nearest).LengthSquared();
            enters = halfChordSquared < 0 ? enters : nearest - MathF.Sqrt(halfChordSquared);
        }
        else
        {
            for (int axis = 0; axis < 3; axis++)
            {
                // Parallel to a pair of faces, the infinities say "always between them" or "never".
                float low = (-Extents[axis] - start[axis]) / heading[axis];
                float high = (Extents[axis] - start[axis]) / heading[axis];
                enters = float.MaxNumber(enters, Math.Min(low, high));
                leaves = float.MinNumber(leaves, Math.Max(low, high));
            }
        }

        return enters > 0 && enters <= leaves && float.IsFinite(enters) ? enters : null;
    }

    /// <summary>To its surface; 0 or less inside.</summary>
    public float DistanceTo(Vector3 point) =>
        Vector3.Max(Vector3.Abs(ToLocal(point)) - Extents, Vector3.Zero).Length() - Radius;

    private Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation) * (point - Center);

    private float GapTo(in Volume other) =>
        Extents == Vector3.Zero ? other.DistanceTo(Center) - Radius
        : other.Extents == Vector3.Zero ? DistanceTo(other.Center) - other.Radius
        : GapBetweenBoxes(other);

    /// <summary>
    /// The widest gap along the fifteen axes that can part two boxes; never more than their distance.
    /// </summary>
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
