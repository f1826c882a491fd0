namespace Vimbrel.Toolkit.Panels;

/// <summary>
/// Messages that go away by themselves. Several can show at once, as children of this object. Each stands on the
/// screen that is on top when it shows, and gives way to a window opened over that, until the window closes: it tells
/// of that screen, and would cover what the window shows.
/// </summary>
public sealed class LineMessage : SingletonBehaviour<LineMessage>
{
    /// <summary>Its first child carries the title's label, and its second the message's.</summary>
    public Template? messageTemplate;

    private readonly List<Line> lines = [];

    /// <returns>The line, which is destroyed once its time is up.</returns>
    public SceneObject Show(string message, string titleString = "", float time = 4)
    {
        var line = SceneObject.Spawn(messageTemplate, this);
        line.Transform.Children[1].Get<Label>().Text = message;
        line.Transform.Children[0].Get<Label>().Text = titleString;
        line.Destroy(time);
        lines.Add(new Line(line));
        return line;
    }

    protected override void OnLateUpdate()
    {
        var top = EventSystem.Current.TopScope;
        for (int i = lines.Count - 1; i >= 0; i--)
        {
            var line = lines[i];
            if (!line.SceneObject.IsAlive())
            {
                lines.RemoveAt(i);
                continue;
            }

            // The screen that it stands on is the one on top when it shows, or once that one has closed.
            if (line.Screen is not { IsActiveAndEnabled: true })
            {
                line.Screen = top;
            }

            bool isOnTop = top is null || top == line.Screen;
            if (line.SceneObject.ActiveSelf != isOnTop)
            {
                line.SceneObject.SetActive(isOnTop);
            }
        }
    }

    private sealed class Line(SceneObject sceneObject)
    {
        public SceneObject SceneObject { get; } = sceneObject;

        public FocusScope? Screen { get; set; }
    }
}
