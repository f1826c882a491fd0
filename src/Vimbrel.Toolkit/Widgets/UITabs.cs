namespace Vimbrel.Toolkit.Widgets;

/// <summary>Pairs each button with the panel at the same index. No tab is open until one is clicked.</summary>
public sealed class UITabs : Behaviour
{
    public Transform? tabButtonParent;
    public Transform? tabPanelParent;
    public ButtonX? currentButton;
    public SceneObject? currentPanel;
    public List<ButtonX> tabButtons = [];
    public List<SceneObject> tabPanels = [];

    public void OnClick_TabButton(int index)
    {
        if (currentPanel.IsAlive())
        {
            currentPanel.SetActive(false);
        }

        if (currentButton.IsAlive())
        {
            currentButton.image.Color = currentButton.normalColor;
        }

        (currentButton, currentPanel) = (tabButtons[index], tabPanels[index]);
        currentButton.image.Color = currentButton.highlightColor;
        currentPanel.SetActive(true);
    }

    protected override void OnEnable()
    {
        foreach (var (index, button) in tabButtons.Index())
        {
            button.onClick.AddListener(() => OnClick_TabButton(index));
        }
    }

    /// <summary>The bar owns its buttons' clicks, so what the scene has bound to them goes too.</summary>
    protected override void OnDisable() => tabButtons.ForEach(button => button.onClick.Reset());
}
