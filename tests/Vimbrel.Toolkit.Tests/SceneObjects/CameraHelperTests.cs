/*
 * Checks camera helpers against one simple view: what lies in sight, which layers are drawn, how
 * blended sprites are sorted and where world points land on canvases. The constructor sets up the
 * camera and the screen that the expected numbers rest on, so changing either means working them
 * out again. Tests then alter the camera and read the result from a helper, a drawn picture or a
 * raycast.
 */
using Vimbrel.Toolkit.SceneObjects;

namespace Vimbrel.Toolkit.Tests.SceneObjects;

public sealed class CameraHelperTests : SceneTest
{
    private readonly Camera camera;

    public CameraHelperTests()
    {
        // At 90 degrees the view is twice as high as it is far away. The plane Z = 0 is 10 units
        // off, so it shows 20 units of height and, at 400 by 200 pixels, 40 of width. That makes
        // 10 pixels per unit.
        camera = Make("camera", at: new(1, 2, -10)).Add(new Camera { FieldOfView = 90 });
        Host.Resize(400, 200);
    }

    [Fact]
    public void ItSeesARectangleOfEachPlaneAhead()
    {
        Near(new(-19, -8, 40, 20), camera.GetRect(0));
        // The right and top edges at Z 0 are 21 and 12. PointInView does not look at Z, whereas a
        // point straight behind the camera is not in the viewport.
        Assert.True(camera.CanSee(new(20.9f, 11.9f, 0)) && camera.PointInView(new(20, 11, -99)));
        Assert.False(camera.CanSee(new(22, 0, 0)) || camera.IsWorldPointInViewport(new(1, 2, -20)));
        Assert.False(camera.WorldRectInView(new(22, 0, 1, 1)));
        // At Z 5 the distance is 15, so the right edge moves out to 1 + 30 = 31 and takes in the
        // rectangle at 22.
        Assert.True(camera.WorldRectInView(new(22, 0, 1, 1), depth: 5));

        // Giving up the left half makes the view square, 20 by 20. The lens shift of 0.5 raises it
        // by half its height, from -8 to 2, so a point at Y 2 lands on the bottom edge.
        camera.SetPixelRectXMin(200);
        camera.SetLensShiftY(0.5f);
        Near(new(0.5f, 0, 0.5f, 1), camera.Viewport);
        Near(new(-9, 2, 20, 20), camera.GetRect(0));
        Near(new(300, 0, 10), camera.WorldToScreen(new(1, 2, 0)));

        (camera.FocalLength, camera.LensShift) = (50, default);
        // The height is distance * sensor / focal length, here 10 * 25 / 50 = 5.
        camera.SetSensorSizeY(25);
        Near(5, camera.GetRect(0).Height);
    }

    [Theory]
    [InlineData(CameraEye.Mono, 5)]
    [InlineData(CameraEye.Right, 4)]
    public void APointSlidesAlongItsSightLine(CameraEye eye, float x)
    {
        // From the camera at X 1, doubling the depth from 10 to 20 doubles the offset of 2, giving
        // 5. The right eye sits half the separation further, at X 2, so its offset of 1 becomes 2
        // and gives 4.
        camera.EyeSeparation = 2;
        Near(new(x, 4, 10), camera.WorldPointOffsetByDepth(new(3, 3, 0), 20, eye));
    }

    [Fact]
    public void OnlyShownLayersAreDrawnAndAnUnknownNameChangesNothing()
    {
        var sprite = Make("sprite").Add(new SpriteRenderer(new Texture(4, 4).AsSprite()));
        sprite.SceneObject.Layer = 31;
        LayerTable.SetName(3, "Water");

        camera.HideLayer("No such layer");
        camera.ToggleLayerVisibility("Water");
        // Layer 3 is bit value 8, so only "Water" has left the mask and the unknown name changed
        // nothing.
        Assert.Equal(~8, camera.CullingMask.Bits);
        Assert.False(camera.IsLayerShown("No such layer") || camera.IsLayerShown("Water"));
        Assert.Single(Host.Runtime.Draw().Meshes);

        camera.HideLayer(31);
        Assert.Empty(Host.Runtime.Draw().Meshes);
        // Visibility here depends on the view alone and not on the culling mask: the hidden sprite
        // still counts until it moves to X 30, past the edge at 21.
        Assert.True(sprite.IsVisibleFrom(camera));
        sprite.Transform.SetX(30);
        Assert.False(sprite.IsVisibleFrom(camera));
    }

    [Fact]
    public void ASortAxisReplacesTheDistanceOfWhatIsBlended()
    {
        Make("sprite", at: new(1, 5, 0)).Add(new SpriteRenderer(new Texture(4, 4).AsSprite()));

        // The sprite is 3 units above the camera, so its distance along the axis (0, -1, 0) is -3
        // instead of the real depth of 10.
        camera.SetTransparencySortAxisY(-1);

        Near(-3, Host.Runtime.Draw().Meshes.Single().Distance);
    }

    [Fact]
    public void ACanvasInTheWorldIsDrawnAndHitWhereTheCameraSeesIt()
    {
        var sign = RectTransform.Create("sign");
        sign.SceneObject.Add(new Canvas { Mode = CanvasMode.World });
        var image = sign.SceneObject.Add(new Image { IsRaycastTarget = true });
        (sign.Position, sign.LocalScale) = (new(11, 7, 0), new(0.02f));

        // The canvas centre is (10, 5) units from the view's middle, which is pixel (300, 150).
        // Its quad is 2 units wide, reaching 10 pixels to each side.
        var quad = Host.Runtime.Draw().UiVertices;
        Near((new Vector2(290, 140), new Vector2(310, 160)), (quad[0].Position, quad[2].Position));
        Assert.Same(image, EventSystem.Current.Raycast(new(309, 141)));

        // Once the camera has turned away, a projection that ignored the sign of the depth would
        // mirror the canvas to (300, 50), the very point tested.
        camera.Transform.Rotate(Vector3.Up, 180);
        Assert.Null(EventSystem.Current.Raycast(new(300, 50)));
    }

    [Fact]
    public void AWorldPointIsFoundOnEachKindOfCanvas()
    {
        var point = new Vector3(11, 7, 0);
        // The screen is 4 times the reference width and 2 times its height. Blending these by 0.25
        // gives a scale of 3.5, by which the camera's own helper divides the pixel position.
        var overlay = Add(new Canvas { ReferenceSize = new(100, 100), MatchWidthOrHeight = 0.25f });
        var facing = Add(new Canvas { Mode = CanvasMode.Camera, PlaneDistance = 2 });
        var inWorld = Add(new Canvas { Mode = CanvasMode.World });
        Host.Step();

        Near(new(300 / 3.5f, 150 / 3.5f, 10), camera.WorldToScreenPoint(point, overlay));
        Near(new(300, 150, 10), point.WorldToScreenPointInCanvas(camera, overlay));
        // The canvas plane is 2 units ahead, a fifth of the point's depth, so a fifth of its
        // offset (10, 5, 10) is added to the camera position. A point behind the camera gives
        // negative infinity instead.
        Near(new(3, 3, -8), point.WorldToScreenPointInCanvas(camera, facing));
        Near(new(0, 0, 400, 200), facing.RectTransform.ScreenRect);
        Assert.Equal(new(float.NegativeInfinity), point.WithZ(-11).WorldToScreenPointInCanvas(camera, overlay));
        Assert.Throws<NotImplementedException>(() => point.WorldToScreenPointInCanvas(camera, inWorld));

        static Canvas Add(Canvas canvas) => RectTransform.Create("canvas").SceneObject.Add(canvas);
    }
}
