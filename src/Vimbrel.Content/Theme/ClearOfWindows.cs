namespace Vimbrel.Content.Theme;

/// <summary>
/// Keeps the line messages in its corner off what a window on top shows: beside the window, or below it, wider there so
/// as to take fewer lines; where neither has room, out of sight until the window closes.
/// </summary>
/// <param name="width">Of a line beside a window, or with none open.</param>
/// <param name="widest">Of a line below a window.</param>
public sealed class ClearOfWindows(float width, float widest) : Behaviour
{
    private const float Gap = 16;

    private CanvasGroup group = null!;

    protected override void OnCreate() => group = Get<CanvasGroup>();

    protected override void OnLateUpdate()
    {
        var corner = (RectTransform)Transform;
        var shown = corner.ScreenRect;
        float pixels = corner.Size.X > 0 ? shown.Width / corner.Size.X : 1;
        float goal = width;
        bool isClear = true;
        if (EventSystem.Current.TopScope?.FindInChildren<Stage>()?.Shown() is { } window
            && shown.Max.X - (width + Gap) * pixels < window.Max.X)
        {
            goal = Math.Min(widest, shown.Max.X / pixels - Ui.Margin);
            isClear = shown.Max.Y + Gap * pixels <= window.Min.Y;
        }

        // A line of another width is measured again before it can show.
        var lines = corner.Children;
        for (int i = 0; i < lines.Count; i++)
        {
            var element = lines[i].Find<LayoutElement>();
            if (element is not null && element.PreferredWidth != goal)
            {
                ((RectTransform)lines[i]).Wide(goal);
                isClear = false;
            }
        }

        group.Alpha = isClear ? 1 : 0;
        group.BlocksRaycasts = isClear;
    }
}
