/*
 * Wraps each radar marker in a named template whose lambda builds the shape; Fliers gives Rival to
 * the RadarMarker of its rivals.
 */
using Vimbrel.Content.Theme;
using static Vimbrel.Content.Theme.Ui;

namespace Vimbrel.Content.Templates;

/// <summary>What things look like on the radar.</summary>
public static class Blips
{
    public static Template Goal { get; } =
        new("Goal blip", () => Shape(Shapes.Frame(10, 5), Palette.Gold).Sized(22, 22));

    public static Template Rival { get; } = new(
        "Rival blip",
        () => Shape(Shapes.Circle, Palette.Danger).Sized(18, 18).Holding(Picture("plane-top", 12)));

    /// <summary>
    /// Just 5 across against the goal's 22.
    /// </summary>
    public static Template Coin { get; } = new("Coin blip", () => Shape(Shapes.Circle, Palette.Gold).Sized(5, 5));
}
