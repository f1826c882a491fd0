namespace Vimbrel.Engine.Physics;

/// <summary>A body that turns freely about its z axis, with a moment of inertia of 1.</summary>
public sealed class Rigidbody2D : Behaviour
{
    /// <summary>How long a torque acts. Fixed, so that a kick is the same at any frame rate.</summary>
    public const float TorqueSeconds = 0.02f;

    /// <summary>Degrees per second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    public void AddTorque(float torque) => AngularVelocity += torque * TorqueSeconds * Angles.ToDegrees;

    internal void Advance(float delta)
    {
        if (AngularVelocity != 0)
        {
            Transform.Rotate(Vector3.Forward, AngularVelocity * delta);
        }
    }

    protected override void OnEnable() => Runtime.Current.Physics.Add(this);

    protected override void OnDisable() => Runtime.Current.Physics.Remove(this);
}
