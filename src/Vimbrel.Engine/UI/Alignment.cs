/*
 * Orders nine places row by row, as Fraction's arithmetic on the numbers needs.
 */
namespace Vimbrel.Engine.UI;

public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
