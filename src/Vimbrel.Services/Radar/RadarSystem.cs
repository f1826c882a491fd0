namespace Vimbrel.Services.Radar;

/// <summary>
/// Shows the markers on a round dish, with the player in the middle and heading up, while its object is active. An
/// arrow points to a goal that is out of view, and hovers over one that is in view but beyond the dish's range.
/// </summary>
public sealed class RadarSystem : Behaviour
{
    private const float HoverHeight = 22;
    private const float HoverScale = 0.5f;

    /// <summary>A goal at the very edge of the picture counts as out of view.</summary>
    private static readonly Rect View = new(0.03f, 0.03f, 0.94f, 0.94f);

    public Camera? Camera { get; set; }

    public Transform? Player { get; set; }

    /// <summary>The distance that the dish's rim stands for. What is farther stays on the rim.</summary>
    public float Range { get; init; } = 300;

    public required RectTransform Dish { get; init; }

    /// <summary>A map under the blips, with north at the top of its texture and the origin in the middle.</summary>
    public Porthole? Map { get; init; }

    /// <summary>The distance from one edge of the map's texture to the other.</summary>
    public float MapSpan { get; init; }

    /// <summary>Drawn pointing up. It travels along the ellipse that fits its parent.</summary>
    public required RectTransform Arrow { get; init; }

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

        Arrow.SceneObject.SetActive(goal is not null && PointTo(goal.Position, Camera));
    }

    private static float HeadingOf(Transform flier) => MathF.Atan2(flier.Forward.X, flier.Forward.Z) * Angles.ToDegrees;

    /// <summary>The direction on screen in which to steer for a point that is out of view.</summary>
    private static Vector2 WayTo(Vector3 point, Transform eye)
    {
        // The way to what lies behind is a turn, never a dive, so all of the level distance counts as sideways.
        var local = eye.InverseTransformPoint(point);
        var way = local.Z > 0
            ? local.XY
            : new Vector2(MathF.CopySign(float.Hypot(local.X, local.Z), local.X), point.Y - eye.Position.Y);
        return way.Normalized;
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
        Arrow.AnchoredPosition = way * ((RectTransform)Arrow.Parent!).Size / 2;
        Arrow.LocalEulerAngles = new Vector3(0, 0, -MathF.Atan2(way.X, way.Y) * Angles.ToDegrees);
        Arrow.LocalScale = Vector3.One;
        return true;
    }

    private void PlaceBlip(RadarMarker marker, Vector3 center, float heading)
    {
        if (marker.Blip is null)
        {
            return;
        }

        var blip = marker.BlipOnDish ??= (RectTransform)SceneObject.Spawn(marker.Blip, Dish).Transform;
        var offset = Quaternion.Euler(0, -heading, 0) * (marker.Transform.Position - center) / Range;
        var onDish = new Vector2(offset.X, offset.Z);
        blip.AnchoredPosition = onDish / Math.Max(1, onDish.Length()) * Dish.Size / 2;
        if (!marker.IsGoal)
        {
            blip.LocalEulerAngles = new Vector3(0, 0, heading - HeadingOf(marker.Transform));
        }
    }
}
