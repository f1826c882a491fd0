namespace Vimbrel.Engine.UI;

/// <summary>A label that shows tags instead of obeying them.</summary>
public sealed class PlainText : Label
{
    public PlainText() => IsRichText = false;
}
