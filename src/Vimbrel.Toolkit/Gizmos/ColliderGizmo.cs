namespace Vimbrel.Toolkit.Gizmos;

/// <summary>Marks an object whose collider is of interest. It draws nothing itself.</summary>
public sealed class ColliderGizmo : Component;
