/*
 * Changes single parts of a camera's compound properties: background colour, lens shift, sensor
 * size, transparency sort axis, pixel rectangle and viewport. The methods read the whole value,
 * let a With method build a changed one and assign that back, since changing a copy would not
 * reach the camera. The overloads that take a Vector2 for the sort axis only unpack it and call
 * their two-float twins.
 */
namespace Vimbrel.Toolkit.SceneObjects;

public static partial class CameraExtensions
{
    /// <summary>
    /// WithR copies the other three channels from the present background and neither clamps nor
    /// scales the new one. Channels follow the scale of GetColorFromRGB255, which turns 255 into 1,
    /// so full red is 1 and not 255.
    /// </summary>
    public static void SetBackgroundColorR(this Camera camera, float r) =>
        camera.Background = camera.Background.WithR(r);

    public static void SetBackgroundColorG(this Camera camera, float g) =>
        camera.Background = camera.Background.WithG(g);

    public static void SetBackgroundColorB(this Camera camera, float b) =>
        camera.Background = camera.Background.WithB(b);

    /// <summary>
    /// Changes the alpha alone; red, green and blue are carried over from the present background.
    /// </summary>
    public static void SetBackgroundColorA(this Camera camera, float a) =>
        camera.Background = camera.Background.WithA(a);

    /// <summary>
    /// Reads and assigns the background once for both channels, so the camera is never given a
    /// colour with only one of them changed, as it would be by SetBackgroundColorR followed by
    /// SetBackgroundColorG.
    /// </summary>
    public static void SetBackgroundColorRG(this Camera camera, float r, float g) =>
        camera.Background = camera.Background.WithRG(r, g);

    public static void SetBackgroundColorRB(this Camera camera, float r, float b) =>
        camera.Background = camera.Background.WithRB(r, b);

    public static void SetBackgroundColorRA(this Camera camera, float r, float a) =>
        camera.Background = camera.Background.WithRA(r, a);

    public static void SetBackgroundColorGB(this Camera camera, float g, float b) =>
        camera.Background = camera.Background.WithGB(g, b);

    public static void SetBackgroundColorGA(this Camera camera, float g, float a) =>
        camera.Background = camera.Background.WithGA(g, a);

    public static void SetBackgroundColorBA(this Camera camera, float b, float a) =>
        camera.Background = camera.Background.WithBA(b, a);

    /// <summary>
    /// Keeps the present alpha. To set that as well, follow with SetBackgroundColorA, which reads
    /// the colour assigned here.
    /// </summary>
    public static void SetBackgroundColorRGB(this Camera camera, float r, float g, float b) =>
        camera.Background = camera.Background.WithRGB(r, g, b);

    public static void SetBackgroundColorRGA(this Camera camera, float r, float g, float a) =>
        camera.Background = camera.Background.WithRGA(r, g, a);

    /// <summary>
    /// The arguments follow the letters in the name, here red, blue, alpha. They are all floats, so
    /// the compiler will not notice two that are swapped.
    /// </summary>
    public static void SetBackgroundColorRBA(this Camera camera, float r, float b, float a) =>
        camera.Background = camera.Background.WithRBA(r, b, a);

    public static void SetBackgroundColorGBA(this Camera camera, float g, float b, float a) =>
        camera.Background = camera.Background.WithGBA(g, b, a);

    /// <summary>
    /// The y shift is read back and passed on by WithX, so the order in which the two shifts are
    /// set does not matter.
    /// </summary>
    public static void SetLensShiftX(this Camera camera, float x) => camera.LensShift = camera.LensShift.WithX(x);

    public static void SetLensShiftY(this Camera camera, float y) => camera.LensShift = camera.LensShift.WithY(y);

    public static void SetSensorSizeX(this Camera camera, float x) => camera.SensorSize = camera.SensorSize.WithX(x);

    public static void SetSensorSizeY(this Camera camera, float y) => camera.SensorSize = camera.SensorSize.WithY(y);

    /// <summary>
    /// The axis is a three-part vector, so there are setters for one part and for each pair.
    /// </summary>
    public static void SetTransparencySortAxisX(this Camera camera, float x) =>
        camera.TransparencySortAxis = camera.TransparencySortAxis.WithX(x);

    public static void SetTransparencySortAxisY(this Camera camera, float y) =>
        camera.TransparencySortAxis = camera.TransparencySortAxis.WithY(y);

    public static void SetTransparencySortAxisZ(this Camera camera, float z) =>
        camera.TransparencySortAxis = camera.TransparencySortAxis.WithZ(z);

    public static void SetTransparencySortAxisXY(this Camera camera, float x, float y) =>
        camera.TransparencySortAxis = camera.TransparencySortAxis.WithXY(x, y);

    /// <summary>
    /// Takes the vector's X and Y for the parts of the same name, unlike the XZ and YZ overloads,
    /// where the parts shift.
    /// </summary>
    public static void SetTransparencySortAxisXY(this Camera camera, Vector2 vector) =>
        camera.SetTransparencySortAxisXY(vector.X, vector.Y);

    public static void SetTransparencySortAxisXZ(this Camera camera, float x, float z) =>
        camera.TransparencySortAxis = camera.TransparencySortAxis.WithXZ(x, z);

