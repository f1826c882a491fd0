namespace Vimbrel.Engine.Rendering;

/// <param name="Distance">From the camera to the nearest point of the mesh's bounds, or along its sort axis.</param>
public readonly record struct MeshDraw(
    Mesh Mesh, Material Material, Matrix4x4 LocalToWorld, Color Tint, Vector2 TextureOffset, float Distance);
