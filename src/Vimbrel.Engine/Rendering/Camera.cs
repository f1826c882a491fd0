namespace Vimbrel.Engine.Rendering;

/// <summary>Looks along its object's forward axis, in perspective.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>The camera that was enabled first, or null.</summary>
    public static Camera? Main => Runtime.Current.Rendering.Cameras is [var first, ..] ? first : null;

    /// <summary>From the bottom of the picture to its top, in degrees. A focal length overrides it.</summary>
    public float FieldOfView
    {
        get => FocalLength is float length ? 2 * MathF.Atan(SensorSize.Y / 2 / length) * Angles.ToDegrees : field;
        set;
    } = 60;

    /// <summary>In millimetres, as is the sensor's size. Null unless it is to see as a real lens would.</summary>
    public float? FocalLength { get; set; }

    public Vector2 SensorSize { get; set; } = new(36, 24);

    /// <summary>Slides the view sideways and up without turning it, in fractions of the picture.</summary>
    public Vector2 LensShift { get; set; }

    public float EyeSeparation { get; set; } = 0.064f;

    /// <summary>Half the height of the flat view that a gizmo outlines. The picture stays in perspective.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    public Atmosphere Atmosphere { get; set; } = new();

    /// <summary>What shows where nothing is drawn, which is the atmosphere's haze.</summary>
    public Color Background
    {
        get => Atmosphere.Haze;
        set => Atmosphere = Atmosphere with { Haze = value };
    }

    /// <summary>The layers that it draws.</summary>
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Blended things farther along this axis are drawn first. When zero, their distance decides.</summary>
    public Vector3 TransparencySortAxis { get; set; }

    /// <summary>Drawn into every frame instead of the screen.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>The part of the screen or target that it draws to, in fractions.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>The viewport in pixels.</summary>
    public Rect PixelRect
    {
        get => new(Viewport.Min * SurfaceSize, Viewport.Size * SurfaceSize);
        set => Viewport = new Rect(value.Min / SurfaceSize, value.Size / SurfaceSize);
    }

    public float Aspect => PixelRect.Width / PixelRect.Height;

    /// <summary>From the world to clip space: x and y in -1..1, depth in 0..1, w the distance ahead.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up)
        * Projection;

    private Vector2 SurfaceSize => Target?.Size ?? Runtime.Current.ScreenSize;

    private Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Angles.ToRadians, Aspect, Near, Far) with
        {
            M31 = -2 * LensShift.X,
            M32 = -2 * LensShift.Y,
        };

    /// <summary>x and y in 0..1 across the picture; z the distance ahead of the camera, negative behind it.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        float w = MathF.Abs(clip.W) < 1e-6f ? 1e-6f : clip.W;
        return new Vector3((clip.X / w + 1) / 2, (clip.Y / w + 1) / 2, clip.W);
    }

    /// <summary>x and y in pixels; z the distance ahead of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point, CameraEye eye = CameraEye.Mono)
    {
        var viewport = WorldToViewport(point - OffsetOf(eye));
        return new Vector3(PixelRect.At(viewport.XY), viewport.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var projection = Projection;
        var slope = (2 * (point.XY + LensShift) - Vector2.One) / new Vector2(projection.M11, projection.M22);
        return Transform.Position + Transform.Rotation * (new Vector3(slope, 1) * point.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point, CameraEye eye = CameraEye.Mono) =>
        ViewportToWorld(new Vector3((point.XY - PixelRect.Min) / PixelRect.Size, point.Z)) + OffsetOf(eye);

    /// <summary>Whether the box is inside or crosses each of the six sides of the view.</summary>
    public bool Sees(in Bounds box) => new Frustum(ViewProjection).Touches(box);

    /// <summary>Draws what it sees now over the whole of a target, whether it is enabled or not.</summary>
    public void RenderTo(RenderTarget target)
    {
        var kept = (Target, Viewport);
        (Target, Viewport) = (target, Rect.Unit);
        try
        {
            Runtime.Current.Rendering.DrawTarget(this);
        }
        finally
        {
            (Target, Viewport) = kept;
        }
    }

    protected override void OnEnable() => Runtime.Current.Rendering.Cameras.Add(this);

    protected override void OnDisable() => Runtime.Current.Rendering.Cameras.Remove(this);

    private Vector3 OffsetOf(CameraEye eye) => Transform.Right * ((int)eye * EyeSeparation / 2);
}
