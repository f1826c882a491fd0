namespace Vimbrel.Engine.Physics;

/// <summary>
/// Makes the colliders on and below its object one moving body. Only bodies look for contacts: two colliders without
/// one, such as two coins, are never tested against each other.
/// </summary>
public sealed class Rigidbody : Component
{
    /// <summary>Only its transform moves it: its velocity has no effect.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>While false, neither triggers nor scans notice its colliders.</summary>
    public bool DetectsCollisions { get; set; } = true;

    /// <summary>Units per second, in world space.</summary>
    public Vector3 Velocity
    {
        get;
        set
        {
            field = value;
            Runtime.Current.Physics.SetDrifting(this, value != Vector3.Zero);
        }
    }

    internal void Advance(float delta)
    {
        if (!IsKinematic && SceneObject.IsActive)
        {
            Transform.Position += Velocity * delta;
        }
    }
}
