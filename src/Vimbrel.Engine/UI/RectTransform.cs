namespace Vimbrel.Engine.UI;

/// <summary>
/// A rectangle that hangs from anchors in its parent's rectangle. On an overlay canvas, the world is the screen:
/// positions in it are pixels from the bottom left.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private RectTransform()
    {
    }

    /// <summary>
    /// As fractions of the parent's rectangle. Where the two anchors differ, the rectangle stretches.
    /// </summary>
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Middle;

    /// <summary>The point that is positioned, scaled and turned about, as fractions of its own rectangle.</summary>
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Middle;

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Reshape(ref field, value); } = new(100);

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => Offset.XY;
        set => Offset = new Vector3(value, Offset.Z);
    }

    /// <summary>With its depth.</summary>
    public Vector3 AnchoredPosition3D
    {
        get => Offset;
        set => Offset = value;
    }

    /// <summary>From the lower anchor to the bottom left corner. Setting it leaves the other corner alone.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top right corner. Setting it leaves the other corner alone.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size => AnchorMin == AnchorMax ? SizeDelta : ParentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;

    /// <summary>In its own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Size * Pivot, Size);

    /// <summary>The smallest upright rectangle of pixels around it.</summary>
    public Rect ScreenRect
    {
        get
        {
            var rect = Rect;
            var box = new Bounds(new Vector3(rect.Center, 0), new Vector3(rect.Size, 0))
                .Transformed(new Matrix4x4(LocalToScreen));
            return new Rect(box.Min.XY, box.Size.XY);
        }
    }

    /// <summary>Through a camera it is exact at the pivot: there is no perspective within one rectangle.</summary>
    internal Matrix3x2 LocalToScreen
    {
        get
        {
            if (WorldCamera is not { } camera)
            {
                ref readonly var m = ref LocalToWorld;
                return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
            }

            const float Span = 100;
            var pivot = camera.WorldToScreen(Position);
            var x = (camera.WorldToScreen(TransformPoint(Vector3.Right * Span)) - pivot) / Span;
            var y = (camera.WorldToScreen(TransformPoint(Vector3.Up * Span)) - pivot) / Span;
            return pivot.Z > 0 ? new Matrix3x2(x.X, x.Y, y.X, y.Y, pivot.X, pivot.Y) : default;
        }
    }

    private protected override Vector3 Origin => new(ParentRect.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot), 0);

    private Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    private Camera? WorldCamera => Runtime.Current.Ui.HasWorldCanvas ? FindInParents<Canvas>()?.WorldCamera : null;

    /// <summary>Makes a new object whose transform is a rectangle.</summary>
    public static RectTransform Create(string name, SceneItem? parent = null) =>
        (RectTransform)new SceneObject(name, new RectTransform(), parent) { Layer = LayerTable.UI }.Transform;

    /// <summary>Fills the parent, less the insets.</summary>
    public void Stretch(Insets insets = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(insets.BottomLeft, -insets.TopRight);
    }

    /// <summary>Sets the size along one axis, keeping the anchors and the pivot's place.</summary>
    public void SetSizeAlong(Axis axis, float size) =>
        SizeDelta = SizeDelta.WithElement((int)axis, size - (ParentRect.Size * (AnchorMax - AnchorMin))[(int)axis]);

    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        WorldCamera is null ? InverseTransformPoint(new Vector3(screenPoint, 0)).XY
        : Matrix3x2.Invert(LocalToScreen, out var toLocal) ? Vector2.Transform(screenPoint, toLocal)
        : new Vector2(float.NaN);

    /// <summary>Never while it is scaled to nothing, where every point of the screen falls on its pivot.</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint) =>
        Rect.Contains(ScreenToLocal(screenPoint)) && LocalToScreen.GetDeterminant() != 0;

    /// <summary>Puts it <paramref name="start"/> from the parent's left or bottom edge.</summary>
    internal void Place(Axis axis, float start, float size)
    {
        int i = (int)axis;
        AnchorMin = AnchorMin.WithElement(i, 0);
        AnchorMax = AnchorMax.WithElement(i, 0);
        SizeDelta = SizeDelta.WithElement(i, size);
        AnchoredPosition = AnchoredPosition.WithElement(i, start + size * Pivot[i]);
    }

    internal override void OnStructureChanged() => Layout.Invalidate();

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    private void Reshape(ref Vector2 property, Vector2 value)
    {
        if (property != value)
        {
            property = value;
            Invalidate();
            Layout.Invalidate();
        }
    }
}
