/*
 * Builds a dialog with a picture and a progress bar for a LoadingScreen, which keeps the bar's
 * fill.
 */
using Vimbrel.Content.Theme;
using Vimbrel.Game.FrontEnd.Screens;
using static Vimbrel.Content.Theme.Ui;

namespace Vimbrel.Content.Screens;

internal static class LoadingWindow
{
    public static LoadingScreen Build()
    {
        var screen = new LoadingScreen();
        var card = Card(Picture("mode-arcade", 240), Heading("Loading…", 28), Bar(out screen.fill, Palette.Gold, 400));
        // Bar has just set fill, so this must follow the card.
        screen.fill.FillAmount = 0;
        return Dialog("Loading", null, card).SceneObject.Add(screen);
    }
}
