namespace Vimbrel.Testing;

// What a player sees, and aims at. A control goes by a text on it, or else by its object's name.
public partial class TestHost
{
    /// <summary>The texts of the active labels, without their tags.</summary>
    public IEnumerable<string> Texts => SceneObject.FindAll<Label>().Where(label => label.Enabled).Select(TextOf);

    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text));

    /// <summary>Whether such a control is on screen with nothing over it.</summary>
    public bool CanClick(string name) => Controls(name).Any(IsUncovered);

    public Selectable Control(string name)
    {
        var control = Controls(name).FirstOrDefault(IsUncovered);
        Assert.True(control is not null, $"No \"{name}\" to click. On screen: {string.Join(" | ", Texts)}");
        return control;
    }

    /// <summary>Clicks the control with the pointer, and fails if it is missing or covered.</summary>
    public void Click(string name) => Click(Control(name));

    public void Click(SceneItem target) => Click(CenterOf(target));

    /// <summary>
    /// Moves the focus to the control with the arrow keys and presses Enter; fails if no keys lead there.
    /// </summary>
    public void Choose(string name)
    {
        var target = Control(name);
        var start = EventSystem.Current.Selected;
        Assert.True(start is not null, "Nothing has the focus.");
        var routes = new Dictionary<Selectable, Key[]> { [start] = [] };
        var frontier = new Queue<Selectable>([start]);
        (Key, Vector2)[] arrows =
        [
            (Key.Left, -Vector2.UnitX), (Key.Right, Vector2.UnitX), (Key.Up, Vector2.UnitY), (Key.Down, -Vector2.UnitY),
        ];
        while (frontier.TryDequeue(out var from))
        {
            foreach (var (key, direction) in arrows)
            {
                if (from.FindNeighbour(direction) is { } next && routes.TryAdd(next, [.. routes[from], key]))
                {
                    frontier.Enqueue(next);
                }
            }
        }

        Assert.True(routes.TryGetValue(target, out var route), $"The arrow keys do not lead to \"{name}\".");
        Array.ForEach(route, key => Press(key));
        Assert.Same(target, EventSystem.Current.Selected);
        Press(Key.Return);
    }

    public static Vector2 CenterOf(SceneItem target) => ((RectTransform)target.Transform).ScreenRect.Center;

    private static string TextOf(Label label) => label.IsRichText ? RichText.Strip(label.Text) : label.Text;

    private static IEnumerable<Selectable> Controls(string name)
    {
        var all = SceneObject.FindAll<Selectable>();
        return all.Where(control => control.FindAllInChildren<Label>().Any(label => TextOf(label) == name))
            .Concat(all.Where(control => control.Name == name));
    }

    private bool IsUncovered(Selectable control) =>
        EventSystem.Current.Raycast(CenterOf(control))?.FindInParents<Selectable>() == control
        && new Rect(Vector2.Zero, Runtime.ScreenSize).Contains(CenterOf(control));
}
