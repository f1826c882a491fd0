namespace Vimbrel.Engine.UI;

/// <summary>Overrules what a rectangle would ask of the layout.</summary>
public sealed class LayoutElement : UiBehaviour
{
    public float? PreferredWidth { get; set => Relayout(ref field, value); }

    public float? PreferredHeight { get; set => Relayout(ref field, value); }

    /// <summary>
    /// It takes up the room that its group has to spare, and gives way when the group is short of room.
    /// </summary>
    public bool IsFlexible { get; set => Relayout(ref field, value); }

    /// <summary>The parent's group leaves it to its own anchors.</summary>
    public bool IgnoreLayout { get; set => Relayout(ref field, value); }

    internal float? Preferred(Axis axis) => axis == Axis.Horizontal ? PreferredWidth : PreferredHeight;
}
