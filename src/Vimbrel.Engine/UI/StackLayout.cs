/*
 * Places children one after another along its direction, and each on its own across it. Measure
 * gives the wanted size on either axis; Arrange shares out the actual room, through ArrangeAlong
 * for the direction itself. Flexible children split the difference between the two, and without
 * any, Lead decides where the first child starts.
 */
namespace Vimbrel.Engine.UI;

/// <summary>A row or a column.</summary>
public sealed class StackLayout(Axis direction) : LayoutGroup
{
    /// <summary>The children fill a column's width or a row's height.</summary>
    public bool StretchesChildren { get; set => Relayout(ref field, value); }

    private protected override float Measure(List<RectTransform> children, Axis axis)
    {
        // The floor of zero keeps an empty group from measuring minus one gap.
        float sum = Spacing * Math.Max(0, children.Count - 1);
        float largest = 0;
        foreach (var child in children)
        {
            float size = Layout.PreferredSize(child, axis);
            (sum, largest) = (sum + size, Math.Max(largest, size));
        }

        return axis == direction ? sum : largest;
    }

    private protected override void Arrange(List<RectTransform> children, Axis axis, float room)
    {
        if (axis == direction)
        {
            ArrangeAlong(children, room);
            return;
        }

        foreach (var child in children)
        {
            float size = StretchesChildren ? room : Math.Min(room, Layout.PreferredSize(child, axis));
            Place(child, axis, Lead(axis, room - size), size);
        }
    }

    private static bool IsFlexible(RectTransform child) => child.Find<LayoutElement>()?.IsFlexible == true;

    private void ArrangeAlong(List<RectTransform> children, float room)
    {
        int flexible = 0;
        foreach (var child in children)
        {
            flexible += IsFlexible(child) ? 1 : 0;
        }

        float spare = room - Measure(children, direction);
        float start = flexible > 0 ? 0 : Lead(direction, spare);
        foreach (var child in children)
        {
            float share = IsFlexible(child) ? spare / flexible : 0;
            // Spare room can be negative, which shrinks the flexible children, but not below zero.
            // With a room of 300, a spacing of 10 and three children of 50, the spare is 130, so a
            // single flexible child gets 180.
            float size = Math.Max(0, Layout.PreferredSize(child, direction) + share);
            Place(child, direction, start, size);
            start += size + Spacing;
        }
    }
}
