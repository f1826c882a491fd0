namespace Vimbrel.Engine.Physics;

/// <summary>
/// A trigger volume. Nothing bounces off it; the behaviours on its object are told when it is entered.
/// </summary>
public abstract class Collider : Behaviour
{
    private protected Collider()
    {
    }

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The body that it belonged to when it was enabled, if any.</summary>
    public Rigidbody? Body { get; private set; }

    /// <summary>In world space.</summary>
    public Bounds Bounds => Volume.Bounds;

    /// <summary>Where it is in the world now.</summary>
    internal abstract Volume Volume { get; }

    internal bool IsDetectable => Body?.DetectsCollisions != false;

    /// <summary>The nearest point on or in it.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Volume.ClosestPoint(point);

    protected override void OnEnable()
    {
        Body = FindInParents<Rigidbody>();
        Runtime.Current.Physics.Add(this);
    }

    protected override void OnDisable() => Runtime.Current.Physics.Remove(this);
}
