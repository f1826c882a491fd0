/*
 * Helpers for components, cameras, materials, layers and physics bodies in a scene. The
 * one-per-object filters share FirstOfEachObject, and the layer searches all reach one recursive
 * walk through the children. Moving a point to another depth projects it to the screen, replaces
 * its depth there and projects it back. Most of the rest are short forms of a single call.
 */
namespace Vimbrel.Toolkit.SceneObjects;

public static partial class AssortedExtensions
{
    /// <summary>The first on each object. Null, not empty, when there are none.</summary>
    public static T[]? OnePerInstance<T>(this T[]? components)
        where T : Component => FirstOfEachObject(components, component => component.Transform);

    /// <summary>
    /// Hits are grouped by transform, so several hits on one object leave only the first in the
    /// array's order. Sort beforehand if the nearest should win.
    /// </summary>
    public static RayHit2D[]? OneHitPerInstance(this RayHit2D[]? hits) => FirstOfEachObject(hits, hit => hit.Transform);

    public static Collider2D[]? OneHitPerInstance(this Collider2D[]? hits) => hits.OnePerInstance();

    /// <summary>
    /// The list is null, not empty, when there are no hits.
    /// </summary>
    public static List<Collider2D>? OneHitPerInstanceList(this Collider2D[]? hits) => hits.OnePerInstance()?.ToList();

    public static bool IsVisibleFrom(this MeshRenderer renderer, Camera camera) => camera.Sees(renderer.Bounds);

    /// <summary>
    /// Red, green and blue are kept; only the alpha is replaced.
    /// </summary>
    public static void SetAlpha(this SpriteRenderer spriteRenderer, float value) =>
        spriteRenderer.Tint = spriteRenderer.Tint.WithA(value);

    /// <summary>Does nothing to a material without a main colour.</summary>
    public static void SetAlpha(this Material material, float value)
    {
        // Comparing with true also covers a material whose Colors is null.
        if (material.Colors?.ContainsKey(Material.MainColorName) == true)
        {
            material.Colors[Material.MainColorName] = material.MainColor.WithA(value);
        }
    }

    public static float GetScaleFactor(this Canvas scaler) => scaler.ScaleFactor;

    public static bool IsWorldPointInViewport(this Camera camera, Vector3 point) => camera.CanSee(point);

    /// <summary>The point at another depth that shows at the same place on the screen.</summary>
    public static Vector3 WorldPointOffsetByDepth(
        this Camera camera, Vector3 source, float distanceFromCamera, CameraEye eye = CameraEye.Mono) =>
        camera.ScreenToWorld(camera.WorldToScreen(source, eye).SetZ(distanceFromCamera), eye);

    /// <summary>Its extension form is <see cref="TransformExtensions.SetLossyScale"/>.</summary>
    public static Transform SetLossyScale(Transform source, Vector3 targetLossyScale)
    {
        // This binds to the extension method in TransformExtensions, not to this method, which has
        // no this parameter, so it does not recurse.
        source.SetLossyScale(targetLossyScale);
        return source;
    }

    /// <summary>Descendants only, inactive ones too, each before its own ancestors.</summary>
    public static List<Transform> GetObjectsOfLayerInChilds(this SceneObject gameObject, int layer)
    {
        var found = new List<Transform>();
        // The walk starts with the children, so the object itself is left out even when its layer
        // matches.
        CheckChildsOfLayer(gameObject.Transform, layer, found);
        return found;
    }

    /// <summary>
    /// Looks the layer up by name once, then searches by number.
    /// </summary>
    public static List<Transform> GetObjectsOfLayerInChilds(this SceneObject gameObject, string layer) =>
        gameObject.GetObjectsOfLayerInChilds(LayerTable.Named(layer));

    public static List<Transform> GetObjectsOfLayerInChilds(this Component component, int layer) =>
        component.SceneObject.GetObjectsOfLayerInChilds(layer);

    public static List<Transform> GetObjectsOfLayerInChilds(this Component component, string layer) =>
        component.SceneObject.GetObjectsOfLayerInChilds(layer);

    /// <summary>Lets the body move and collide, or takes it out of the physics.</summary>
    public static void SetBodyState(this Rigidbody body, bool state) =>
        (body.IsKinematic, body.DetectsCollisions) = (!state, state);

    /// <summary>
    /// The new() constraint is there because the component is made when the object has none.
    /// </summary>
    public static T GetOrAddComponent<T>(this SceneObject gameObject)
        where T : Component, new() => gameObject.AddOrGetComponent<T>();

    public static T GetOrAddComponent<T>(this Component component)
        where T : Component, new() => component.SceneObject.AddOrGetComponent<T>();

    /// <summary>The first on each active object.</summary>
    public static T[] FindObjectsOfInterface<T>()
        where T : class => [.. SceneObject.FindAll<Transform>().Select(transform => transform.Find<T>()).OfType<T>()];

    /// <summary>Every one on an active object.</summary>
    public static ComponentOfInterface<T>[] FindObjectsOfInterfaceAsComponents<T>()
        where T : class =>
        [.. SceneObject.FindAll<T>().Select(found => new ComponentOfInterface<T>((Component)(object)found, found))];

    /// <summary>
    /// DistinctBy keeps the first item for each transform and the order of the rest. Null and empty
    /// input both give null, so callers have one case to test.
    /// </summary>
    private static T[]? FirstOfEachObject<T>(T[]? items, Func<T, Transform> transformOf) =>
        items is null or [] ? null : [.. Enumerable.DistinctBy(items, transformOf)];

    /// <summary>
    /// Goes down before it tests the child, so a child on another layer does not cut off its
    /// descendants. If B is a child of the start and C a child of B, both on the layer, the list is
    /// C, B.
    /// </summary>
    private static void CheckChildsOfLayer(Transform transform, int layer, List<Transform> childsCache)
    {
        foreach (var child in transform.Children)
        {
            CheckChildsOfLayer(child, layer, childsCache);
            if (child.SceneObject.Layer == layer)
            {
                childsCache.Add(child);
            }
        }
    }

    /// <summary>
    /// Pairs a component with its view as T. FindObjectsOfInterfaceAsComponents puts the same
    /// object in both fields, which spares the caller a cast.
    /// </summary>
    public readonly struct ComponentOfInterface<T>(Component component, T @interface)
    {
        public readonly Component Component = component;
        public readonly T Interface = @interface;
    }
}
