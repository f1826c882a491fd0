namespace Vimbrel.Content.Theme;

/// <summary>The room of a dialog over the screen: its children are what the dialog shows.</summary>
public sealed class Stage : Component
{
    /// <summary>Around all that the dialog shows, in pixels, as it stands once it has popped in.</summary>
    public Rect? Shown()
    {
        var stage = (RectTransform)Transform;
        Rect? all = null;
        var children = stage.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].SceneObject.ActiveSelf && children[i] is RectTransform piece)
            {
                var rect = piece.ScreenRect;
                all = all is { } so ? Rect.Between(Vector2.Min(so.Min, rect.Min), Vector2.Max(so.Max, rect.Max)) : rect;
            }
        }

        // The stage springs in from a smaller size, about its middle.
        float scale = stage.LocalScale.X;
        if (all is not { } shown || scale <= 0)
        {
            return all;
        }

        var middle = stage.ScreenRect.Center;
        return Rect.Between(middle + (shown.Min - middle) / scale, middle + (shown.Max - middle) / scale);
    }
}
