namespace Vimbrel.Engine.Diagnostics;

/// <summary>Its ends are in world space.</summary>
public readonly record struct GizmoLine(Vector3 From, Vector3 To, Color Color);
