namespace Vimbrel.Desktop.Drawing;

/// <summary>Copies of one mesh that are drawn in one call.</summary>
/// <param name="IsMirrored">Their transforms turn the triangles' winding round.</param>
internal readonly record struct MeshBatch(Mesh Mesh, Material Material, bool IsMirrored, int First, int Count);
