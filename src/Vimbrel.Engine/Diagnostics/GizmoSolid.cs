/*
 * Pairs a mesh with its place in the world and the colour that GizmoPainter shades.
 */
namespace Vimbrel.Engine.Diagnostics;

public readonly record struct GizmoSolid(Mesh Mesh, Matrix4x4 LocalToWorld, Color Color);
