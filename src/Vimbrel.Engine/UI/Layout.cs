namespace Vimbrel.Engine.UI;

/// <summary>
/// Sizes and places rectangles: all widths first, so that text knows where it wraps, then all heights.
/// </summary>
public static class Layout
{
    /// <summary>Lays out a subtree now, instead of at the end of the frame.</summary>
    public static void Rebuild(RectTransform root)
    {
        Arrange(root, Axis.Horizontal);
        Arrange(root, Axis.Vertical);
    }

    /// <summary>What its layout element asks for, else what its group, text or picture needs.</summary>
    public static float PreferredSize(RectTransform rect, Axis axis) =>
        rect.Find<LayoutElement>()?.Preferred(axis)
        ?? (rect.Find<LayoutGroup>() ?? rect.Find<IHasNaturalSize>())?.NaturalSize(axis)
        ?? 0;

    internal static void Invalidate()
    {
        if (Runtime.CurrentOrNone is { } runtime)
        {
            runtime.Ui.IsLayoutStale = true;
        }
    }

    internal static bool TakesPart(Transform child) =>
        child is RectTransform && child.SceneObject.ActiveSelf && child.Find<LayoutElement>()?.IgnoreLayout != true;

    private static void Arrange(RectTransform rect, Axis axis)
    {
        bool isPlacedByGroup = rect.Parent?.Find<LayoutGroup>() is not null && TakesPart(rect);
        bool isStretched = rect.AnchorMin[(int)axis] != rect.AnchorMax[(int)axis];
        if (!isPlacedByGroup && !isStretched && rect.Find<ContentFitter>() is not null)
        {
            rect.SetSizeAlong(axis, PreferredSize(rect, axis));
        }

        rect.Find<LayoutGroup>()?.Arrange(axis);
        foreach (var child in rect.ChildList)
        {
            if (child is RectTransform childRect && child.SceneObject.ActiveSelf)
            {
                Arrange(childRect, axis);
            }
        }
    }
}
