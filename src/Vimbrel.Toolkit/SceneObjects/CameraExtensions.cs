namespace Vimbrel.Toolkit.SceneObjects;

public static partial class CameraExtensions
{
    /// <summary>A freshly drawn picture of what it sees, without the UI, as large as its viewport.</summary>
    public static Texture CameraScreenshotAsTexture(this Camera camera, TextureFormat format)
    {
        var size = camera.PixelRect.Size.ToVector2Int();
        var target = new RenderTarget(size.X, size.Y);
        camera.RenderTo(target);
        return target.ToTexture2D(format);
    }

    public static Sprite CameraScreenshotAsSprite(this Camera camera, TextureFormat format) =>
        new(camera.CameraScreenshotAsTexture(format)) { Pivot = Vector2.Zero };

    public static Texture CameraScreenshotAsTextureRGB(this Camera camera) =>
        camera.CameraScreenshotAsTexture(TextureFormat.Rgb565);

    public static Texture CameraScreenshotAsTextureRGBA(this Camera camera) =>
        camera.CameraScreenshotAsTexture(TextureFormat.Rgba32);

    public static Sprite CameraScreenshotAsSpriteRGB(this Camera camera) =>
        camera.CameraScreenshotAsSprite(TextureFormat.Rgb565);

    public static Sprite CameraScreenshotAsSpriteRGBA(this Camera camera) =>
        camera.CameraScreenshotAsSprite(TextureFormat.Rgba32);

    /// <summary>x and y in the canvas's units instead of pixels.</summary>
    public static Vector3 WorldToScreenPoint(this Camera camera, Vector3 position, Canvas scaler) =>
        camera.WorldToScreen(position) / new Vector3(new Vector2(scaler.GetScaleFactor()), 1);

    /// <summary>What a camera that looks along +z sees of the plane at z = <paramref name="depth"/>.</summary>
    public static Rect GetRect(this Camera camera, float depth)
    {
        float ahead = depth - camera.Transform.Position.Z;
        return Rect.Between(camera.ViewportToWorld(new(0, 0, ahead)).XY, camera.ViewportToWorld(new(1, 1, ahead)).XY);
    }

    public static bool WorldRectInView(this Camera camera, Rect worldRect, float depth = 0) =>
        worldRect.Intersects(camera.GetRect(depth));

    /// <summary>As if the point lay at z = 0.</summary>
    public static bool PointInView(this Camera camera, Vector3 point) => camera.GetRect(0).Contains(point.XY);

    /// <summary>In front of it and within the picture, edges included. Obstacles do not count.</summary>
    public static bool CanSee(this Camera camera, Vector3 worldPosition) =>
        camera.WorldToViewport(worldPosition) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 };
}
