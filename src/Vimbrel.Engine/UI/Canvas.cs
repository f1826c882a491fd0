namespace Vimbrel.Engine.UI;

/// <summary>The root of a tree of UI. It covers the screen, scaled so that at least its reference size fits.</summary>
public sealed class Canvas : UiBehaviour
{
    /// <summary>A higher one is drawn over a lower one; among equals, the one enabled last is on top.</summary>
    public int SortOrder { get; init; }

    public Vector2 ReferenceSize { get; init; } = new(1280, 720);

    /// <summary>Pixels to one unit of the canvas.</summary>
    public float ScaleFactor
    {
        get
        {
            var ratio = Runtime.Current.ScreenSize / ReferenceSize;
            return Math.Min(ratio.X, ratio.Y);
        }
    }

    public static Canvas Create(string name, int sortOrder = 0)
    {
        var canvas = RectTransform.Create(name).SceneObject.Add(new Canvas { SortOrder = sortOrder });
        canvas.FitScreen();
        return canvas;
    }

    internal void FitScreen()
    {
        var screen = Runtime.Current.ScreenSize;
        RectTransform.LocalScale = new Vector3(ScaleFactor);
        RectTransform.SizeDelta = screen / ScaleFactor;
        RectTransform.AnchoredPosition = screen * RectTransform.Pivot;
    }

    protected override void OnEnable() => Runtime.Current.Ui.Add(this);

    protected override void OnDisable() => Runtime.Current.Ui.Canvases.Remove(this);
}
