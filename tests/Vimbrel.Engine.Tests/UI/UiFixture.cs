/*
 * Gives UI tests a fresh host, a canvas and builders for simple pieces, which land in the middle
 * of the canvas unless told otherwise. Clicks are recorded in Trace, which tests compare with the
 * names they expect. The test framework creates an instance for each test and disposes of it
 * afterwards, so no state passes between tests.
 */
namespace Vimbrel.Engine.Tests.UI;

/// <summary>An empty canvas at 1280x720, and bare pieces to put on it.</summary>
public abstract class UiFixture : IDisposable
{
    /// <summary>
    /// Has to stay above Canvas: initialisers run from top to bottom, and the canvas is created
    /// within the host.
    /// </summary>
    protected TestHost Host { get; } = new();

    protected Canvas Canvas { get; } = Canvas.Create("Canvas");

    protected List<string> Trace { get; } = [];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
    }

    /// <summary>An image of 100 by 100, this far from its parent's middle.</summary>
    protected SceneObject Square(string name, float x = 0, float y = 0, SceneItem? parent = null)
    {
        // No size is set here, so the 100 by 100 is what a new RectTransform has.
        var rect = RectTransform.Create(name, parent ?? Canvas);
        rect.AnchoredPosition = new Vector2(x, y);
        return rect.SceneObject.Add<Image>().SceneObject;
    }

    protected Button Button(string name, float x = 0, float y = 0, SceneItem? parent = null)
    {
        var button = Square(name, x, y, parent).Add<Button>();
        button.OnClick.Bind(() => Trace.Add(name));
        return button;
    }

    protected FocusScope Dialog(string name)
    {
        var scope = Square(name).Add<FocusScope>();
        scope.RectTransform.Stretch();
        // Going back hides the dialog and does not destroy it.
        scope.OnBack.Bind(() => scope.SceneObject.SetActive(false));
        return scope;
    }

    /// <summary>A view of 100 by 100 onto the top of a content of 100 by 300.</summary>
    protected ScrollView Scroller(SceneItem? parent = null)
    {
        var view = Square("view", parent: parent);
        view.Add<ClipMask>();
        var content = RectTransform.Create("content", view);
        // Hung from the top, the content shows its upper third at rest. Its children are placed
        // from its middle, so y = 100 is in full view and y = -100 is 200 further down, out of
        // sight.
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(100, 300);
        return view.Add(new ScrollView(content));
    }

    protected Label Label(string text, SceneItem? parent = null) =>
        RectTransform.Create("Label", parent ?? Canvas).SceneObject.Add(new Label { Text = text, FontSize = 20 });

    /// <summary>
    /// Needs an item with a RectTransform; the cast throws on another kind of transform.
    /// </summary>
    protected static Rect RectOf(SceneItem item) => ((RectTransform)item.Transform).ScreenRect;
}