    /// <summary>
    /// The vector's Y becomes the axis's z: (3, 5) sets x to 3 and z to 5 and leaves y to the
    /// present axis.
    /// </summary>
    public static void SetTransparencySortAxisXZ(this Camera camera, Vector2 vector) =>
        camera.SetTransparencySortAxisXZ(vector.X, vector.Y);

    public static void SetTransparencySortAxisYZ(this Camera camera, float y, float z) =>
        camera.TransparencySortAxis = camera.TransparencySortAxis.WithYZ(y, z);

    /// <summary>
    /// Both parts move up by one: (3, 5) sets y to 3 and z to 5.
    /// </summary>
    public static void SetTransparencySortAxisYZ(this Camera camera, Vector2 vector) =>
        camera.SetTransparencySortAxisYZ(vector.X, vector.Y);

    /// <summary>
    /// This and the other SetPixelRect methods write PixelRect; the SetRect methods further down
    /// write Viewport.
    /// </summary>
    public static void SetPixelRectX(this Camera camera, float x) => camera.PixelRect = camera.PixelRect.WithX(x);

    public static void SetPixelRectY(this Camera camera, float y) => camera.PixelRect = camera.PixelRect.WithY(y);

    /// <summary>
    /// CameraScreenshotAsTexture takes the size of its picture from PixelRect, so a new width or
    /// height also changes how large later screenshots are.
    /// </summary>
    public static void SetPixelRectWidth(this Camera camera, float width) =>
        camera.PixelRect = camera.PixelRect.WithWidth(width);

    public static void SetPixelRectHeight(this Camera camera, float height) =>
        camera.PixelRect = camera.PixelRect.WithHeight(height);

    /// <summary>
    /// What becomes of the opposite edge is settled by WithXMin, not here; the camera receives
    /// whatever rectangle that returns.
    /// </summary>
    public static void SetPixelRectXMin(this Camera camera, float xMin) =>
        camera.PixelRect = camera.PixelRect.WithXMin(xMin);

    public static void SetPixelRectYMin(this Camera camera, float yMin) =>
        camera.PixelRect = camera.PixelRect.WithYMin(yMin);

    public static void SetPixelRectXMax(this Camera camera, float xMax) =>
        camera.PixelRect = camera.PixelRect.WithXMax(xMax);

    public static void SetPixelRectYMax(this Camera camera, float yMax) =>
        camera.PixelRect = camera.PixelRect.WithYMax(yMax);

    public static void SetPixelRectCenter(this Camera camera, Vector2 center) =>
        camera.PixelRect = camera.PixelRect.WithCenter(center);

    public static void SetPixelRectPosition(this Camera camera, Vector2 position) =>
        camera.PixelRect = camera.PixelRect.WithPosition(position);

    public static void SetPixelRectMin(this Camera camera, Vector2 min) =>
        camera.PixelRect = camera.PixelRect.WithMin(min);

    public static void SetPixelRectMax(this Camera camera, Vector2 max) =>
        camera.PixelRect = camera.PixelRect.WithMax(max);

    /// <summary>
    /// Sets width and height in one assignment, so nothing that reads PixelRect in between can meet
    /// a new width with an old height.
    /// </summary>
    public static void SetPixelRectSize(this Camera camera, Vector2 size) =>
        camera.PixelRect = camera.PixelRect.WithSize(size);

    /// <summary>
    /// Despite the name, the property behind this and the other SetRect methods is Viewport.
    /// </summary>
    public static void SetRectX(this Camera camera, float x) => camera.Viewport = camera.Viewport.WithX(x);

    public static void SetRectY(this Camera camera, float y) => camera.Viewport = camera.Viewport.WithY(y);

    public static void SetRectWidth(this Camera camera, float width) =>
        camera.Viewport = camera.Viewport.WithWidth(width);

    public static void SetRectHeight(this Camera camera, float height) =>
        camera.Viewport = camera.Viewport.WithHeight(height);

    public static void SetRectXMin(this Camera camera, float xMin) => camera.Viewport = camera.Viewport.WithXMin(xMin);

    public static void SetRectYMin(this Camera camera, float yMin) => camera.Viewport = camera.Viewport.WithYMin(yMin);

    public static void SetRectXMax(this Camera camera, float xMax) => camera.Viewport = camera.Viewport.WithXMax(xMax);

    public static void SetRectYMax(this Camera camera, float yMax) => camera.Viewport = camera.Viewport.WithYMax(yMax);

    public static void SetRectCenter(this Camera camera, Vector2 center) =>
        camera.Viewport = camera.Viewport.WithCenter(center);

    public static void SetRectPosition(this Camera camera, Vector2 position) =>
        camera.Viewport = camera.Viewport.WithPosition(position);

    /// <summary>
    /// Sets one corner only. When both corners change, SetRectMax works on the rectangle that this
    /// call has left behind.
    /// </summary>
    public static void SetRectMin(this Camera camera, Vector2 min) => camera.Viewport = camera.Viewport.WithMin(min);

    public static void SetRectMax(this Camera camera, Vector2 max) => camera.Viewport = camera.Viewport.WithMax(max);

    public static void SetRectSize(this Camera camera, Vector2 size) =>
        camera.Viewport = camera.Viewport.WithSize(size);
}
