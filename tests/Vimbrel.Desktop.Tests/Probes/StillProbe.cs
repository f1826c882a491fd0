namespace Vimbrel.Desktop.Tests.Probes;

/// <summary>Fills the window with red, which nothing changes until A turns it green.</summary>
internal sealed class StillProbe : Behaviour
{
    private Image fill = null!;

    protected override void OnStart()
    {
        var box = RectTransform.Create("Fill", Canvas.Create("Canvas"));
        box.Stretch();
        fill = box.SceneObject.Add<Image>();
        fill.Color = Color.Hex(0xFF0000);
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.A))
        {
            fill.Color = Color.Hex(0x00FF00);
        }
    }
}
