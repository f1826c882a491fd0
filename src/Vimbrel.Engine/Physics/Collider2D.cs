namespace Vimbrel.Engine.Physics;

/// <summary>A shape in the xy-plane for <see cref="Scan"/> to find, at whatever depth its object stands.</summary>
public abstract class Collider2D : Behaviour
{
    private protected Collider2D()
    {
    }

    /// <summary>In the object's own space.</summary>
    public Vector2 Center { get; set; }

    /// <summary>A solid whose cut at z = 0 is this shape.</summary>
    internal abstract Volume Volume { get; }

    private protected Vector3 WorldCenter => Transform.TransformPoint(new Vector3(Center, 0)) with { Z = 0 };

    private protected Vector2 Scale => Vector2.Abs(Transform.LossyScale.XY);

    protected override void OnEnable() => Runtime.Current.Physics.FlatColliders.Add(this);

    protected override void OnDisable() => Runtime.Current.Physics.FlatColliders.Remove(this);
}
