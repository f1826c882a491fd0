namespace Vimbrel.Desktop.Drawing;

/// <summary>The mesh shader's View block, field for field. There, each vector takes the room of four numbers.</summary>
internal readonly record struct ViewUniforms(
    Matrix4x4 ViewProjection,
    Vector4 EyeAndTime,
    Vector4 SunDirectionAndHazeStart,
    Color SunlightAndHazePerUnit,
    Color Shade,
    Color Haze)
{
    public static ViewUniforms Of(in CameraView view, float time)
    {
        var air = view.Atmosphere;
        return new ViewUniforms(
            view.ViewProjection,
            new Vector4(view.Eye, time),
            new Vector4(air.SunDirection, air.HazeStart),
            air.Sunlight with { A = 1 / MathF.Max(air.HazeEnd - air.HazeStart, 1e-3f) },
            air.Shade,
            air.Haze);
    }
}
