namespace Vimbrel.Services.Radar;

/// <summary>
/// Shows the markers on a round dish, with the player in the middle and heading up, while its object is active. An
/// arrow at the edge of the screen points to a goal that is out of view, and hovers over one that is in view but
/// beyond the dish's range. While the game stands still there is nothing to steer for, and the arrow hides.
/// </summary>
public sealed class RadarSystem : Behaviour
{
    private const float HoverHeight = 22;
    private const float HoverScale = 0.5f;

    /// <summary>Room left between the arrow and the pieces that it keeps clear of, in units of its parent.</summary>
    private const float Gap = 8;

    /// <summary>Up to this many pieces to keep clear of are measured on the stack.</summary>
    private const int MostPieces = 16;

    /// <summary>
    /// How far past the line through the player's tail and nose a goal must be, in degrees, before the arrow moves to
    /// its other side: the line itself gives no side, and a goal almost dead behind would have it flit.
    /// </summary>
    private static readonly float ClearlyToOneSide = MathF.Sin(3 * Angles.ToRadians);

    /// <summary>A goal at the very edge of the picture counts as out of view.</summary>
    private static readonly Rect View = new(0.03f, 0.03f, 0.94f, 0.94f);

    private Transform? lastGoal;
    private float side = 1;

    public Camera? Camera { get; set; }

    public Transform? Player { get; set; }

    /// <summary>The distance that the dish's rim stands for. What is farther stays on the rim.</summary>
    public float Range { get; init; } = 300;

    public required RectTransform Dish { get; init; }

    /// <summary>A map under the blips, with north at the top of its texture and the origin in the middle.</summary>
    public Porthole? Map { get; init; }

    /// <summary>The distance from one edge of the map's texture to the other.</summary>
    public float MapSpan { get; init; }

    /// <summary>
    /// Drawn pointing up. Its middle goes where the way from the middle of its parent meets the parent's edge, or round
    /// the pieces of <see cref="KeepClearOf"/> that cover that.
    /// </summary>
    public required RectTransform Arrow { get; init; }

    /// <summary>Pieces of the screen that the arrow at the edge never covers, while they are shown.</summary>
    public List<RectTransform> KeepClearOf { get; } = [];

    protected override void OnLateUpdate()
    {
        if (!Player.IsAlive() || !Camera.IsAlive())
        {
            return;
        }

        Transform? goal = null;
        float heading = HeadingOf(Player);
        if (Map is not null)
        {
            var (east, north) = MathF.SinCos(heading * Angles.ToRadians);
            Map.Center = new Vector2(Player.Position.X, Player.Position.Z) / MapSpan + new Vector2(0.5f);
            Map.Up = new Vector2(east, north) * Range / MapSpan * (Map.RectTransform.Size.X / Dish.Size.X);
        }

        foreach (var marker in RadarMarker.Shown)
        {
            PlaceBlip(marker, Player.Position, heading);
            goal ??= marker.IsGoal ? marker.Transform : null;
        }

        bool shown = goal is not null && Clock.Scale > 0;
        if (shown)
        {
            KeepSide(goal!, heading, fresh: goal != lastGoal || !Arrow.SceneObject.IsActive);
            shown = PointTo(goal!.Position, Camera);
        }

        lastGoal = goal;
        Arrow.SceneObject.SetActive(shown);
    }

    private static float HeadingOf(Transform flier) => MathF.Atan2(flier.Forward.X, flier.Forward.Z) * Angles.ToDegrees;

    /// <summary>Where a point lies on the dish: x to the right of the player's heading, y ahead of it.</summary>
    private static Vector2 OnDish(Vector3 point, Vector3 center, float heading)
    {
        var offset = Quaternion.Euler(0, -heading, 0) * (point - center);
        return new Vector2(offset.X, offset.Z);
    }

