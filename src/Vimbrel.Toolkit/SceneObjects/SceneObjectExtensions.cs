namespace Vimbrel.Toolkit.SceneObjects;

public static partial class SceneObjectExtensions
{
    public static float DistanceTo(this SceneObject go, SceneObject otherGO) => go.To(otherGO).Length();

    public static float DistanceTo(this SceneObject go, Vector3 pos) => go.To(pos).Length();

    public static bool IsInLayerMask(this SceneObject go, LayerMask mask) => mask.Has(go.Layer);

    /// <summary>The layers that a layer collides with; by default the object's own.</summary>
    public static LayerMask GetCollisionMask(this SceneObject go, int layer = -1) =>
        LayerTable.CollidingWith(layer == -1 ? go.Layer : layer);

    public static void SetLayerRecursively(this SceneObject go, int layer) => InternalMoveToLayer(go.Transform, layer);

    public static void MoveToLayer(this SceneObject go, int layer) => go.SetLayerRecursively(layer);

    /// <summary>Switches the first collider of each object, on it and below it.</summary>
    public static void SetCollisionRecursively(this SceneObject go, bool enabled) =>
        Subtree(go).ForEach(part => part.Find<Collider>()?.Enabled = enabled);

    public static void SetTransformX(this SceneObject go, float n) => go.Transform.SetPositionX(n);

    public static void SetTransformY(this SceneObject go, float n) => go.Transform.SetPositionY(n);

    public static void SetTransformZ(this SceneObject go, float n) => go.Transform.SetPositionZ(n);

    public static SceneObject? GetChildByName(this SceneObject go, string name) =>
        go.Transform.FindChild(name)?.SceneObject;

    /// <summary>Direct children, ignoring case.</summary>
    public static Transform[] GetChildrenWithName(this SceneObject go, string name) =>
        go.Transform.FindChildren(child => child.Name.Equals(name, StringComparison.CurrentCultureIgnoreCase));

    /// <summary>The first of the nearest that are in range, or null.</summary>
    public static T? FindNearests<T>(this SceneObject go, IList<T> objects, float maxDistance = float.PositiveInfinity)
        where T : Component => Nearest.Of(objects, item => Nearest.Within(go.To(item).Length(), maxDistance)).Item;

    public static T? FindNearestByTag<T>(this SceneObject go, string tag, float maxDistance = float.PositiveInfinity)
        where T : Component
    {
        var tagged = new List<SceneObject>();
        SceneObject.FindTagged(tag, tagged);
        return go.FindNearests<T>([.. tagged.Select(item => item.Find<T>()).OfType<T>()], maxDistance);
    }

    public static T? FindNearestByType<T>(this SceneObject go, float maxDistance = float.PositiveInfinity)
        where T : Component => go.FindNearests(SceneObject.FindAll<T>(), maxDistance);

    public static void DestroySelf(this SceneObject go) => go.Destroy();

    public static void DestroySelf(this SceneObject go, float t) => go.Destroy(t);

    private static void InternalMoveToLayer(Transform root, int layer) =>
        Subtree(root).ForEach(part => part.SceneObject.Layer = layer);

    /// <summary>The item's transform and all below it, depth first, inactive ones too.</summary>
    private static List<Transform> Subtree(SceneItem top) => top.FindAllInChildren<Transform>(includeInactive: true);
}
