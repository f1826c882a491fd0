/*
 * Builds the radar with its goal arrow, and the round base and knob of a control rig. Radar hands
 * back the RadarSystem through system and returns a rectangle that starts hidden, while Rig leaves
 * the making of the ControlRig to its caller through make. Both share Rim and Size, and Pointer
 * draws the marker on the dial as well as the goal arrow.
 */
using Vimbrel.Content.Theme;
using Vimbrel.Game.Match.Fliers;
using Vimbrel.Services.Controls;
using Vimbrel.Services.Radar;
using static Vimbrel.Content.Theme.Ui;

namespace Vimbrel.Content.Screens.Match;

/// <summary>The two round instruments in the lower corners of a match.</summary>
internal static class Dials
{
    private const float Size = 160;
    private const float KnobSize = 72;
    private const float ArrowSize = 60;

    /// <summary>The arrow to the goal goes round the edge of the HUD, clear of what is added to its list.</summary>
    public static RectTransform Radar(out RadarSystem system)
    {
        var map = new Porthole(RadarMap.Texture);
        var dish = Group("Dish").Filling(14);
        var dial = Box(Size, Size, Group("Map").Filling(3).With(map), Rim(), dish, Pointer(18, Color.White))
            .Named("Dial");
        // The edge group is inset by half the arrow, 30, so an arrow centred on its border stays
        // inside the radar's rectangle.
        var radar = Group(
            "Radar",
            dial.At(Alignment.BottomLeft),
            Group("Edge", Pointer(ArrowSize, Palette.Gold).Named("Goal arrow").Hidden().As(out var arrow))
                .Filling(ArrowSize / 2));
        new SceneObject("Radar setup").Add(new HUDNavSetup { hudNavSystem = radar.SceneObject });
        system = new RadarSystem { Dish = dish, Arrow = arrow, Range = 260, Map = map, MapSpan = RadarMap.Span };
        // Tells the system about the dial, which shares the rectangle that the arrow goes round.
        system.KeepClearOf.Add(dial);
        return radar.With(system).Hidden();
    }

    /// <param name="glyph">On the knob.</param>
    /// <param name="make">Is given the knob and how far it may travel.</param>
    public static RectTransform Rig(string glyph, Func<RectTransform, float, ControlRig> make)
    {
        // The darker disc lies 5 lower and shows as the knob's lower rim.
        var knob = Box(
            KnobSize,
            KnobSize,
            Shape(Shapes.Circle, Palette.Deepen(Palette.Blue)).Filling(new Insets(0, 5, 0, -5)),
            Shape(Shapes.Circle, Palette.Blue).Filling(),
            Picture(glyph, 48).At(Alignment.Center));
        var well = Shape(Shapes.Circle, Palette.Paper with { A = 0.4f }).Filling(3);
        // The knob may travel (160 - 72) / 2 + 8 = 52: the first 44 take its edge to the box's
        // edge, and 8 go beyond.
        return Box(Size, Size, well, Rim(), knob.At(Alignment.Center)).Named("Rig").At(Alignment.BottomRight)
            .With(new Image { Color = Color.Clear }).With(make(knob, (Size - KnobSize) / 2 + 8));
    }

    private static Image Rim() => Shape(Shapes.Frame(Size / 2 - 2, 6), Palette.Paper).Filling();

    /// <summary>
    /// The dark copy is a third larger, so an arrow of 60 has one of 80 behind it as an outline.
    /// </summary>
    private static RectTransform Pointer(float size, Color color) => Box(
        size,
        size,
        Picture("pointer-up", size * 4 / 3).Tinted(Palette.Ink).At(Alignment.Center),
        Picture("pointer-up", size).Tinted(color).At(Alignment.Center, y: -size / 60));
}
