namespace Vimbrel.Engine.UI;

/// <summary>The enabled canvases, bottom first, and the passes that go over them.</summary>
internal sealed class UiSystem
{
    private readonly Painter painter = new();

    public UiSystem(InputState input) => Events = new EventSystem(this, input);

    public List<Canvas> Canvases { get; } = [];

    public EventSystem Events { get; }

    public bool IsLayoutStale { get; set; }

    public void Add(Canvas canvas)
    {
        Canvases.Insert(Canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);
        IsLayoutStale = true;
    }

    public void UpdateLayout()
    {
        if (!IsLayoutStale)
        {
            return;
        }

        foreach (var canvas in Canvases)
        {
            canvas.FitScreen();
            Layout.Rebuild(canvas.RectTransform);
        }

        IsLayoutStale = false;
    }

    public void Paint(DrawList list)
    {
        UpdateLayout();
        painter.Paint(Canvases, list);
    }
}
