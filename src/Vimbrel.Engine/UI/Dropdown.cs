namespace Vimbrel.Engine.UI;

/// <summary>Shows one of several options. A click or Enter opens a list of them all to choose from.</summary>
/// <param name="caption">Shows the chosen option.</param>
/// <param name="row">A row of the list: a button with a label on or below it.</param>
public sealed class Dropdown(Label caption, Template row) : Selectable
{
    private Canvas? popUp;
    private RectTransform? list;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            Close();
            field = value;
            Value = Value;
        }
    } = [];

    /// <summary>The index of the chosen option, kept within the options.</summary>
    public int Value
    {
        get;
        set
        {
            int old = field;
            field = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            caption.Text = Options.Count > 0 ? Options[field] : "";
            if (field != old)
            {
                OnValueChanged.Invoke(field);
            }
        }
    }

    public UiEvent<int> OnValueChanged { get; } = new();

    public bool IsOpen => popUp.IsAlive();

    protected override void OnLateUpdate()
    {
        if (IsOpen)
        {
            PlaceList();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private protected override bool Activate()
    {
        if (!IsOpen && Options.Count > 0)
        {
            Open();
        }

        return true;
    }

    /// <summary>The list has a canvas of its own, so that nothing clips or covers it.</summary>
    private void Open()
    {
        var home = FindInParents<Canvas>()!;
        popUp = RectTransform.Create($"{Name} options").SceneObject
            .Add(new Canvas { SortOrder = home.SortOrder, ReferenceSize = home.ReferenceSize });

        var outside = RectTransform.Create("Outside", popUp);
        outside.Stretch();
        outside.SceneObject.Add(new Image { Color = Color.Clear });
        outside.SceneObject.Add(new Button { TakesFocus = false }).OnClick.Bind(() => Choose(Value));

        list = RectTransform.Create("List", popUp);
        list.AnchorMin = list.AnchorMax = list.Pivot = Vector2.Zero;
        list.SceneObject.Add<ClipMask>();
        var rows = RectTransform.Create("Rows", list);
        (rows.AnchorMin, rows.AnchorMax, rows.Pivot) = (Vector2.UnitY, Vector2.One, Vector2.UnitY);
        rows.SizeDelta = Vector2.Zero;
        rows.SceneObject.Add(new StackLayout(Axis.Vertical) { StretchesChildren = true });
        rows.SceneObject.Add<ContentFitter>();
        var view = list.SceneObject.Add(new ScrollView(rows));

        Button[] buttons = [.. Options.Select((_, index) => AddRow(rows, index))];
        popUp.SceneObject.Add(new FocusScope { First = buttons[Value] }).OnBack.Bind(() => Choose(Value));
        Runtime.Current.Ui.UpdateLayout();
        PlaceList();
        view.Reveal(buttons[Value].RectTransform);
    }

    private Button AddRow(RectTransform rows, int index)
    {
        var button = SceneObject.Spawn(row, rows).Get<Button>();
        button.FindInChildren<Label>()!.Text = Options[index];
        button.OnClick.Bind(() => Choose(index));
        return button;
    }

    /// <summary>Below the control if it fits there, else on the side with more room.</summary>
    private void PlaceList()
    {
        float scale = popUp!.ScaleFactor;
        var own = RectTransform.ScreenRect;
        float wanted = list!.Get<ScrollView>().Content.Size.Y;
        var (below, above) = (own.Min.Y / scale, (Runtime.Current.ScreenSize.Y - own.Max.Y) / scale);
        bool drops = wanted <= below || below >= above;
        float height = Math.Min(wanted, drops ? below : above);
        list.SizeDelta = new Vector2(own.Width / scale, height);
        list.AnchoredPosition = new Vector2(own.X / scale, drops ? below - height : own.Max.Y / scale);
    }

    private void Choose(int index)
    {
        Close();
        Select();
        Value = index;
    }

    private void Close()
    {
        if (popUp.IsAlive())
        {
            popUp.SceneObject.SetActive(false);
            popUp.SceneObject.Destroy();
        }

        (popUp, list) = (null, null);
    }
}
