namespace Vimbrel.Toolkit.Panels;

/// <summary>Messages that go away by themselves. Several can show at once, as children of this object.</summary>
public sealed class LineMessage : SingletonBehaviour<LineMessage>
{
    /// <summary>Its first child carries the title's label, and its second the message's.</summary>
    public Template? messageTemplate;

    public void Show(string message, string titleString = "", float time = 4)
    {
        var line = SceneObject.Spawn(messageTemplate, this);
        line.Transform.Children[1].Get<Label>().Text = message;
        line.Transform.Children[0].Get<Label>().Text = titleString;
        line.Destroy(time);
    }
}
