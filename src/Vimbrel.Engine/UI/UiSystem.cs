namespace Vimbrel.Engine.UI;

/// <summary>The enabled canvases, bottom first, and the passes that go over them.</summary>
internal sealed class UiSystem
{
    private readonly Painter painter = new();

    public UiSystem(InputState input) => Events = new EventSystem(this, input);

    public List<Canvas> Canvases { get; } = [];

    public EventSystem Events { get; }

    public bool IsLayoutStale { get; set; }

    /// <summary>Until there has been one, nothing needs to ask which camera a rectangle is seen through.</summary>
    public bool HasWorldCanvas { get; private set; }

    public void Add(Canvas canvas)
    {
        HasWorldCanvas |= canvas.Mode != CanvasMode.Overlay;
        Canvases.Insert(Canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);
        IsLayoutStale = true;
    }

    public void UpdateLayout()
    {
        if (HasWorldCanvas)
        {
            // A camera moves without making the layout stale.
            Canvases.ForEach(static canvas => Guarded.Call(static moved => moved.FitScreen(), canvas));
        }

        if (!IsLayoutStale)
        {
            return;
        }

        foreach (var canvas in Canvases)
        {
            Guarded.Call(static stale => stale.Rebuild(), canvas);
        }

        IsLayoutStale = false;
    }

    public void Paint(DrawList list)
    {
        UpdateLayout();
        Guarded.Call(static s => s.painter.Paint(s.Canvases, s.list), (painter, Canvases, list));
    }
}
