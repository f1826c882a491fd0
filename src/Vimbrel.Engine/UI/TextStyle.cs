namespace Vimbrel.Engine.UI;

/// <summary>What rich-text tags change about a label's own style.</summary>
internal readonly record struct TextStyle(
    bool IsBold = false, bool IsItalic = false, Color? Color = null, float? Size = null)
{
    public TextStyle With(TextStyle inner) =>
        new(IsBold || inner.IsBold, IsItalic || inner.IsItalic, inner.Color ?? Color, inner.Size ?? Size);
}
