using Vimbrel.Content.Theme;
using static Vimbrel.Content.Theme.Ui;

namespace Vimbrel.Content.Templates;

/// <summary>What things look like on the radar.</summary>
public static class Blips
{
    public static Template Goal { get; } =
        new("Goal blip", () => Shape(Shapes.Frame(10, 4), Palette.Gold).Sized(20, 20));

    public static Template Rival { get; } = new("Rival blip", () => Picture("plane-top", 18).Tinted(Palette.Danger));

    public static Template Coin { get; } = new("Coin blip", () => Shape(Shapes.Circle, Palette.Gold).Sized(4, 4));
}
