namespace Vimbrel.Desktop.Tests.Probes;

/// <summary>A red text field that covers the top left quarter of the window.</summary>
internal sealed class FieldProbe : Behaviour
{
    private bool wasTyping;

    protected override void OnStart()
    {
        var box = RectTransform.Create("Box", Canvas.Create("Canvas"));
        (box.AnchorMin, box.AnchorMax, box.SizeDelta) = (new Vector2(0, 0.5f), new Vector2(0.5f, 1), Vector2.Zero);
        box.SceneObject.Add<Image>().Color = Color.Hex(0xFF0000);
        var text = RectTransform.Create("Text", box);
        text.Stretch();
        var field = box.SceneObject.Add(new TextField(text.SceneObject.Add<Label>()));
        field.OnSubmit.AddListener(typed => Log.Info($"submitted {typed}"));
    }

    protected override void OnUpdate()
    {
        if (wasTyping)
        {
            Log.Info("typing");
            Enabled = false;
        }

        // The host hears of it only after this frame.
        wasTyping = Runtime.Current.WantsTextInput;
    }
}
