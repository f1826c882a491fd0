namespace Vimbrel.Engine.Rendering;

/// <summary>Looks along its object's forward axis, in perspective.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>The camera that was enabled first, or null.</summary>
    public static Camera? Main => Runtime.Current.Rendering.Cameras is [var first, ..] ? first : null;

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height of the flat view that a gizmo outlines. The picture stays in perspective.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    public Atmosphere Atmosphere { get; set; } = new();

    /// <summary>The part of the screen that it draws to.</summary>
    public Rect PixelRect => new(Vector2.Zero, Runtime.Current.ScreenSize);

    public float Aspect => PixelRect.Width / PixelRect.Height;

    /// <summary>From the world to clip space: x and y in -1..1, depth in 0..1, w the distance ahead.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Angles.ToRadians, Aspect, Near, Far);

    /// <summary>x and y in 0..1 across the picture; z the distance ahead of the camera, negative behind it.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        float w = MathF.Abs(clip.W) < 1e-6f ? 1e-6f : clip.W;
        return new Vector3((clip.X / w + 1) / 2, (clip.Y / w + 1) / 2, clip.W);
    }

    /// <summary>x and y in pixels; z the distance ahead of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var viewport = WorldToViewport(point);
        return new Vector3(PixelRect.At(viewport.XY), viewport.Z);
    }

    protected override void OnEnable() => Runtime.Current.Rendering.Cameras.Add(this);

    protected override void OnDisable() => Runtime.Current.Rendering.Cameras.Remove(this);
}
