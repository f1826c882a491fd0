namespace Vimbrel.Toolkit.Widgets;

/// <summary>A row of a <see cref="ScrollableList"/>.</summary>
public class ScrollableListItem : Behaviour
{
    public Label title = null!;
    public Label subtitle = null!;
    public Image image = null!;
    public Button button = null!;

    /// <summary>For a kind of row that has something to refresh.</summary>
    public virtual void DoUpdate()
    {
    }
}
