namespace Vimbrel.Services.Radar;

/// <summary>
/// A closed way round the inside of an area that keeps out of some boxes: along the area's rim, and where boxes cover
/// the rim, round their sides that face the middle. <see cref="Toward"/> gives a place on it for a direction from the
/// middle, which moves on by a little as the direction turns by a little, round a box in a corner as well.
/// </summary>
internal readonly ref struct RimPath(Rect area, ReadOnlySpan<Rect> zones)
{
    /// <summary>How far from a corner of the way its sides are looked at, in the area's units.</summary>
    private const float Probe = 0.01f;

    /// <summary>
    /// More corners than any way round a handful of boxes has; past them, the way gives up where it is.
    /// </summary>
    private const int MostSteps = 256;

    private readonly Rect area = area;
    private readonly ReadOnlySpan<Rect> zones = zones;

    private float Perimeter => 2 * (area.Width + area.Height);

    /// <summary>
    /// Where the way from the middle meets the rim, if that is clear. Where a run of boxes covers it, the place goes
    /// round them instead, as far along its way round as the meeting point is along the covered run of the rim.
    /// </summary>
    public Vector2 Toward(Vector2 way)
    {
        if (area.IsEmpty || way == Vector2.Zero)
        {
            return area.Center;
        }

        float at = Hit(way);
        if (!CoveredAt(at) || StartOfCover(at) is not { } start)
        {
            return RimAt(at);
        }

        var (from, heading) = (RimAt(start), RimHeading(start));
        float length = Walk(from, heading, float.PositiveInfinity, out var end);
        float covered = Wrap(ParamOf(end) - start);
        float share = covered > 0 ? Math.Min(Wrap(at - start) / covered, 1) : 0;
        Walk(from, heading, length * share, out var placed);
        return placed;
    }

    /// <summary>
    /// Where on the rim, counted anticlockwise from its lower left corner, the way from the middle meets it.
    /// </summary>
    private float Hit(Vector2 way)
    {
        var half = area.Size / 2;
        bool onSide = MathF.Abs(way.X) * half.Y >= MathF.Abs(way.Y) * half.X;
        var point = area.Center + way * (onSide ? half.X / MathF.Abs(way.X) : half.Y / MathF.Abs(way.Y));
        return ParamOf(point);
    }

    private float Wrap(float along)
    {
        float round = Perimeter;
        along %= round;
        return along < 0 ? along + round : along;
    }

    private Vector2 RimAt(float along)
    {
        along = Wrap(along);
        var (min, max, wide, tall) = (area.Min, area.Max, area.Width, area.Height);
        return along switch
        {
            _ when along < wide => new Vector2(min.X + along, min.Y),
            _ when along < wide + tall => new Vector2(max.X, min.Y + along - wide),
            _ when along < 2 * wide + tall => new Vector2(max.X - (along - wide - tall), max.Y),
            _ => new Vector2(min.X, max.Y - (along - 2 * wide - tall)),
        };
    }

    /// <summary>Which way the rim runs just past a place on it, anticlockwise.</summary>
    private Vector2 RimHeading(float along) => Side(along + Probe) switch
    {
        0 => Vector2.UnitX,
        1 => Vector2.UnitY,
        2 => -Vector2.UnitX,
        _ => -Vector2.UnitY,
    };

    /// <summary>0 for the bottom, then anticlockwise.</summary>
    private int Side(float along)
    {
        along = Wrap(along);
        return along < area.Width ? 0
            : along < area.Width + area.Height ? 1
            : along < 2 * area.Width + area.Height ? 2
            : 3;
    }

    /// <summary>How far along the rim a point on it is: that of the side that it lies nearest.</summary>
    private float ParamOf(Vector2 point)
    {
        var (min, max, wide, tall) = (area.Min, area.Max, area.Width, area.Height);
        float bottom = MathF.Abs(point.Y - min.Y), right = MathF.Abs(point.X - max.X);
        float top = MathF.Abs(point.Y - max.Y), left = MathF.Abs(point.X - min.X);
        float nearest = MathF.Min(MathF.Min(bottom, right), MathF.Min(top, left));
        float along = nearest == bottom ? point.X - min.X
            : nearest == right ? wide + point.Y - min.Y
            : nearest == top ? wide + tall + max.X - point.X
            : 2 * wide + tall + max.Y - point.Y;
        return Wrap(along);
    }

    /// <summary>Whether a box covers the rim just past a place on it.</summary>
    private bool CoveredAt(float along)
    {
        var inward = RimHeading(along);
        return Blocked(RimAt(along) + new Vector2(-inward.Y, inward.X) * Probe);
    }

    private bool Blocked(Vector2 point)
    {
        if (point.X <= area.Min.X || point.X >= area.Max.X || point.Y <= area.Min.Y || point.Y >= area.Max.Y)
        {
            return true;
        }

        foreach (var zone in zones)
        {
            if (point.X > zone.Min.X && point.X < zone.Max.X && point.Y > zone.Min.Y && point.Y < zone.Max.Y)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Goes back along the rim to where the covered run that holds a place begins; null if none does.
    /// </summary>
    private float? StartOfCover(float along)
    {
        float end = along;
        while (along > end - Perimeter)
        {
            float mark = PreviousMark(along);
            if (!CoveredAt((mark + along) / 2))
            {
                return Wrap(along);
            }

            along = mark;
        }

        return null;
    }

    /// <summary>The last place before this one where the rim turns a corner or passes the side of a box.</summary>
    private float PreviousMark(float along)
    {
        float before = along - Probe;
        int side = Side(before);
        float start = side switch
        {
            0 => 0,
            1 => area.Width,
            2 => area.Width + area.Height,
            _ => 2 * area.Width + area.Height,
        };
        start += before - Wrap(before);
        float mark = start;
        foreach (var zone in zones)
        {
            var (low, high) = side switch
            {
                0 => (zone.Min.X - area.Min.X, zone.Max.X - area.Min.X),
                1 => (zone.Min.Y - area.Min.Y, zone.Max.Y - area.Min.Y),
                2 => (area.Max.X - zone.Max.X, area.Max.X - zone.Min.X),
                _ => (area.Max.Y - zone.Max.Y, area.Max.Y - zone.Min.Y),
            };
            foreach (float edge in (ReadOnlySpan<float>)[start + low, start + high])
            {
                if (edge > mark && edge < before)
                {
                    mark = edge;
                }
            }
        }

        return mark;
    }

    /// <summary>
    /// Follows the way round the boxes from where a covered run of the rim begins, with them on its right, until it is
    /// back on the rim or has gone the given length. Returns the length gone.
    /// </summary>
    private float Walk(Vector2 from, Vector2 heading, float most, out Vector2 end)
    {
        var (at, gone) = (from, 0f);
        heading = Turn(at, heading);
        for (int step = 0; step < MostSteps && !OnRim(at, heading); step++)
        {
            float run = Math.Min(NextMark(at, heading), most - gone);
            at += heading * run;
            gone += run;
            if (gone >= most)
            {
                break;
            }

            heading = Turn(at, heading);
        }

        end = at;
        return gone;
    }

    /// <summary>
    /// Whether going on from a place along the way runs along the rim, with the outside on the right.
    /// </summary>
    private bool OnRim(Vector2 at, Vector2 heading)
    {
        var probe = at + (heading + new Vector2(heading.Y, -heading.X)) * Probe;
        return probe.X <= area.Min.X || probe.X >= area.Max.X || probe.Y <= area.Min.Y || probe.Y >= area.Max.Y;
    }

    /// <summary>
    /// Keeps what is blocked on the right: round it where it ends, along it, or away from a wall ahead.
    /// </summary>
    private Vector2 Turn(Vector2 at, Vector2 heading)
    {
        var right = new Vector2(heading.Y, -heading.X);
        if (!Blocked(at + (heading + right) * Probe))
        {
            return right;
        }

        return Blocked(at + (heading - right) * Probe) ? -right : heading;
    }

    /// <summary>How far ahead the next side of a box or of the area lies.</summary>
    private float NextMark(Vector2 at, Vector2 heading)
    {
        int axis = heading.X != 0 ? 0 : 1;
        float sign = heading[axis], position = at[axis];
        float nearest = Math.Max(sign * (area.Max[axis] - position), sign * (area.Min[axis] - position));
        foreach (var zone in zones)
        {
            foreach (float edge in (ReadOnlySpan<float>)[zone.Min[axis], zone.Max[axis]])
            {
                float ahead = sign * (edge - position);
                if (ahead > Probe / 2 && ahead < nearest)
                {
                    nearest = ahead;
                }
            }
        }

        return nearest;
    }
}
