namespace Vimbrel.Engine.UI;

/// <summary>The root of a tree of UI. It covers the screen, scaled so that at least its reference size fits.</summary>
public sealed class Canvas : UiBehaviour
{
    /// <summary>A higher one is drawn over a lower one; among equals, the one enabled last is on top.</summary>
    public int SortOrder { get; init; }

    public Vector2 ReferenceSize { get; init; } = new(1280, 720);

    /// <summary>When set, the scale blends from matching the reference width (0) to matching its height (1).</summary>
    public float? MatchWidthOrHeight { get; init; }

    public CanvasMode Mode { get; init; }

    /// <summary>What a canvas in the world is seen through. An overlay has none.</summary>
    public Camera? WorldCamera => Mode == CanvasMode.Overlay ? null : Camera.Main;

    public float PlaneDistance { get; init; } = 10;

    /// <summary>Pixels to one unit of the canvas.</summary>
    public float ScaleFactor
    {
        get
        {
            var ratio = Runtime.Current.ScreenSize / ReferenceSize;
            return MatchWidthOrHeight is float match
                ? float.Lerp(ratio.X, ratio.Y, Math.Clamp(match, 0, 1))
                : Math.Min(ratio.X, ratio.Y);
        }
    }

    public static Canvas Create(string name, int sortOrder = 0)
    {
        var canvas = RectTransform.Create(name).SceneObject.Add(new Canvas { SortOrder = sortOrder });
        canvas.FitScreen();
        return canvas;
    }

    internal void Rebuild()
    {
        FitScreen();
        Layout.Rebuild(RectTransform);
    }

    internal void FitScreen()
    {
        if (Mode == CanvasMode.Overlay)
        {
            var screen = Runtime.Current.ScreenSize;
            RectTransform.LocalScale = new Vector3(ScaleFactor);
            RectTransform.SizeDelta = screen / ScaleFactor;
            RectTransform.AnchoredPosition = screen * RectTransform.Pivot;
        }
        else if (Mode == CanvasMode.Camera && WorldCamera is { } camera)
        {
            float viewHeight = 2 * PlaneDistance * MathF.Tan(camera.FieldOfView / 2 * Angles.ToRadians);
            RectTransform.SizeDelta = camera.PixelRect.Size / ScaleFactor;
            RectTransform.LocalScale = new Vector3(viewHeight / RectTransform.SizeDelta.Y);
            RectTransform.Position = camera.ViewportToWorld(new Vector3(RectTransform.Pivot, PlaneDistance));
            RectTransform.Rotation = camera.Transform.Rotation;
        }
    }

    protected override void OnEnable() => Runtime.Current.Ui.Add(this);

    protected override void OnDisable() => Runtime.Current.Ui.Canvases.Remove(this);
}