    /// <summary>
    /// Takes the side of the screen for the arrow from the dish, which follows the aircraft, so that the two agree
    /// even while the camera lags behind in a turn.
    /// </summary>
    private void KeepSide(Transform goal, float heading, bool fresh)
    {
        var onDish = OnDish(goal.Position, Player!.Position, heading);
        float across = onDish.X / Math.Max(onDish.Length(), 1e-6f);
        if (fresh ? across != 0 : MathF.Abs(across) > ClearlyToOneSide)
        {
            side = MathF.Sign(across);
        }
    }

    /// <summary>The direction on screen in which to steer for a point that is out of view.</summary>
    private Vector2 WayTo(Vector3 point, Transform eye)
    {
        // The way to what lies behind is a turn, never a dive, so all of the level distance counts as sideways. Its up
        // is the picture's own abeam, where it meets the way to what lies ahead, and turns to the world's dead behind.
        var local = eye.InverseTransformPoint(point);
        float level = float.Hypot(local.X, local.Z);
        float behind = local.Z < 0 ? -local.Z / level : 0;
        var way = local.Z > 0
            ? local.XY with { X = side * MathF.Abs(local.X) }
            : new Vector2(side * level, float.Lerp(local.Y, point.Y - eye.Position.Y, behind));
        return way == Vector2.Zero ? new Vector2(side, 0) : way.Normalized;
    }

    /// <summary>Places the arrow, and says whether it is needed.</summary>
    private bool PointTo(Vector3 goal, Camera camera)
    {
        var seen = camera.WorldToViewport(goal);
        if (seen.Z > 0 && View.Contains(seen.XY))
        {
            Arrow.Position = camera.WorldToScreen(goal + Vector3.Up * HoverHeight) with { Z = 0 };
            Arrow.AnchoredPosition += Vector2.UnitY * Arrow.Size.Y * HoverScale / 2;
            (Arrow.LocalEulerAngles, Arrow.LocalScale) = (new Vector3(0, 0, 180), new Vector3(HoverScale));
            return seen.Z > Range;
        }

        var way = WayTo(goal, camera.Transform);
        Arrow.LocalEulerAngles = new Vector3(0, 0, -MathF.Atan2(way.X, way.Y) * Angles.ToDegrees);
        Arrow.LocalScale = Vector3.One;
        Arrow.Position = new Vector3(AtEdge(way), 0);
        return true;
    }

    /// <summary>
    /// On the screen, where the arrow's middle goes for a way that points out of view: where the way meets the edge of
    /// the arrow's area, or, where pieces cover that, on the way round them that stays off them.
    /// </summary>
    private Vector2 AtEdge(Vector2 way)
    {
        var area = ((RectTransform)Arrow.Parent!).ScreenRect;

        // The arrow turns, so it keeps clear by the circle around it.
        float units = area.Width / Math.Max(((RectTransform)Arrow.Parent).Size.X, 1e-6f);
        var clearance = new Vector2((Arrow.Size.Length() / 2 + Gap) * units);
        Span<Rect> zones = KeepClearOf.Count <= MostPieces ? stackalloc Rect[MostPieces] : new Rect[KeepClearOf.Count];
        int count = 0;
        foreach (var piece in KeepClearOf)
        {
            if (piece.SceneObject.IsActive)
            {
                var box = piece.ScreenRect;
                zones[count++] = Rect.Between(box.Min - clearance, box.Max + clearance);
            }
        }

        return new RimPath(area, zones[..count]).Toward(way);
    }

    private void PlaceBlip(RadarMarker marker, Vector3 center, float heading)
    {
        if (marker.Blip is null)
        {
            return;
        }

        var blip = marker.BlipOnDish ??= (RectTransform)SceneObject.Spawn(marker.Blip, Dish).Transform;
        var onDish = OnDish(marker.Transform.Position, center, heading) / Range;
        blip.AnchoredPosition = onDish / Math.Max(1, onDish.Length()) * Dish.Size / 2;
        if (!marker.IsGoal)
        {
            blip.LocalEulerAngles = new Vector3(0, 0, heading - HeadingOf(marker.Transform));
        }
    }
}
