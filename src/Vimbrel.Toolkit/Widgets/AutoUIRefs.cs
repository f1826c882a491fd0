/*
 * Walks the hierarchy below a root object and files the components it finds into one public list
 * per kind. FindUIElements empties the lists and starts the walk; IterateThroughChildren visits
 * each child, has Sort look it up for every kind, and then descends into it. Calling
 * IterateThroughChildren directly adds to what the lists already hold.
 */
namespace Vimbrel.Toolkit.Widgets;

/// <summary>An aid to building screens: sorts the UI components below an object into lists by kind.</summary>
public sealed class AutoUIRefs : Behaviour
{
    public string scriptName = "";
    public List<Button> buttons = [];
    public List<ButtonX> buttonXes = [];
    public List<PlainText> texts = [];
    public List<Label> textMeshes = [];
    public List<Image> images = [];
    public List<Toggle> toggles = [];
    public List<InputField> inputFields = [];
    public List<Slider> sliders = [];
    public List<Dropdown> dropdowns = [];
    public List<ScrollView> scrollRects = [];

    public void FindUIElements(SceneObject? root)
    {
        // The non-generic IList lets lists of different element types be cleared in one pass.
        System.Collections.IList[] lists =
            [buttons, buttonXes, texts, textMeshes, images, toggles, inputFields, sliders, dropdowns, scrollRects];
        Array.ForEach(lists, list => list.Clear());
        IterateThroughChildren(root);
    }

    /// <summary>Adds to the lists, depth first, and leaves out the root itself.</summary>
    public void IterateThroughChildren(SceneObject? root)
    {
        // With no living root, FindUIElements has already cleared the lists, so they stay empty.
        if (!root.IsAlive())
        {
            Log.Warning("The root object is null.", this);
            return;
        }

        foreach (var child in root.Transform.Children)
        {
            Log.Info($"Checking child: {child.Name}", child);
            Sort(child);
            IterateThroughChildren(child.SceneObject);
        }
    }

    protected override void OnCreate()
    {
        // A name set beforehand is kept; otherwise an object called Menu gets MenuUIComponents.
        if (string.IsNullOrEmpty(scriptName))
        {
            scriptName = Name + "UIComponents";
        }
    }

    private static void Add<T>(List<T> list, T? component)
        where T : Component
    {
        if (component is not null)
        {
            list.Add(component);
            Log.Info($"Added {typeof(T).Name} to list: {component.Name}", component);
        }
    }

    /// <summary>
    /// The lookups are independent, so one child can enter several lists.
    /// </summary>
    private void Sort(Transform child)
    {
        Add(buttons, child.Find<Button>());
        Add(buttonXes, child.Find<ButtonX>());

        // A button's lettering and pictures are reached through the button.
        if (child.FindInParents<Button>() is null && child.FindInParents<ButtonX>() is null)
        {
            Add(texts, child.Find<PlainText>());
            // A PlainText also matches as a Label and is already in texts, so it becomes null
            // here, which Add skips.
            Add(textMeshes, child.Find<Label>() is { } label and not PlainText ? label : null);
            Add(images, child.Find<Image>());
        }

        Add(toggles, child.Find<Toggle>());
        Add(inputFields, child.Find<InputField>());
        Add(sliders, child.Find<Slider>());
        Add(dropdowns, child.Find<Dropdown>());
        Add(scrollRects, child.Find<ScrollView>());
    }
}
