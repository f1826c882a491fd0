namespace Vimbrel.Engine.Rendering;

/// <param name="Viewport">In pixels from the bottom left.</param>
/// <param name="Meshes">Which of the draw list's meshes this camera sees, in no particular order.</param>
public readonly record struct CameraView(
    Rect Viewport, Matrix4x4 ViewProjection, Vector3 Eye, Atmosphere Atmosphere, Range Meshes);
