namespace Vimbrel.Engine.Physics;

/// <summary>
/// Asks what lies somewhere, among the enabled colliders on some layers. Overlaps come in the order in which the
/// colliders were enabled. A ray ignores a collider that it starts in, so an onlooker does not block its own view.
/// </summary>
public static class Scan
{
    public static List<Collider> Sphere(Vector3 center, float radius, LayerMask layers) =>
        [.. Solids(layers).Where(collider => collider.Volume.DistanceTo(center) <= radius)];

    public static List<Collider2D> Circle(Vector2 center, float radius, LayerMask layers) =>
        [.. Flats(layers).Where(collider => collider.Volume.DistanceTo(new Vector3(center, 0)) <= radius)];

    /// <summary>The first collider in the way, or null.</summary>
    public static RayHit? Ray(Vector3 origin, Vector3 direction, float reach, LayerMask layers) =>
        First(Solids(layers), collider => collider.Volume, origin, direction, reach) is var (hit, distance)
            ? new RayHit(hit, distance)
            : null;

    /// <summary>The first flat collider in the way, or null.</summary>
    public static RayHit2D? Ray(Vector2 origin, Vector2 direction, float reach, LayerMask layers) =>
        First(Flats(layers), flat => flat.Volume, new(origin, 0), new(direction, 0), reach) is var (hit, distance)
            ? new RayHit2D(hit, distance)
            : null;

    private static IEnumerable<Collider> Solids(LayerMask layers) =>
        Runtime.Current.Physics.Colliders.Where(solid => solid.IsDetectable && layers.Has(solid.SceneObject.Layer));

    private static IEnumerable<Collider2D> Flats(LayerMask layers) =>
        Runtime.Current.Physics.FlatColliders.Where(flat => layers.Has(flat.SceneObject.Layer));

    private static (T Hit, float Distance)? First<T>(
        IEnumerable<T> colliders, Func<T, Volume> volumeOf, Vector3 origin, Vector3 direction, float reach)
    {
        (T Hit, float Distance)? first = null;
        foreach (var collider in colliders)
        {
            if (volumeOf(collider).Entry(origin, direction.Normalized) is float distance
                && distance <= reach
                && (first is null || distance < first.Value.Distance))
            {
                first = (collider, distance);
            }
        }

        return first;
    }
}
