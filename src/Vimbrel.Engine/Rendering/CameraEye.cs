namespace Vimbrel.Engine.Rendering;

/// <summary>The values are the side of the camera that the eye is on.</summary>
public enum CameraEye
{
    Left = -1,
    Mono = 0,
    Right = 1,
}
