namespace Vimbrel.Engine.UI;

/// <summary>What a label does with a line that is wider than its rectangle.</summary>
public enum TextOverflow
{
    Wrap,
    Ellipsis,
    Shrink,
    Spill,
}
