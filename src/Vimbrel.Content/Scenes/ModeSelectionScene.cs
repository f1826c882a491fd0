/*
 * Lets the player pick a match mode, with the aircraft chosen earlier on show beside the two
 * choices. Build makes the backdrop and model, fills a ModeSelection with scene names and tile
 * buttons, then has MenuScene.Step lay out the screen and hand back the Back button.
 */
using Vimbrel.Content.Aircraft;
using Vimbrel.Content.Screens;
using Vimbrel.Content.Theme;
using Vimbrel.Game.Ads;
using Vimbrel.Game.FrontEnd.Selection;
using Vimbrel.Game.Match;
using static Vimbrel.Content.Theme.Ui;

namespace Vimbrel.Content.Scenes;

internal static class ModeSelectionScene
{
    public static void Build()
    {
        var backdrop = MenuScene.Surroundings();
        // Index must be a valid place in AircraftType.All, the list that the selection carousel's
        // catalogue also follows.
        AircraftModel.Build(AircraftType.All[PlayerSelection.Index].Livery, Showcase.Turntable(backdrop));
        var modes = new ModeSelection
        {
            gameplayArcadeSceneName = "LevelSelection",
            gameplayRoyaleSceneName = GameManager.RoyaleScene,
            arcadeButton = Mode("Arcade", "mode-arcade", "Fly through every hoop before the clock runs out."),
            battleRoyaleButton = Mode("Royale", "mode-royale", "Race rival pilots to collect the most coins."),
        };

        // The chosen aircraft stands above the corner that the large banner takes.
        var aircraft = Column(Showcase.Stage(backdrop, 200), Box(280, 232));
        var choices = Row(aircraft, modes.arcadeButton, modes.battleRoyaleButton).Spaced(32)
            .At(Alignment.Center, y: -24);
        MenuScene.Step("Choose a mode", out modes.backButton, choices).With(modes).With(new ShowAd());
    }

    /// <summary>
    /// The tile gets no click action here; the button goes to ModeSelection instead.
    /// </summary>
    private static Button Mode(string name, string picture, string description) =>
        Tile(name, null, Palette.Paper, Column(Picture(picture, 240), Heading(name, 44), Body(description).Wide(336))
            .Spaced(8).Padded(new Insets(16, 16, 16, 32)), CardRadius);
}
