/*
 * Places a rectangle against a target and cuts rectangles into equal slices. The placing methods
 * keep the size and change one coordinate, so the corner and centre forms chain a vertical and a
 * horizontal step, in either order. The halves and the Split methods all end in the two AndCombine
 * methods, which hold the slice arithmetic. Results are new values and the arguments stay as they
 * were.
 */
namespace Vimbrel.Toolkit.SceneObjects;

public static partial class RectExtensions
{
    /// <summary>
    /// The edges touch without a gap, so Intersects still holds for the pair if they also meet
    /// horizontally. The x is kept, so the result may lie off to one side of the target.
    /// </summary>
    public static Rect Below(this Rect rect, Rect target) => rect.WithY(target.Max.Y);

    /// <summary>
    /// Takes off its own height, so that its far edge meets the target's near one: 30 high above a
    /// target at y 100 gives y 70.
    /// </summary>
    public static Rect Above(this Rect rect, Rect target) => rect.WithY(target.Y - rect.Height);

    public static Rect RightOf(this Rect rect, Rect target) => rect.WithX(target.Max.X);

    public static Rect LeftOf(this Rect rect, Rect target) => rect.WithX(target.X - rect.Width);

    public static Rect AlignToTopOf(this Rect rect, Rect target) => rect.WithY(target.Y);

    public static Rect AlignToBottomOf(this Rect rect, Rect target) => rect.WithY(target.Max.Y - rect.Height);

    public static Rect AlignToLeftOf(this Rect rect, Rect target) => rect.WithX(target.X);

    public static Rect AlignToRightOf(this Rect rect, Rect target) => rect.WithX(target.Max.X - rect.Width);

    public static Rect AlignToTopLeftOf(this Rect rect, Rect target) => rect.AlignToTopOf(target).AlignToLeftOf(target);

    public static Rect AlignToTopRightOf(this Rect rect, Rect target) =>
        rect.AlignToTopOf(target).AlignToRightOf(target);

    public static Rect AlignToBottomLeftOf(this Rect rect, Rect target) =>
        rect.AlignToBottomOf(target).AlignToLeftOf(target);

    public static Rect AlignToBottomRightOf(this Rect rect, Rect target) =>
        rect.AlignToBottomOf(target).AlignToRightOf(target);

    /// <summary>
    /// Half the spare room goes on each side: 40 high in a target from 0 to 100 starts at 30. A
    /// taller rectangle sticks out equally at both ends, as 140 high starts at -20.
    /// </summary>
    public static Rect AlignVerticallyCenteredTo(this Rect rect, Rect target) =>
        rect.WithY(target.Y + (target.Height - rect.Height) / 2);

    public static Rect AlignHorizontallyCenteredTo(this Rect rect, Rect target) =>
        rect.WithX(target.X + (target.Width - rect.Width) / 2);

    public static Rect CenterTo(this Rect rect, Rect target) =>
        rect.AlignVerticallyCenteredTo(target).AlignHorizontallyCenteredTo(target);

    public static Rect TopHalf(this Rect rect) => rect.SplitVerticalAndCombine(2, 0);

    public static Rect BottomHalf(this Rect rect) => rect.SplitVerticalAndCombine(2, 1);

    public static Rect LeftHalf(this Rect rect) => rect.SplitHorizontalAndCombine(2, 0);

    public static Rect RightHalf(this Rect rect) => rect.SplitHorizontalAndCombine(2, 1);

    /// <summary>Pushed in past the target's near edges, and cut at its far edges.</summary>
    public static Rect Clip(this Rect rect, Rect target)
    {
        // The position has to be settled first, because the room left for the size is counted from
        // it. Against a target from 0 to 10, a piece at -5 of width 8 moves to 0 and keeps its 8,
        // while one of width 20 is cut to 10. One that starts beyond the far edge ends there with
        // size 0.
        var position = Vector2.Min(Vector2.Max(rect.Min, target.Min), target.Max);
        return new Rect(position, Vector2.Min(rect.Size, target.Max - position));
    }

    /// <summary>The smallest rectangle around the targets. The receiver plays no part.</summary>
    public static Rect Cover(this Rect rect, params Rect[] targets) =>
        targets.Aggregate(static (covered, target) => covered.Merge(target));

    public static Rect[] SplitVertical(this Rect rect, int count) => Split(rect, count, SplitVerticalAndCombine);

    public static Rect[] SplitHorizontal(this Rect rect, int count) => Split(rect, count, SplitHorizontalAndCombine);

    /// <summary>
    /// Start counts slices from 0 at the top and length is how many to join: for 90 high, count 3,
    /// start 1 and length 2 give an offset of 30 and a height of 60. Start plus length must stay
    /// within count for the result to stay inside the rectangle.
    /// </summary>
    public static Rect SplitVerticalAndCombine(this Rect rect, int count, int start, int length = 1) =>
        rect.TranslateY(rect.Height / count * start).WithHeight(rect.Height / count * length);

    public static Rect SplitHorizontalAndCombine(this Rect rect, int count, int start, int length = 1) =>
        rect.TranslateX(rect.Width / count * start).WithWidth(rect.Width / count * length);

    private static Rect[] Split(Rect rect, int count, Func<Rect, int, int, int, Rect> slice)
    {
        // A count of 0 gives an empty array, as the loop that would divide by it does not run.
        var slices = new Rect[count];
        for (int i = 0; i < count; i++)
        {
            // Every slice is worked out from the whole rectangle, not from the slice before, so
            // rounding does not add up along the row.
            slices[i] = slice(rect, count, i, 1);
        }

        return slices;
    }
}
