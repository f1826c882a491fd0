namespace Vimbrel.Toolkit.Tests.Widgets;

/// <summary>A running game with one empty canvas.</summary>
public abstract class WidgetTest : TestHost
{
    protected Canvas Screen { get; }

    protected WidgetTest() => Screen = Canvas.Create("Screen");

    /// <summary>A square of 100 pixels that stops the pointer, so far from the middle of its parent.</summary>
    protected SceneObject Square(float x = 0, float y = 0, SceneItem? parent = null)
    {
        var rect = RectTransform.Create("Square", parent ?? Screen);
        rect.AnchoredPosition = new Vector2(x, y);
        return rect.SceneObject.Add<Image>().SceneObject;
    }

    protected static T Text<T>(SceneItem parent)
        where T : Label, new() => RectTransform.Create("Text", parent).SceneObject.Add<T>();
}
