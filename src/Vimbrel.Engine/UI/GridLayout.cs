/*
 * Sizes and places children in list order, row by row; Arrange reuses Measure to find the room
 * left over.
 */
namespace Vimbrel.Engine.UI;

/// <summary>Rows of equal cells, each as large as the largest child wants to be.</summary>
public sealed class GridLayout(int columns) : LayoutGroup
{
    private protected override float Measure(List<RectTransform> children, Axis axis)
    {
        // Rows round up: 7 children in 3 columns take (7 + 2) / 3 = 3.
        int cells = axis == Axis.Horizontal
            ? Math.Min(columns, children.Count)
            : (children.Count + columns - 1) / columns;
        // There is one gap fewer than cells; without children, the floor of 0 stops a negative
        // size.
        return Math.Max(0, cells * (CellSize(children, axis) + Spacing) - Spacing);
    }

    private protected override void Arrange(List<RectTransform> children, Axis axis, float room)
    {
        float cell = CellSize(children, axis);
        float lead = Lead(axis, room - Measure(children, axis));
        for (int i = 0; i < children.Count; i++)
        {
            // With 3 columns, child 4 gets column 1, row 1.
            int position = axis == Axis.Horizontal ? i % columns : i / columns;
            Place(children[i], axis, lead + position * (cell + Spacing), cell);
        }
    }

    private static float CellSize(List<RectTransform> children, Axis axis)
    {
        float largest = 0;
        foreach (var child in children)
        {
            largest = Math.Max(largest, Layout.PreferredSize(child, axis));
        }

        return largest;
    }
}
