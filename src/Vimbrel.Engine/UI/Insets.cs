/*
 * Pairs its distances by corner for rectangle arithmetic: BottomLeft moves a minimum corner
 * inwards, TopRight a maximum corner, and Total is the width and height they take together.
 */
namespace Vimbrel.Engine.UI;

/// <summary>A distance from each edge of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 BottomLeft => new(Left, Bottom);

    public Vector2 TopRight => new(Right, Top);

    public Vector2 Total => BottomLeft + TopRight;

    public static implicit operator Insets(float all) => new(all, all);
}
