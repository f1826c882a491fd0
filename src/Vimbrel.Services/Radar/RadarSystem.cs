namespace Vimbrel.Services.Radar;

/// <summary>
/// Shows the markers on a round dish, with the player in the middle and heading up, and points an arrow to a goal
/// that the camera does not see. It works while its object is active.
/// </summary>
public sealed class RadarSystem : Behaviour
{
    /// <summary>A goal this near the edge of the picture counts as out of view.</summary>
    private const float ViewMargin = 0.03f;

    public Camera? Camera { get; set; }

    public Transform? Player { get; set; }

    /// <summary>The distance that the dish's rim stands for. What is farther stays on the rim.</summary>
    public float Range { get; init; } = 300;

    public required RectTransform Dish { get; init; }

    /// <summary>Drawn pointing up. It travels along the ellipse that fits its parent.</summary>
    public required RectTransform Arrow { get; init; }

    protected override void OnLateUpdate()
    {
        if (!Player.IsAlive() || !Camera.IsAlive())
        {
            return;
        }

        Vector2? wayToGoal = null;
        float heading = HeadingOf(Player);
        foreach (var marker in RadarMarker.Shown)
        {
            PlaceBlip(marker, Player.Position, heading);
            wayToGoal ??= marker.IsGoal ? WayOffScreen(Camera, marker.Transform.Position) : null;
        }

        Arrow.SceneObject.SetActive(wayToGoal is not null);
        if (wayToGoal is { } way)
        {
            Arrow.AnchoredPosition = way * ((RectTransform)Arrow.Parent!).Size / 2;
            Arrow.LocalEulerAngles = new Vector3(0, 0, -MathF.Atan2(way.X, way.Y) * Angles.ToDegrees);
        }
    }

    private static float HeadingOf(Transform flier) => MathF.Atan2(flier.Forward.X, flier.Forward.Z) * Angles.ToDegrees;

    /// <summary>The direction on screen in which to steer for a point, or null when the point is in view.</summary>
    private static Vector2? WayOffScreen(Camera camera, Vector3 point)
    {
        var seen = camera.WorldToViewport(point);
        if (seen.Z > 0 && new Rect(new Vector2(ViewMargin), new Vector2(1 - 2 * ViewMargin)).Contains(seen.XY))
        {
            return null;
        }

        // The way to what lies behind is a turn, never a dive, so all of the level distance counts as sideways.
        var local = camera.Transform.InverseTransformPoint(point);
        float sideways = local.Z > 0 ? local.X : MathF.CopySign(float.Hypot(local.X, local.Z), local.X);
        return new Vector2(sideways, local.Y).Normalized;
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
