namespace Vimbrel.Content.Levels;

/// <summary>A smooth way through waypoints, from the first, where the player starts.</summary>
public sealed class Course(params Waypoint[] waypoints)
{
    private const float CoinSpacing = 15;
    private const float WayPerCoin = 34;
    private const int MostCoinsInARow = 7;

    /// <summary>Coins hang a little below the way, or a row of them would hide the hoop that it leads to.</summary>
    private const float CoinDrop = 3.5f;

    public IReadOnlyList<Waypoint> Waypoints => waypoints;

    public Vector3 Start => waypoints[0].Position;

    /// <summary>Level, and facing the first hoop.</summary>
    public Quaternion StartRotation => Quaternion.LookRotation(Direction(0) with { Y = 0 });

    public IEnumerable<(Waypoint Point, Quaternion Facing)> Hoops => waypoints.Index()
        .Where(entry => entry.Item.HasHoop)
        .Select(entry => (entry.Item, Quaternion.LookRotation(Direction(entry.Index))));

    /// <summary>For each hoop, the way to it from the one before, as points about one unit apart.</summary>
    public IEnumerable<List<Vector3>> Legs()
    {
        var leg = new List<Vector3>();
        for (int i = 1; i < waypoints.Length; i++)
        {
            var (from, to) = (waypoints[i - 1].Position, waypoints[i].Position);
            float length = Vector3.Distance(from, to);
            var (leaving, arriving) = (from + Direction(i - 1) * length / 3, to - Direction(i) * length / 3);
            for (int step = 0; step < length; step++)
            {
                float t = step / length, rest = 1 - t;
                leg.Add(rest * rest * (rest * from + 3 * t * leaving) + t * t * (3 * rest * arriving + t * to));
            }

            if (waypoints[i].HasHoop)
            {
                yield return leg;
                leg = [];
            }
        }
    }

    /// <summary>A row of coins in the middle of each leg, which leaves the hoops themselves clear.</summary>
    public IEnumerable<Vector3> Coins() =>
        from leg in Legs()
        let count = Math.Min(MostCoinsInARow, (int)(leg.Count / WayPerCoin))
        from coin in Enumerable.Range(0, count)
        select leg[(int)(leg.Count / 2f + (coin - (count - 1) / 2f) * CoinSpacing)] + Vector3.Down * CoinDrop;

    private Vector3 Direction(int index)
    {
        var here = waypoints[index].Position;
        var before = waypoints[Math.Max(0, index - 1)].Position;
        var after = waypoints[Math.Min(waypoints.Length - 1, index + 1)].Position;
        return ((here - before).Normalized + (after - here).Normalized).Normalized;
    }
}
