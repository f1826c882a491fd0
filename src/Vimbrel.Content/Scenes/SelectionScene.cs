/*
 * Lets the player leaf through the aircraft and pick one. Each aircraft in the catalogue is
 * spawned on the backdrop's turntable for a PlayerSelection, whose handlers the arrow, Select and
 * Back buttons call. An AirplaneDetailsPanel shares that selection and the catalogue, and holds
 * the name and trait bars of the card. Both are attached once the layout has filled these fields.
 */
using Vimbrel.Content.Aircraft;
using Vimbrel.Content.Screens;
using Vimbrel.Content.Theme;
using Vimbrel.Game.FrontEnd.Selection;
using static Vimbrel.Content.Theme.Ui;

namespace Vimbrel.Content.Scenes;

/// <summary>The carousel of aircraft.</summary>
internal static class SelectionScene
{
    /// <summary>
    /// Made once for the program's life, in the order of AircraftType.All, so a place in the
    /// carousel is also a place in that list.
    /// </summary>
    private static readonly AirplaneCatalog Catalog = new([.. AircraftType.All.Select(type =>
        new AirplaneData(Showcase.Model(type), type.DisplayName, type.Speed, type.Handling, type.Power))]);

    public static void Build()
    {
        var backdrop = MenuScene.Surroundings();
        var turntable = Showcase.Turntable(backdrop);
        var carousel = new PlayerSelection
        {
            airplanes = [.. Catalog.Airplanes.Select(plane => SceneObject.Spawn(plane.dummyPlaneTemplate, turntable))],
        };
        var details = new AirplaneDetailsPanel { playerSelection = carousel, airplaneData = Catalog };

        var stage = Row(
            GlyphButton("Previous aircraft", "left", carousel.OnClick_Previous, 72).As(out carousel.leftButton),
            Showcase.Stage(backdrop, 440),
            GlyphButton("Next aircraft", "right", carousel.OnClick_Next, 72).As(out carousel.rightButton));
        var card = Card(
            Heading("", 44).As(out details.nameText),
            Trait("Speed", "speed", Palette.Danger, out details.speedFill),
            Trait("Handling", "handling", Palette.Success, out details.handlingFill),
            Trait("Power", "power", Palette.Blue, out details.powerFill),
            Box(0, 0),
            PrimaryButton("Select", carousel.OnClick_Select));

        var page = Row(stage.Spaced(88).Padded(new Insets(0, 0, 0, 56)), card.Stretching()).Spaced(48);
        var screen = MenuScene.Step("Choose your aircraft", out var back, page.At(Alignment.Center, y: -24))
            .With(carousel).With(details);
        // Step made this button without an action but gave the screen its Invoke, so this one
        // binding serves both the button and Escape.
        back.OnClick.Bind(carousel.OnClick_Back);

        // Left and right leaf through the aircraft, while the focus waits on Select.
        (screen.Shortcuts[Key.Left], screen.Shortcuts[Key.Right]) = (carousel.leftButton, carousel.rightButton);
        carousel.leftButton.TakesFocus = carousel.rightButton.TakesFocus = false;
    }

    /// <summary>
    /// Hands back the bar's image through fill, for the details panel to keep.
    /// </summary>
    private static StackLayout Trait(string name, string glyph, Color color, out Image fill) =>
        Column(Row(Picture(glyph, 28).Tinted(color), Heading(name, 22)).Spaced(8), Bar(out fill, color, 272))
            .Spaced(4).Aligned(Alignment.Left);
}
