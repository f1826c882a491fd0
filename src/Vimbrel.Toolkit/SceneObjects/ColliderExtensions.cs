/*
 * Picks random points in box colliders, in 3D and 2D, and tests whether one collider's bounds lie
 * within another's.
 */
namespace Vimbrel.Toolkit.SceneObjects;

public static class ColliderExtensions
{
    public static Vector3 GetRandomPointInsideCollider(this BoxCollider boxCollider)
    {
        // Offsets are drawn in the collider's own space and only then transformed, so that the
        // object's rotation and scale apply to them too.
        var within = new Vector3(Across(boxCollider.Size.X), Across(boxCollider.Size.Y), Across(boxCollider.Size.Z));
        return boxCollider.Transform.TransformPoint(boxCollider.Center + within);
    }

    public static Vector2 GetRandomPointInsideCollider(this BoxCollider2D boxCollider)
    {
        var within = new Vector2(Across(boxCollider.Size.X), Across(boxCollider.Size.Y));
        // TransformPoint works in 3D, so the point is widened for the call and its z dropped
        // afterwards.
        return boxCollider.Transform.TransformPoint((boxCollider.Center + within).ToVector3()).XY;
    }

    /// <summary>Goes by the upright boxes around the two.</summary>
    public static bool IsColliderInside(this Collider insideCollider, Collider outsideCollider) =>
        outsideCollider.Bounds.Contains(insideCollider.Bounds.Min)
        && outsideCollider.Bounds.Contains(insideCollider.Bounds.Max);

    /// <summary>
    /// A size of 4 gives an offset from -2 to 2 around the centre.
    /// </summary>
    private static float Across(float size) => Rng.Range(-size / 2, size / 2);
}
