using Vimbrel.Toolkit.SceneObjects;

namespace Vimbrel.Toolkit.Widgets;

/// <summary>Fills a scroll view with rows that can be clicked.</summary>
public sealed class ScrollableList : Behaviour
{
    public bool horizontalScroll = true;
    public bool verticalScroll = true;
    public float itemHeight = 90;
    public Color itemColor = new(0.5f, 0.5f, 0.5f);
    public ScrollView scrollRect = null!;
    public Transform content = null!;

    /// <summary>Its top object has a layout element, an image and a <see cref="ScrollableListItem"/>.</summary>
    public Template? itemTemplate;

    public List<SceneObject> items = [];

    /// <summary>Raised with this list and the clicked row's title and subtitle, after the row's own callback.</summary>
    public event Action<ScrollableList, string, string> OnItemSelected = static (_, _, _) => { };

    public SceneObject AddItem(
        string title, string subtitle, Sprite? sprite = null, Action<ScrollableListItem>? onClick = null)
    {
        var row = SceneObject.Spawn(itemTemplate, content.Position, Quaternion.Identity);
        row.Get<LayoutElement>().PreferredHeight = itemHeight;
        row.Get<Image>().Color = itemColor;

        var item = row.Get<ScrollableListItem>();
        (item.title.Text, item.subtitle.Text) = (title, subtitle);
        if (sprite is not null)
        {
            item.image.Sprite = sprite;
        }

        if (onClick is not null)
        {
            item.button.OnClick.AddListener(() => onClick(item));
        }

        item.button.OnClick.AddListener(() => OnItemSelected(this, title, subtitle));
        row.Transform.SetParent(content);
        items.Add(row);
        return row;
    }

    public T? AddItemAsType<T>(
        string title, string subtitle = "", Sprite? sprite = null, Action<ScrollableListItem>? onClick = null)
        where T : class => AddItem(title, subtitle, sprite, onClick).Find<T>();

    /// <summary>One entry for each row, which is null where the row has no such component.</summary>
    public List<T?> GetItems<T>()
        where T : class => items.ConvertAll(row => row.Find<T>());

    public void DestroyAllItems()
    {
        content.DestroyAllChildren();
        items.Clear();
    }

    public void Close() => SceneObject.SetActive(false);

    protected override void OnEnable()
    {
        (scrollRect.Horizontal, scrollRect.Vertical) = (horizontalScroll, verticalScroll);
        scrollRect.NormalizedPosition = scrollRect.NormalizedPosition with { Y = 1 };
    }
}
