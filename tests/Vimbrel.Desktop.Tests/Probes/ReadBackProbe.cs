/*
 * Reads back what the renderer drew by three routes: resized textures, camera screenshots, and a
 * render target. The first two are done in turn at the start, on one camera whose settings change
 * between shots, so their order matters. The start then leaves the camera drawing into its target,
 * which is read only when the game quits.
 */
using Vimbrel.Toolkit.SceneObjects;

namespace Vimbrel.Desktop.Tests.Probes;

/// <summary>Has the renderer draw into textures, and logs their pixels as RRGGBBAA, bottom row first.</summary>
internal sealed class ReadBackProbe : Behaviour
{
    private static readonly Color32 Red = new(255, 0, 0, 255);
    private static readonly Color32 Green = new(0, 255, 0, 255);

    private Camera camera = null!;

    protected override void OnStart()
    {
        var stripes = new Texture(1, 2);
        stripes.SetPixels([Red, Green], 1);
        Report("point", stripes.Resize(1, 4, TextureFilter.Point));
        Report("bilinear", stripes.Resize(1, 1, TextureFilter.Bilinear));

        var bordered = new Texture(8, 2).WithSolidColor(Red);
        bordered.ClearMipMapBorders(Green, makeNoLongerReadable: true);
        // 4 by 1 is half of 8 by 2, the size of mip level 1, so this samples that level and not
        // the full image.
        Report("level", bordered.Resize(4, 1, TextureFilter.Trilinear));

        // The sprite covers the left half of the view.
        camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 90, PixelRect = new Rect(10, 10, 2, 2) });
        camera.Background = new Color32(0, 0, 100, 255);
        // At one pixel to the unit the sprite is 1 wide and 2 high, with its right edge on the
        // centre line; a 90 degree view is 2 by 2 at distance 1.
        var sprite = new SpriteRenderer(new Sprite(stripes) { Pivot = new(1, 0.5f) }, pixelsPerUnit: 1);
        stripes.Filter = TextureFilter.Point;
        new SceneObject("Sprite") { Layer = 3 }.Add(sprite).Transform.Position = Vector3.Forward;
        Report("shot", camera.CameraScreenshotAsTextureRGBA());
        Report("coarse", camera.CameraScreenshotAsSpriteRGB().Texture!);

        camera.HideLayer(3);
        camera.Background = new Color(1, 1, 1, 0.2f);
        Report("hidden", camera.CameraScreenshotAsTextureRGBA());

        camera.ShowLayer(3);
        sprite.Material.SetAlpha(0.6f);
        (camera.Target, camera.Viewport, camera.Background) = (new RenderTarget(2, 2), Rect.Unit, Color.Clear);
    }

    protected override void OnQuit() => Report("target", camera.Target!.ToSprite(TextureFormat.Rgba32).Texture!);

    private static void Report(string name, Texture texture) => Log.Info(
        $"{name} {string.Join(' ', texture.GetPixels().Select(pixel => ((Color)pixel).ColorToHex(true)))}");
}
