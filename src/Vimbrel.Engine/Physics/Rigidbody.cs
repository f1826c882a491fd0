namespace Vimbrel.Engine.Physics;

/// <summary>
/// Makes the colliders on and below its object one moving body. Only bodies look for contacts: two colliders without
/// one, such as two coins, are never tested against each other.
/// </summary>
public sealed class Rigidbody : Component;
