namespace Vimbrel.Engine.UI;

/// <summary>Sizes and places its active children, first to last, from the left and from the top.</summary>
public abstract class LayoutGroup : UiBehaviour, IHasNaturalSize
{
    private readonly List<RectTransform> members = [];

    private protected LayoutGroup()
    {
    }

    public Insets Padding { get; set => Relayout(ref field, value); }

    public float Spacing { get; set => Relayout(ref field, value); }

    public Alignment ChildAlignment { get; set => Relayout(ref field, value); } = Alignment.Center;

    float IHasNaturalSize.NaturalSize(Axis axis) => Measure(Members(), axis) + Padding.Total[(int)axis];

    internal void Arrange(Axis axis) =>
        Arrange(Members(), axis, Math.Max(0, (RectTransform.Size - Padding.Total)[(int)axis]));

    private protected abstract float Measure(List<RectTransform> children, Axis axis);

    private protected abstract void Arrange(List<RectTransform> children, Axis axis, float room);

    /// <summary>How much of the spare room goes before the children, in reading order.</summary>
    private protected float Lead(Axis axis, float spare) =>
        spare * (axis == Axis.Horizontal ? ChildAlignment.Fraction.X : 1 - ChildAlignment.Fraction.Y);

    /// <param name="start">From the left or the top of the padded area.</param>
    private protected void Place(RectTransform child, Axis axis, float start, float size) => child.Place(
        axis, axis == Axis.Horizontal ? Padding.Left + start : RectTransform.Size.Y - Padding.Top - start - size, size);

    private List<RectTransform> Members()
    {
        members.Clear();
        foreach (var child in Transform.ChildList)
        {
            if (Layout.TakesPart(child))
            {
                members.Add((RectTransform)child);
            }
        }

        return members;
    }
}
